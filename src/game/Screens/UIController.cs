using ZentariSDK;

/// <summary>The hub of the screens: it switches between them, and hands the end of a level to the result screens.</summary>
public sealed partial class UIController : GameScreen
{
    public delegate void AfterPlay();

    public ShopController shopController = null!;
    public FadeGroup gameCanvas = null!;
    public SceneObject settingsCanvas = null!;

    /// <summary>The top bar, which is always there.</summary>
    public SceneObject defaultCanvas = null!;

    public SceneObject shopCanvas = null!;
    public GemRushComplete gemRushCompleteController = null!;
    public LevelCompleteController levelCompleteController = null!;
    public LevelFailedController levelFailedController = null!;
    public GameCanvasController gameCanvasController = null!;
    public StartController startController = null!;
    public SettingsController settingsController = null!;
    public SceneObject rewardServiceIcon = null!;
    public FadeGroup startCanvas = null!;
    public RawImage uiBackgroundImage = null!;
    public Label gemRushText = null!;
    public Label gemsText = null!;
    public Label levelsText = null!;

    // Once every level is done they come in random order, so the caption counts the levels completed.
    string LevelCaption =>
        Game.GetCurrentLevelType() == Level.LevelType.GEM_RUSH
            ? WordTable.Get("default.gem_rush")
            : $"{WordTable.Get("default.level")} {Game.maxLevel + 1}";

    public void Init() { }

    /// <summary>Shows the start screen.</summary>
    public void StartGame()
    {
        uiBackgroundImage.Color = Color.White;
        startCanvas.SceneObject.Active = startCanvas.Interactable = true;
        gameCanvas.SceneObject.Active = settingsCanvas.Active = shopCanvas.Active = false;
        startController.StartGame();
        if (Zentari.Initialized)
            rewardServiceIcon.Active = true;
    }

    /// <summary>Gives way from the start screen to the play screen.</summary>
    public void Play(AfterPlay afterPlay)
    {
        rewardServiceIcon.Active = false;

        // The run has begun, so no menu may open from the buttons that are still fading.
        startCanvas.Interactable = false;
        startCanvas
            .Vanish(FadeSeconds)
            .WhenDone(() =>
            {
                gameCanvasController.Play();
                afterPlay();
            });
    }

    public void GameOver() => gameCanvas.Vanish(FadeSeconds).WhenDone(levelFailedController.Show);

    public void WinGame() => StartRoutine(FinishGameCoroutine());

    public void SetLevel() => levelsText.Text = LevelCaption;

    public void AddGems() => gemsText.Text = Game.gemsCount.ToString();

    public void SetGemRushText(string text) => gemRushText.Text = text;

    public void SetPlayerPosition(float percent) => gameCanvasController.SetPlayerPosition(percent);

    public void SetBaitPosition(float percent) => gameCanvasController.SetBaitPosition(percent);

    public void SetTurboLevel(float percent) => gameCanvasController.SetTurboLevel(percent);

    public void OpenShop()
    {
        OpenMenu(shopCanvas);
        shopController.Open();
        Game.shopOpen = true;
    }

    /// <summary>Called by the shop when it has slid out of sight.</summary>
    public void CloseShop()
    {
        ReturnFrom(shopCanvas);
        Game.shopOpen = false;
    }

    public void OpenSettings()
    {
        OpenMenu(settingsCanvas);
        settingsController.OpenSettings();
        Game.settingsOpen = true;
    }

    public void CloseSettings()
    {
        if (!settingsController.isOpening)
            return;
        PlayClosingClick();
        settingsController.CloseSettings(() =>
        {
            ReturnFrom(settingsCanvas);
            Game.settingsOpen = false;
        });
    }

    // The back key leaves a menu as its Close button does, unless a window lies over it and has the key.
    protected override void OnFrame()
    {
        if (!(Game.shopOpen || Game.settingsOpen) || Zentari.IsWindowOpen || !Input.TakePress(Key.Back))
            return;
        if (Game.shopOpen)
            shopController.CloseShop();
        else
            CloseSettings();
    }

    void OpenMenu(SceneObject menu)
    {
        PlayClick();
        startCanvas.SceneObject.Active = gameCanvas.SceneObject.Active = false;
        uiBackgroundImage.SceneObject.Active = menu.Active = true;
    }

    void ReturnFrom(SceneObject menu)
    {
        uiBackgroundImage.SceneObject.Active = gameCanvas.SceneObject.Active = menu.Active = false;
        startCanvas.SceneObject.Active = true;
        startController.RestartHint();
    }

    IEnumerator<Wait> FinishGameCoroutine()
    {
        yield return Wait.Seconds(0.5f);
        Game.PlaySound(audioSettings.finish, volume: 1.3f);
        yield return Wait.Seconds(0.5f);
        uiBackgroundImage.SceneObject.Require<FadeGroup>().Appear(FadeSeconds);
        gameCanvas.Vanish(FadeSeconds).WhenDone(ShowResult);
    }

    void ShowResult()
    {
        if (Game.GetCurrentLevelType() == Level.LevelType.WOBBY_RUSH)
            levelCompleteController.Show();
        else
            gemRushCompleteController.Show(Game.CatchedGems());
    }
}
