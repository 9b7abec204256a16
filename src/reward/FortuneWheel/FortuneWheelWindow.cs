using Corvane.Core;
using Corvane.Utils;
using Corvane.Windows;
using ZentariSDK.Lottery.Models;

namespace ZentariSDK.FortuneWheel;

using Lottery = Lottery.Lottery;

/// <summary>The face of one instant lottery: an advert pays for a spin, and the wheel stops on what the backend draws.</summary>
public sealed partial class FortuneWheelWindow : Window
{
    public const string LOTTERY_ID = "fortune_wheel";

    static readonly TimeSpan ShortestNotifiedCooldown = TimeSpan.FromSeconds(60);
    const float RefetchAfter = 3;

    public SceneObject loadingState = null!;
    public SceneObject readyState = null!;

    /// <summary>The sectors. Its object is what turns.</summary>
    public ElementSet rewardSet = null!;

    public int rewardsAmount = 8;
    public float maxSpinSpeed = 720;
    public float spinAcceleration = 25;
    public Label pellumsText = null!;
    public Label limitText = null!;
    public Label cooldownText = null!;
    public Button spinButton = null!;

    readonly List<int> numbersBuffer = [];
    IWalletManager? wallet;

    /// <summary>The cooldown that the texts show.</summary>
    TimeSpan? updatedCooldown;

    /// <summary>The last state that paid no spin and had no cooldown to wait for, which was then fetched again.</summary>
    InstantLotteryState? askedAbout;

    /// <summary>Counts the shows, so that an answer asked for in an earlier one is not taken for this one's.</summary>
    int shows;

    /// <summary>Whether the backend has told its state in this show: the copy may have missed a spin.</summary>
    bool fetched;

    /// <summary>Whether a fetch of this show is on its way, or waits to be tried again.</summary>
    bool fetching;

    /// <summary>Degrees clockwise.</summary>
    float angle;

    public override void OnAppInitialized()
    {
        base.OnAppInitialized();
        spinButton.OnClick += OnSpinClick;
        wallet = App.Core.GetModule<IWalletManager>();

        // Under any other application, this would boot the reward client on top of it.
        if (App.Core is ZentariApp)
            Lottery.Init();
        App.Core.Boot.OnPaused += OnPause;
    }

    public override void OnStartShowing()
    {
        base.OnStartShowing();
        var show = ++shows;
        (askedAbout, fetched, fetching) = (null, false, false);
        if (!Lottery.Initialized || KnownState() is null)
            ShowLoading(true);

        // Asking again retries a load that failed.
        Lottery
            .Init()
            .Then(
                () =>
                {
                    if (!IsShowing(show))
                        return;

                    // An answer that was lost may have counted a spin, so the state is fetched even when it is known.
                    if (KnownState() is not null)
                        Draw();
                    Fetch();
                },
                _ =>
                {
                    if (IsShowing(show))
                        GiveUp();
                }
            );
    }

    protected override void OnFrame()
    {
        rewardSet.SceneObject.LocalRotation = Clockwise(angle);
        if (
            updatedCooldown is { } shown
            && shown - Lottery.Instant.GetLotteryCooldown(LOTTERY_ID) >= TimeSpan.FromSeconds(1)
        )
            UpdateTexts();
    }

    /// <summary>Fetches the states, and tries again while the wheel is shown until the backend has answered.</summary>
    void Fetch()
    {
        if (fetching)
            return;
        fetching = true;
        var show = shows;
        Lottery
            .Instant.FetchLotteries()
            .Done(_ =>
            {
                if (!IsShowing(show))
                    return;

                // The load goes on without the states when they cannot be fetched, and a wheel without them would
                // offer spins that the backend refuses once it has paid for the adverts.
                if (KnownState() is null)
                {
                    GiveUp();
                    return;
                }

                fetched |= Lottery.Instant.LastFetchSucceeded;
                if (loadingState.Active)
                    Draw();
                else
                    UpdateTexts();

                if (Lottery.Instant.LastFetchSucceeded)
                    fetching = false;
                else
                    StartRoutine(FetchAgain());
            });
    }

    IEnumerator<Wait> FetchAgain()
    {
        yield return Wait.RealSeconds(RefetchAfter);
        fetching = false;
        Fetch();
    }

    /// <summary>Once a show, from the state that the client knows.</summary>
    void Draw()
    {
        UpdatePellums();
        ShowLoading(false);
        rewardSet.SetUp<FortuneWheelReward, int>(GetRewards());
        foreach (var (index, sector) in rewardSet.GetActiveElements<FortuneWheelReward>().Index())
            sector.SceneObject.LocalRotation = Clockwise(SectorAngle(index));
        ResumeSpin();
        UpdateTexts();
    }

    /// <summary>The first prize once, and the consolation prizes over and over on the other sectors, shuffled.</summary>
    IEnumerable<int> GetRewards()
    {
        numbersBuffer.Clear();
        if (Lottery.Instant.GetConfig(LOTTERY_ID) is not { } config)
        {
            EngineConsole.Error("Lottery config not found! Make sure you have uploaded LotteryConfig to Playfab!");
            return numbersBuffer;
        }

        if (config.possibleRewards is [var first, ..])
            numbersBuffer.Add(first.amount);

        // An inverted range pays no consolation, so its sectors show nothing to win.
        var (min, max) = (config.minConsolatoryPrize, config.maxConsolatoryPrize);
        for (var prize = min; numbersBuffer.Count < rewardsAmount; prize = prize < max ? prize + 1 : min)
            numbersBuffer.Add(min <= max ? prize : 0);

        numbersBuffer.Shuffle();
        return numbersBuffer;
    }

    void UpdateTexts()
    {
        var cooldown = Lottery.Instant.GetLotteryCooldown(LOTTERY_ID);
        updatedCooldown = cooldown;
        cooldownText.Text = cooldown.ToTimerString();
        cooldownText.SceneObject.Active = cooldown > TimeSpan.Zero;

        var attemptsLeft = 0;
        if (Lottery.Instant.GetConfig(LOTTERY_ID) is { maximumAttempts: var limit })
        {
            attemptsLeft = Lottery.Instant.GetLotteryAttemptsLeft(LOTTERY_ID);
            limitText.Text = $"{limit - attemptsLeft}/{limit}";
        }

        var canSpin = attemptsLeft > 0 && !Lottery.Instant.IsLocked(LOTTERY_ID, out _);
        spinButton.SceneObject.Active = fetched && cooldown <= TimeSpan.Zero && canSpin;

        // No spin to pay and no cooldown to wait for: the state is older than the end of its cooldown, so fetch it anew.
        if (cooldown <= TimeSpan.Zero && !canSpin)
            AskAgain();
    }

    /// <summary>Fetches the states again, once for each state that needs it.</summary>
    void AskAgain()
    {
        if (KnownState() is not { } state || askedAbout is { } asked && asked.Equals(state))
            return;
        askedAbout = state;
        Fetch();
    }

    static InstantLotteryState? KnownState()
    {
        foreach (var state in Lottery.Instant.GetLotteries())
        {
            if (state.id == LOTTERY_ID)
                return state;
        }
        return null;
    }

    void UpdatePellums() => pellumsText.Text = $"{wallet?.Credits.Value ?? 0}";

    void OnPause()
    {
        if (!Lottery.Initialized)
            return;
        var cooldown = Lottery.Instant.GetLotteryCooldown(LOTTERY_ID);
        if (cooldown > ShortestNotifiedCooldown)
        {
            App.Core.GetModule<INotificationsManager>()
                ?.ScheduleDefault(
                    "fortune_wheel_notification",
                    "fortune_wheel_notification_message",
                    (long)cooldown.TotalSeconds
                );
        }
    }

    bool IsShowing(int show) => IsShown && show == shows;

    void ShowLoading(bool loading) => (loadingState.Active, readyState.Active) = (loading, !loading);

    void GiveControlsBack()
    {
        spinButton.Interactable = true;
        SetCloseButtonActive(true);
    }

    void GiveUp()
    {
        Hide();
        windowsManager.Show<PopUpWindow, string>("generic_error");
    }

    /// <summary>From the top of the wheel to the middle of a sector.</summary>
    float SectorAngle(int index) => (index + 0.5f) * FullTurn / rewardsAmount;

    static Quaternion Clockwise(float degrees) => Quaternion.Euler(0, 0, -degrees);
}
