namespace Wobby.Engine;

public enum DevicePlatform
{
    Desktop,
    Android,
    IOS,
}

/// <summary>The numbers are stored with the player's choice of language, so new ones go at the end.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Arabic,
    Chinese,
    Dutch,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,
    Turkish,
    Ukrainian,
}

public sealed record DeviceFacts
{
    public DevicePlatform Platform { get; init; }
    public bool IsEditor { get; init; }
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>None on a device that has no such thing, as on a desktop.</summary>
    public string? AdvertisingId { get; init; }
}
