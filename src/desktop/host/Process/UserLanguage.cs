/*
 * Maps the system's first preferred language to the engine's language value, so that the game can
 * start in the player's own tongue.
 */
namespace Wobby.Desktop;

static class UserLanguage
{
    /// <summary>
    /// A system that names no language counts as English, while a code without an arm here, such as
    /// "da", gives Unknown.
    /// </summary>
    public static SystemLanguage Find() =>
        Sdl.PreferredLanguage() switch
        {
            "en" or null => SystemLanguage.English,
            "ar" => SystemLanguage.Arabic,
            "zh" => SystemLanguage.Chinese,
            "nl" => SystemLanguage.Dutch,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "id" => SystemLanguage.Indonesian,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "es" => SystemLanguage.Spanish,
            "sv" => SystemLanguage.Swedish,
            "tr" => SystemLanguage.Turkish,
            "uk" => SystemLanguage.Ukrainian,
            _ => SystemLanguage.Unknown,
        };
}
