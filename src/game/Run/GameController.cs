using Corvane.Core;
using ZentariSDK;

/// <summary>Owns a run of the game: the stage of play, the player's progress, and the way from level to level.</summary>
public sealed partial class GameController : Component
{
    /// <summary>The name of the object that holds the skin's model.</summary>
    public const string SkinAnchorName = "PlayerAnim";

    /// <summary>The top of the turbo ladder, where walls explode.</summary>
    public const int FullTurbo = 5;

    /// <summary>Puts the marker of a caught bait far off the progress bar.</summary>
    const float OffTheBar = -100;

    static readonly int[] RatingLevels = [9, 29];

    public static GameController instance = null!;

    public SoundBank audioSettings = null!;
    public LevelDatabase levelDatabase = null!;
    public LevelController levelController = null!;
    public PlayerController playerController = null!;
    public CameraController cameraController = null!;
    public BaitController baitController = null!;
    public GradientBackground gradientBackground = null!;
    public UIController uiController = null!;
    public GameSettings gameSettings = null!;

    public GameStage gameStage;
    public Skin skin = null!;

    /// <summary>The skins of each shop group, in the order of their table.</summary>
    public Dictionary<string, List<Skin>> skins = [];

    public bool shopOpen;
    public bool settingsOpen;
    public int turboLevel;
    public bool catchedBait;

    /// <summary>The bait has reached the end of the track, and got away.</summary>
    public bool baitFinished;

    public float lastInterstShowTime;

    public int CurrentLevelForDisplay => maxLevel;

    Level CurrentLevel => levelDatabase.levels[currentLevel];

    public int GetCurrentLevelForDisplay() => CurrentLevelForDisplay;

    public Level.LevelType GetCurrentLevelType() => CurrentLevel.type;

    public Bait GetBait() => CurrentLevel.bait;

    public int CatchedGems() => playerController.catchedGems;

    public int GemsInLevel() => levelController.GemsInLevel();

    public void UpdatePlayerPosition(float percent) => uiController.SetPlayerPosition(percent);

    public void UpdateBaitPosition(float percent) => uiController.SetBaitPosition(catchedBait ? OffTheBar : percent);

    public void PlayBaitParticles() => baitController.PlayParticles();

    /// <summary>Plays the clip unless the player has turned sounds off.</summary>
    public void PlaySound(SoundClip clip, float volume = 1, float pitch = 1)
    {
        if (isSound)
            SoundPlayer.Play(clip, volume, pitch);
    }

    public void StartGame()
    {
        gameStage = GameStage.GAME;
        levelController.SwapObstacle(0);
        baitController.StartGame();
        AddGems(0);
        uiController.Play(static () => { });
    }

    public void Finish()
    {
        turboLevel = 0;
        ChangeTurbo();
        if (catchedBait)
            PreferenceStore.SetInt(ProgressKeys.BaitCaught(currentLevel), 1);
        StoreFinishedLevel();
        uiController.InitTexture(currentPreset.backgroundStart, currentPreset.backgroundFinish);
        uiController.WinGame();
        gameStage = GameStage.FINISH;

        // A slow backend can hold the start-up for longer than a level lasts.
        App.InitPromise.Done(static () => Zentari.IncrementAchievement("levels", 1));
    }

    /// <summary>Ends a run that is under way; one fall may pass through several triggers.</summary>
    public void GameOver()
    {
        if (gameStage != GameStage.GAME)
            return;
        gameStage = GameStage.GAME_OVER;
        PreferenceStore.Save();
        uiController.GameOver();
    }

    public void Revive()
    {
        turboLevel = 0;

        // A fall loses the turbo without the jump of the view that a hit or the end of full turbo makes.
        cameraController.ResetFieldOfView();
        playerController.Revive();
        gameStage = GameStage.GAME;
        EndPresetTransition();
        ConfirmPreset(currentPreset, false);
        uiController.Play(ChangeTurbo);
    }

    public void NextLevel(bool replay)
    {
        if (!replay)
        {
            if (RatingLevels.Contains(currentLevel))
                EngineConsole.Guard(Zentari.ShowRateUsWindow);
            currentLevel++;
            maxLevel++;
        }

        currentLevel = LevelToPlay(currentLevel, maxLevel);
        StoreLevel(currentLevel, maxLevel);
        PreferenceStore.Save();
        InitLevel();
    }

    public void ReloadSkin()
    {
        InitSkin();
        playerController.InitProjection();
    }

    protected override void OnWake()
    {
        shopOpen = settingsOpen = false;
        instance = this;
        levelDatabase.Init();
        uiController.Init();
        uiController.StartGame();
    }

    protected override void OnSceneStart()
    {
        LoadProgress();
        InitSkin();
        InitSkins();
        InitLevel();
        uiController.SetLevel();
        App.WaitForState(AppState.ModulesInitialized, static () => Zentari.SetBannerShown(true));
        if (isMusic)
            SoundPlayer.PlayRandomMusic(audioSettings.music);
    }

    [StartHook]
    static void Reset() => instance = null!;

    void InitSkin()
    {
        var anchor = Scene.Find(SkinAnchorName)!;
        if (anchor.Children is [var worn, ..])
            worn.DestroyNow();
        skin = levelDatabase.skins[currentSkin];
        skin.prefab.Copy(anchor).PlaceAt(Vector3.Zero);
    }

    void InitSkins() =>
        skins = levelDatabase.skins.GroupBy(each => each.group).ToDictionary(all => all.Key, all => all.ToList());

    void InitLevel()
    {
        InitColors();
        uiController.StartGame();
        turboLevel = 0;
        levelController.Init(CurrentLevel);
        levelController.VisualizeLevel();

        gameStage = GameStage.START;
        playerController.Init();
        baitController.Init();
        cameraController.Init();
        baitFinished = false;
        EngineConsole.Guard(static () => Zentari.ShowInterstitialAfterRewardedAdRefused(null));
    }
}
