namespace Corvane.Localization;

/// <summary>What separates the cells of the sheet: a tab or a comma.</summary>
public enum Extention
{
    TSV,
    CSV,
}

public sealed class LocalizationConfig : ModuleConfig
{
    public string? publishedGoogleSheetUrl;
    public SystemLanguage fallbackLanguage = SystemLanguage.English;
    public Extention extention;

    /// <summary>The languages offered to the player, in display order.</summary>
    public Language[] availableLanguages = [];

    public bool allowEnglishOnly;

    public sealed class Language
    {
        public SystemLanguage language;
        public Texture? icon;
    }
}
