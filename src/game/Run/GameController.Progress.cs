public sealed partial class GameController
{
    /// <summary>Beyond any player's reach, and far enough from an overflow.</summary>
    const int MostStored = 999_999_999;

    /// <summary>The index of the level being played.</summary>
    public int currentLevel = -1;

    /// <summary>How many levels have been completed. It goes on counting when the table has run out.</summary>
    public int maxLevel = -1;

    public int currentSkin;
    public int gemsCount;
    public bool isHaptic;
    public bool isSound;
    public bool isMusic;

    /// <param name="amount">Negative to spend.</param>
    public void AddGems(int amount)
    {
        gemsCount += amount;
        PreferenceStore.SetInt(ProgressKeys.Gems, gemsCount);
        uiController.AddGems();
        if (gameStage == GameStage.GAME && GetCurrentLevelType() == Level.LevelType.GEM_RUSH)
            uiController.SetGemRushText($"{CatchedGems()}/{GemsInLevel()}");
    }

    void LoadProgress()
    {
        LoadLevel();

        isMusic = LoadOrSeed(ProgressKeys.Music, 1) == 1;
        isSound = LoadOrSeed(ProgressKeys.Sound, 1) == 1;
        isHaptic = PreferenceStore.GetInt(ProgressKeys.Haptic) == 1;

        // The first skin is the one that everybody owns: any other would be a gift.
        currentSkin = LoadOrSeed(ProgressKeys.CurrentSkin, 0);
        if (currentSkin < 0 || currentSkin >= levelDatabase.skins.Length)
            currentSkin = 0;
        PreferenceStore.SetInt(ProgressKeys.Owned(levelDatabase.skins[currentSkin]), 1);

        gemsCount = Math.Clamp(LoadOrSeed(ProgressKeys.Gems, gameSettings.basicGemsAmount), 0, MostStored);
    }

    // Each of the two numbers stands in for the other, should that one be lost or lie outside the table.
    void LoadLevel()
    {
        maxLevel = Math.Clamp(PreferenceStore.GetInt(ProgressKeys.MaxLevel), 0, MostStored);
        currentLevel = PreferenceStore.GetInt(ProgressKeys.Level, -1);
        if (levelDatabase.GetLevel(currentLevel) is null)
            currentLevel = Math.Min(maxLevel, levelDatabase.levels.Length - 1);
        maxLevel = Math.Max(maxLevel, currentLevel);
        StoreLevel(currentLevel, maxLevel);
    }

    /// <summary>
    /// Saves ahead what the result screen is about to give, so that a player who leaves at the finish line comes back
    /// to the next level, with the reward for the catch.
    /// </summary>
    void StoreFinishedLevel()
    {
        StoreLevel(LevelToPlay(currentLevel + 1, maxLevel + 1), maxLevel + 1);
        PreferenceStore.SetInt(ProgressKeys.Gems, gemsCount + uiController.levelCompleteController.CatchReward);
        PreferenceStore.Save();
    }

    /// <summary>The level whose turn it is, or once all have been completed, any of the second half.</summary>
    int LevelToPlay(int inTurn, int completed) =>
        levelDatabase.levels.Length is var count && completed >= count ? Dice.Range(count / 2, count) : inTurn;

    static void StoreLevel(int level, int completed)
    {
        PreferenceStore.SetInt(ProgressKeys.Level, level);
        PreferenceStore.SetInt(ProgressKeys.MaxLevel, completed);
    }

    static int LoadOrSeed(string key, int firstRunValue)
    {
        var value = PreferenceStore.GetInt(key, firstRunValue);
        PreferenceStore.SetInt(key, value);
        return value;
    }
}
