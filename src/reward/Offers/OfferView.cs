/*
 * Draws one offer and lets the player accept it, claim its reward or open its store page. OnSetUp
 * asks the offer wall for the status and chooses the texts and visible buttons by it, while the
 * server clock drives the timer as long as the row is enabled. Accepting and claiming go to the
 * offer wall, which puts the new state into its list entry; RedrawAfter then sets the row up again
 * from the OfferData it holds.
 */
using Corvane.Core;
using Corvane.SharedData;
using Corvane.Windows;

namespace Corvane.Zentari.UI;

/// <summary>An offer's row in the tracker window.</summary>
public sealed class OfferView : ElementFor<OfferData>
{
    public Texture defaultIcon = null!;
    public DownloadabeRawImage icon = null!;
    public Label titleText = null!;
    public Label descriptionText = null!;
    public Label rewardText = null!;
    public Label timerText = null!;
    public AsyncButton acceptButton = null!;
    public AsyncButton claimRewardButton = null!;
    public Label statusText = null!;
    public SceneObject completedState = null!;
    public Button gameIconButton = null!;

    ICustomOfferWall OfferWall => field ??= App.Core.RequireModule<ICustomOfferWall>();

    protected override void OnWake()
    {
        acceptButton.Init(Accept);
        claimRewardButton.Init(ClaimReward);
        gameIconButton.OnClick += OnGameIconClick;
    }

    protected override void OnEnabled() => App.Core.ServerTime.Now.OnValueChanged += NowOnOnValueChanged;

    /// <summary>
    /// Undoes the subscription made in OnEnabled, and is skipped when App.Core is already null.
    /// </summary>
    protected override void OnDisabled() => App.Core?.ServerTime.Now.OnValueChanged -= NowOnOnValueChanged;

    protected override void OnClicked() { }

    protected override void OnSetUp(OfferData value)
    {
        var (offer, status) = (value.config, OfferWall.GetStatus(value));
        icon.SetUp(IconAt(offer.iconUrl));
        (titleText.Text, descriptionText.Text, rewardText.Text) = (offer.title, offer.desc, $"{offer.reward}");
        // A status not listed here, such as Deleted, leaves the text as it was.
        statusText.Text = status switch
        {
            OfferStatus.Available => "AVAILABLE",
            OfferStatus.InProgress => "IN PROGRESS",
            OfferStatus.Expired => "EXPIRED",
            OfferStatus.RewardAvailable => "COMPLETED",
            OfferStatus.Completed => "REWARDED",
            _ => statusText.Text,
        };
        acceptButton.SceneObject.Active = status == OfferStatus.Available;
        claimRewardButton.SceneObject.Active = status == OfferStatus.RewardAvailable;
        completedState.Active = status == OfferStatus.Completed;
        timerText.SceneObject.Active = status == OfferStatus.InProgress;
        UpdateTimer();
    }

    /// <summary>An offer for this game itself names one of the game's own pictures, which needs no download.</summary>
    IPromise<Texture> IconAt(string address) =>
        (address == "" ? defaultIcon : ResourceStore.Load<Texture>(address)) is { } shipped
            ? Promise<Texture>.Resolved(shipped)
            : App.Core.Net.DownloadImage(address);

    /// <summary>
    /// A failure opens the generic error window, and the row is redrawn either way.
    /// </summary>
    IPromise Accept() =>
        RedrawAfter(
            OfferWall
                .AcceptOffer(Value.config)
                .Then(null, _ => App.Core.WindowsManager.Show<PopUpWindow, string>("generic_error"))
        );

    IPromise ClaimReward() => RedrawAfter(OfferWall.ClaimOfferReward(Value.config).Then(null));

    /// <returns>A promise that resolves however the action ends.</returns>
    IPromise RedrawAfter(IPromise action)
    {
        var redrawn = Promise.Create();
        action.Always(() =>
        {
            // Redrawn before the promise resolves, so whoever waits on it finds the row up to
            // date.
            SetUp(Value);
            redrawn.Resolve();
        });
        return redrawn;
    }

    /// <summary>
    /// A tick touches only the timer text; the status and buttons are chosen in OnSetUp.
    /// </summary>
    void NowOnOnValueChanged(long value) => UpdateTimer();

    void UpdateTimer()
    {
        // The clock can tick before the row has been given an offer.
        if (Value is null)
            return;
        var left = OfferWall.GetTimeLeft(Value);
        // Blank for an offer without a limit and for one whose time has run out.
        timerText.Text = Value.config.hoursLimit > 0 && left > TimeSpan.Zero ? left.ToTimerString() : "";
    }

    void OnGameIconClick()
    {
        // One pattern covers a row without an offer, a missing address and an empty one.
        if (Value?.config.storeUrl is { Length: > 0 } address)
            Device.OpenAddress(address);
    }
}
