using ZentariSDK;

/// <summary>
/// The skin shop. Three page objects lie side by side and the middle one always shows the current page; a swipe
/// trades their contents and not their roles.
/// </summary>
public sealed partial class ShopController : MenuScreen
{
    public const float CloseHiddenY = -2040;
    const float CloseShownY = -580;
    const float ContentFadeSeconds = 0.2f;

    public LevelDatabase levelDatabase = null!;
    public GameSettings gameSettings = null!;
    public UIController uiController = null!;
    public Image skinsContainer = null!;
    public FadeGroup skinsContainerCanvas = null!;
    public FadeGroup uiBackgroundCanvasGroup = null!;
    public Image closeButton = null!;
    public FadeGroup dotsContainer = null!;
    public FadeGroup customizationText = null!;
    public FadeGroup leftSkinsContainer = null!;
    public FadeGroup rightSkinsContainer = null!;
    public FadeGroup titleGroup = null!;

    /// <summary>The main page's unlock button.</summary>
    public Button randomUnlockButton = null!;

    /// <summary>The neighbouring pages' unlock buttons, which take no taps but look as the page will.</summary>
    public Button randomUnlockButtonLeft = null!;
    public Button randomUnlockButtonRight = null!;

    public Label randomUnlockTextLeft = null!;
    public Label randomUnlockTextCenter = null!;
    public Label randomUnlockTextRight = null!;
    public Label randomTextLeft = null!;
    public Label randomTextCenter = null!;
    public Label randomTextRight = null!;
    public Image randomUnlockBackgroundLeft = null!;
    public Image randomUnlockBackgroundCenter = null!;
    public Image randomUnlockBackgroundRight = null!;

    public Label watchAdTextLeft = null!;
    public Label watchAdTextCenter = null!;
    public Label watchAdTextRight = null!;
    public Label watchAdRewardTextLeft = null!;
    public Label watchAdRewardTextCenter = null!;
    public Label watchAdRewardTextRight = null!;
    public Image watchAdBackgroundLeft = null!;
    public Image watchAdBackgroundCenter = null!;
    public Image watchAdBackgroundRight = null!;

    public SceneObject mainSkinsCamerasContainer = null!;
    public SceneObject sideSkinsCamerasContainer = null!;
    public Label closeText = null!;
    public Label customizeText = null!;

    bool isClosing;
    bool awaitsAdvert;

    /// <summary>Opens on the page of the skin in use.</summary>
    public void Open()
    {
        isClosing = false;
        StartRoutine(ShopInit());
    }

    public void CloseShop()
    {
        if (isClosing)
            return;
        (isClosing, takesSwipes) = (true, false);
        PlayClosingClick();
        StopAllRoutines();
        FinishUnlock();

        Drop(skinsContainer, closeButton, CloseHiddenY, uiBackgroundCanvasGroup).WhenDone(HandleClosed);
        FadeGroup[] surroundings =
        [
            dotsContainer,
            customizationText,
            leftSkinsContainer,
            rightSkinsContainer,
            titleGroup,
        ];
        foreach (var group in surroundings.Concat(MainPageContent))
            group.FadeTo(0, 0.15f);
    }

    /// <summary>Offers gems for an advert.</summary>
    public void AddGems()
    {
        if (awaitsAdvert)
            return;
        PlayClick();
        awaitsAdvert = true;
        Zentari.ShowRewardedAd("shop", true, PayForAdvert).Always(_ => awaitsAdvert = false);
    }

    protected override void OnSceneStart()
    {
        watchAdTextLeft.Text = watchAdTextCenter.Text = watchAdTextRight.Text = WordTable.Get("shop.watch_ad");
        var unlock = $"{WordTable.Get("shop.random")}\n{WordTable.Get("shop.unlock")}";
        randomTextLeft.Text = randomTextCenter.Text = randomTextRight.Text = unlock;
        var reward = $"+{gameSettings.adsReward}";
        watchAdRewardTextLeft.Text = watchAdRewardTextCenter.Text = watchAdRewardTextRight.Text = reward;
        closeText.Text = WordTable.Get("default.close");
        customizeText.Text = WordTable.Get("shop.customize");
    }

    // It still clicks when it can buy nothing, but no longer looks as though it could.
    protected override void OnFrame() =>
        randomUnlockButton.LooksUnavailable = Game.gemsCount < groupCost || closedSkins.Count == 0;

    IEnumerable<FadeGroup> MainPageContent => MainPage.Children.Select(child => child.Require<FadeGroup>());

    IEnumerator<Wait> ShopInit()
    {
        pages = new SkinPages(Game.skins.Values);
        currentDot = pages.PageOf(SelectedSkin);
        SetUpDots();
        SetUpMainPage();
        DragToPositionX(0);
        skinsContainerCanvas.Alpha = 1;
        HideNeighbours();

        RaisePanel(skinsContainer, uiBackgroundCanvasGroup);
        yield return Wait.Seconds(0.2f);
        RaiseCloseControl(closeButton, CloseShownY, springSeconds: 0.1f);
        yield return Wait.Seconds(0.1f);

        titleGroup.Appear(ContentFadeSeconds);
        dotsContainer.Appear(ContentFadeSeconds);
        customizationText.Appear(ContentFadeSeconds);
        yield return Wait.Seconds(ContentFadeSeconds);

        takesSwipes = true;
        foreach (var group in MainPageContent)
        {
            group.FadeTo(1, ContentFadeSeconds);
            yield return Wait.Seconds(0.04f);
        }
    }

    // The cameras lie outside the screen, and would go on drawing.
    void HandleClosed()
    {
        DisablePage(mainSkinsCamerasContainer, skinsContainerCanvas);
        ClearNeighbours();
        uiController.CloseShop();
    }

    // At once: the advert answers only after the interstitial that may follow it, and the game may be killed meanwhile.
    void PayForAdvert()
    {
        Game.AddGems(gameSettings.adsReward);
        PreferenceStore.Save();
    }
}
