/// <summary>Where the player's progress lies in the preferences. Saved games depend on these names.</summary>
public static class ProgressKeys
{
    public const string Level = "Level";
    public const string MaxLevel = "MaxLevel";
    public const string Music = "isMusic";
    public const string Sound = "isSound";
    public const string Haptic = "isHaptic";
    public const string CurrentSkin = "currentSkin";
    public const string Gems = "gemsCount";

    /// <summary>Holds 1 once the skin is owned.</summary>
    public static string Owned(Skin skin) => $"{skin.group} {skin.name}_SKIN";

    /// <summary>Holds 1 once the level's bait has been caught.</summary>
    public static string BaitCaught(int levelIndex) => $"{levelIndex}_level";
}
