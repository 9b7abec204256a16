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
    Afrikaans,
    Arabic,
    Basque,
    Belarusian,
    Bulgarian,
    Catalan,
    Chinese,
    Czech,
    Danish,
    Dutch,
    English,
    Estonian,
    Faroese,
    Finnish,
    French,
    German,
    Greek,
    Hebrew,
    Hungarian,
    Icelandic,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Latvian,
    Lithuanian,
    Norwegian,
    Polish,
    Portuguese,
    Romanian,
    Russian,
    SerboCroatian,
    Slovak,
    Slovenian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
    Ukrainian,
    Vietnamese,
    ChineseSimplified,
    ChineseTraditional,
    Unknown,
}

public sealed record DeviceFacts
{
    public DevicePlatform Platform { get; init; }
    public bool IsEditor { get; init; }
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>None on a device that has no such thing, as on a desktop.</summary>
    public string? AdvertisingId { get; init; }
}
