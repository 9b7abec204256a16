/// <summary>The result of a chase: the trio of baits that the level belongs to, and the reward for a catch.</summary>
public sealed partial class LevelCompleteController : ResultScreen
{
    const float BadgeDegreesPerSecond = 10;
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.5f;

    public LevelDatabase levelDatabase = null!;
    public Image completeOutline = null!;
    public Image completeBody = null!;
    public Label completeText = null!;
    public FadeGroup baitsContainer = null!;
    public FadeGroup completeReward = null!;
    public Image completeRewardBackground = null!;
    public Label completeRewardText = null!;
    public BaitBlock[] baitBlocks = [];

    /// <summary>
    /// The direction of the next pulse: up to PulseScale, or back to full size.
    /// </summary>
    bool isGrowing = true;
    /// <summary>
    /// True while a pulse is under way, so that physics steps don't start another over it.
    /// </summary>
    bool isScaling;
    bool isOpening;
    float degree;
    /// <summary>
    /// What this screen has paid so far for the catch. RaiseRewardTo pays the difference from it.
    /// </summary>
    int won;

    /// <summary>The gems that the level just finished pays for its bait.</summary>
    public int CatchReward =>
        !Game.catchedBait || Game.GetCurrentLevelType() != Level.LevelType.WOBBY_RUSH ? 0
        : CompletesTrio() ? gameSettings.megaBaitReward
        : gameSettings.baitReward;

    protected override Banner Header => new(completeOutline, completeBody, completeText);
    protected override FadeGroup RewardBadge => completeReward;
    protected override string AdPlacement => "level_completed";

    public void Show()
    {
        (degree, isOpening, isGrowing, isScaling) = (0, true, true, false);
        // Goes with the reset of isGrowing, so that the first pulse swells from normal size.
        completeRewardBackground.SceneObject.LocalScale = Vector3.One;
        Open(InitLevelComplete());
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        completeText.Text = WordTable.Get("level_complete.header");
    }

    protected override void OnPhysicsStep()
    {
        if (isOpening)
        {
            degree += BadgeDegreesPerSecond * Time.Delta;
            completeRewardBackground.SceneObject.LocalRotation = Quaternion.Euler(0, 0, degree);
        }
        if (!isScaling)
            Pulse();
    }

    /// <summary>
    /// After a catch worth 25 and with a multiplier of 3, the total rises to 75 and 50 gems are
    /// added. After a miss the advert pays a flat sum, and the badge and won stay as they are.
    /// </summary>
    protected override void PayForAdvert()
    {
        if (Game.catchedBait)
            RaiseRewardTo(won * gameSettings.adsRewardMultiplier);
        else
            Game.AddGems(gameSettings.missedBaitAdReward);
    }

    protected override IEnumerator<Wait> Leave() => HideLevelComplete();

    /// <summary>
    /// Plays one half of a beat. When it ends, the direction flips and isScaling clears, so the
    /// next physics step starts the other half; a full beat takes about a second.
    /// </summary>
    void Pulse()
    {
        isScaling = true;
        completeRewardBackground
            .SceneObject.ScaleTo(new(isGrowing ? PulseScale : 1), PulseSeconds)
            .Eased(Ease.BackInOut)
            .WhenDone(() => (isGrowing, isScaling) = (!isGrowing, false));
    }

    void RaiseRewardTo(int amount)
    {
        // Must come before won is overwritten, or the difference would be nothing.
        Game.AddGems(amount - won);
        won = amount;
        completeRewardText.Text = $"+{amount}";
    }

    IEnumerator<Wait> InitLevelComplete()
    {
        // A total left from the last level would be taken off this one's reward: with 75 still
        // here, a catch of 25 would cost the player 50.
        won = 0;
        foreach (var wait in Header.Draw(HeaderPause))
            yield return wait;

        InitBaitContainer();
        if (Game.catchedBait)
        {
            completeReward.FadeTo(1, FadeSeconds);
            RaiseRewardTo(CatchReward);
        }
        // The two labels match the two cases in PayForAdvert, so change them together.
        OfferButtons(Game.catchedBait ? $"x{gameSettings.adsRewardMultiplier}" : $"+{gameSettings.missedBaitAdReward}");
    }

    IEnumerator<Wait> HideLevelComplete()
    {
        // Stops the badge from turning; its pulse depends on isScaling alone and goes on.
        isOpening = false;
        foreach (var wait in Header.Erase())
            yield return wait;
        baitsContainer.FadeTo(0, FadeSeconds);
        FadeToNextLevel();
    }
}
