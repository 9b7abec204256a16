/*
 * Carries unparsed file text, including JSON without a "$type", which ResourceStore.ReadJson
 * deserializes.
 */
namespace Wobby.Engine;

public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
