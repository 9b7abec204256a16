namespace Wobby.Engine;

/// <summary>A shipped asset is missing or malformed, so the product cannot run.</summary>
public sealed class AssetException(string file, string fault) : Exception($"assets/{file}: {fault}");
