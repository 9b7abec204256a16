namespace Wobby.Engine;

/// <summary>Switches by key, on until the player turns them off.</summary>
public static class SettingsStore
{
    const string Prefix = "settings.";

    public static bool Get(string key) => PreferenceStore.GetInt(Prefix + key, 1) == 1;

    public static void Set(string key, bool on)
    {
        PreferenceStore.SetInt(Prefix + key, on ? 1 : 0);
        PreferenceStore.Save();
    }
}
