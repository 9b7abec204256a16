/*
 * Places single widgets in a running app and checks how they react to taps, promises and changed
 * data. xUnit creates the class anew for each test case, so no widget or stored value is shared
 * through the run, and Dispose ends it. The tests for buttons and pictures hold the promises
 * themselves and settle them by hand, which fixes the order of events without any waiting. The
 * others set data or tap and then read the state of the widget's parts.
 */
namespace Corvane.Windows.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly AppRun run = WindowsRun.Start();

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_async_button_ignores_taps_until_its_action_has_settled_either_way()
    {
        var button = run.Place(Kit.Button("Claim").Async());
        List<Promise> started = [];
        // Each tap that gets through adds a promise, so the length of the list tells how often the
        // action ran.
        button.Init(() =>
        {
            started.Add(Promise.Create());
            return started[^1];
        });

        // The button is tapped as an object, because its caption is hidden as soon as the first
        // tap has started the action.
        run.Tap(button);
        run.Tap(button);
        Assert.Equal((1, false, true), (started.Count, run.Shows("Claim"), button.loadingGroup.Active));

        started[0].Reject(new InvalidOperationException());
        // A rejection frees the button just as a success does. Without that this tap would start
        // nothing, and there would be no second promise to resolve.
        run.Tap("Claim");
        started[1].Resolve();
        Assert.Equal((true, false), (run.Shows("Claim"), button.loadingGroup.Active));
    }

    [Fact]
    public void An_async_button_outlives_an_action_that_throws()
    {
        var button = run.Place(Kit.Button("Claim").Async());
        // The action throws before it returns a promise, so there is nothing whose settling could
        // free the button.
        button.Init(() => throw new InvalidOperationException());

        run.Tap("Claim");
        run.Tap("Claim");

        // Two errors mean that the second tap reached the action too.
        Assert.Equal(2, run.TakeErrors().Count);
    }

    [Fact]
    public void A_slow_picture_does_not_replace_the_one_that_was_asked_for_later()
    {
        var picture = run.Place(Kit.Download(100, Art.Avatar));
        var (slow, quick) = (Promise<Texture>.Create(), Promise<Texture>.Create());

        picture.SetUp(slow);
        picture.SetUp(quick);
        // While a picture is on its way the image is off and the spinner turns.
        Assert.Equal((false, true), (picture.Image.Enabled, picture.loadingIcon!.Active));
        quick.Resolve(Art.Gem);
        // The earlier request is answered last, and its picture must be dropped because another
        // has been asked for since.
        slow.Resolve(Art.Coin);
        Assert.Equal(
            (Art.Gem, true, false),
            (picture.Image.Texture, picture.Image.Enabled, picture.loadingIcon.Active)
        );

        // With nothing to load, the fallback shows at once.
        picture.SetUp(null);
        Assert.Same(Art.Avatar, picture.Image.Texture);
    }

    [Fact]
    public void A_picture_that_will_not_come_leaves_the_fallback_in_place_of_the_spinner()
    {
        var picture = run.Place(Kit.Download(100, Art.Avatar));
        var (refused, stale) = (Promise<Texture>.Create(), Promise<Texture>.Create());

        picture.SetUp(stale);
        picture.SetUp(refused);
        refused.Reject(new Exception("Request timeout"));
        Assert.Equal(
            (Art.Avatar, true, false),
            (picture.Image.Texture, picture.Image.Enabled, picture.loadingIcon!.Active)
        );

        picture.SetUp(Promise<Texture>.Resolved(Art.Gem));
        // This request was replaced two calls ago, so its failure must not bring the fallback back
        // over the gem.
        stale.Reject(new Exception("Request timeout"));
        Assert.Same(Art.Gem, picture.Image.Texture);
    }

    /// <summary>
    /// There is room for six stars. A larger total is scaled down to six and the lit share rounded
    /// down: 9999 of 10000 comes to 5.9994 stars and lights 5, so a full bar means that all is
    /// done. A current value above the total lights no more than the total.
    /// </summary>
    [Theory]
    [InlineData(2, 5, "**---")]
    [InlineData(7, 5, "*****")]
    [InlineData(0, 0, "")]
    [InlineData(5000, 10000, "***---")]
    [InlineData(9999, 10000, "*****-")]
    [InlineData(100000, 100000, "******")]
    [InlineData(1, 100000, "------")]
    public void A_star_bar_lights_its_first_stars_and_draws_no_more_than_it_has_room_for(
        int current,
        int total,
        string expected
    )
    {
        var bar = run.Place(Kit.Stars());

        bar.SetUp((current, total));

        var stars = bar.SceneObject.GetAllInTree<StarElement>();
        Assert.Equal(expected, string.Concat(stars.Select(star => star.activeStar.Active ? '*' : '-')));
    }

    [Fact]
    public void Tapping_a_tab_selects_it_and_says_so_every_time()
    {
        var toolbar = run.Place(Kit.Tabs(250));
        toolbar.SetUp([new Tab("One"), new Tab("Two"), new Tab("Three")], 0);
        List<int> selected = [];
        // Subscribed after SetUp, so the initial selection of tab 0 is not in the list.
        toolbar.SelectedTab.OnValueChanged += selected.Add;
        run.Frames();

        run.Tap("Three");
        run.Tap("Three");

        Assert.Equal([2, 2], selected);
        Assert.Equal(
            [false, false, true],
            toolbar.SceneObject.GetAllInTree<ToolbarButton>().Select(tab => tab.Selected)
        );
    }

    [Fact]
    public void The_wallet_view_follows_the_balance_until_it_is_destroyed()
    {
        var view = run.Place(Kit.Wallet()).SceneObject.Require<WalletView>();
        var wallet = App.Core.GetModule<IWalletManager>()!;
        Assert.True(run.Shows("7"));

        wallet.ForceRefresh(-12345);
        view.SceneObject.DestroyNow();
        wallet.ForceRefresh(1);

        // The last refresh set the balance to 1. A view that still listened after its destruction
        // would have written that here.
        Assert.Equal("-12345", view.amountText.Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_reminder_comes_back_only_after_a_whole_day_without_a_click(int secondsOver, bool expected)
    {
        // A stored time that cannot be read counts as no click, so the reminder shows.
        PreferenceStore.SetString("Daily_reminder", "garbled");
        var first = Reminder();
        Assert.True(first.reminderIcon.Active);
        run.Tap(first);
        Assert.False(first.reminderIcon.Active);

        var clickedAt = run.Host.Clock.Now;
        // The click has to outlive a killed app, so it must have been stored by then.
        run.Restart(killed: true);
        run.Host.Clock.Now = clickedAt.AddDays(1).AddSeconds(secondsOver);
        // Frames without length keep the clock on the boundary, where exactly one day is not yet
        // enough and one second more is.
        run.FrameSeconds = 0;

        Assert.Equal(expected, Reminder().reminderIcon.Active);

        // Both reminders are built under the same name, which is also in the key of the stored
        // value, so the second finds the click on the first.
        ClickReminder Reminder()
        {
            var (button, badge) = (Kit.Button().Named("Daily"), Kit.Badge(out _).SceneObject);
            return run.Place(
                button.SceneObject.With(badge).Add(new ClickReminder { button = button, reminderIcon = badge })
            );
        }
    }

    sealed record Tab(string Name, Texture? Icon = null) : ITab;
}
