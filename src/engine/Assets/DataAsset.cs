namespace Wobby.Engine;

/// <summary>
/// An authored record: a JSON file whose "$type" names its class, with or without the namespace, and whose other keys
/// are its fields.
/// </summary>
public abstract class DataAsset : Asset;
