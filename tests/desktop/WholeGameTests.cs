/*
 * Plays the shipped game from its first start to its second level, judging the screen by pixels
 * alone. A headless run of the game is walked through first to learn where each control lies and
 * what colour it has. The real process is then clicked at those places, and each step is repeated
 * until the next landmark comes into sight. The saved numbers are read only after the game has
 * quit.
 */
using System.Diagnostics;
using Wobby.Content;
using Wobby.Desktop;

/// <summary>The game as it is shipped, in its window, with nothing but a mouse and a pair of eyes.</summary>
public sealed class WholeGameTests
{
    [Fact]
    public void A_new_player_finishes_a_level_looks_around_quits_and_comes_back_to_level_two()
    {
        var the = Sights.Survey();
        using var computer = new Computer("Wobby");
        var app = computer.Launch();

        ClickThrough(app, the.Agreement, to: the.Accept);
        ClickThrough(app, the.Accept, to: the.Shop);
        // The caption cannot be read as text, so its pixel shape is kept to compare with later
        // ones.
        var levelOne = the.Level.ShapeIn(app.Look());

        // The shop button leaves the screen when a run starts, which shows that a drag was taken.
        Repeat(app, () => Drag(app), until: window => !the.Shop.IsIn(window), "the run to begin");
        app.WaitUntil(() => the.Next.IsIn(app.Look()));
        ClickThrough(app, the.Next, to: the.Shop);

        ClickThrough(app, the.Shop, to: the.CloseShop);
        ClickThrough(app, the.CloseShop, to: the.Shop);
        ClickThrough(app, the.Quests, to: the.CloseQuests);
        ClickThrough(app, the.CloseQuests, to: the.Shop);
        // Taken with the menus closed again, so that nothing covers the caption.
        var levelTwo = the.Level.ShapeIn(app.Look());
        Quit(app);
        var gems = computer.SavedInt(ProgressKeys.Gems);

        app = computer.Launch();
        app.WaitUntil(() => the.Shop.IsIn(app.Look()));
        var level = the.Level.ShapeIn(app.Look());
        ClickThrough(app, the.Shop, to: the.CloseShop);
        Quit(app);

        // The caption after the restart must be less than half as far from level two's as from
        // level one's: if 80 pixels differ from level one, at most 39 may differ from level two.
        Assert.True(Difference(level, levelTwo) < Difference(level, levelOne) / 2, "The caption is not LEVEL 2");
        // The saved level counts from zero, so 1 is the second level.
        Assert.Equal((1, gems), (computer.SavedInt(ProgressKeys.Level), computer.SavedInt(ProgressKeys.Gems)));
        Assert.True(gems > 50, "The gems of the first level were not kept");
    }

    static void ClickThrough(RunningApp app, Landmark control, Landmark to) =>
        Repeat(
            app,
            () =>
            {
                // If an earlier click has worked but the next screen is not there yet, the control
                // may be gone, and a click would hit whatever took its place.
                if (control.IsIn(app.Look()))
                    app.Click(control.Middle);
            },
            until: window => to.IsIn(window),
            $"{to.Name} after a click on {control.Name}"
        );

    /// <summary>A screen that is still coming in takes no input, so the player tries again, ever more patiently.</summary>
    static void Repeat(RunningApp app, Action attempt, Func<Picture, bool> until, string what)
    {
        var watch = Stopwatch.StartNew();
        var nextAttempt = TimeSpan.Zero;
        app.WaitUntil(
            () =>
            {
                // Looks before each attempt, so nothing more is sent once the goal is in sight.
                if (until(app.Look()))
                    return true;
                if (watch.Elapsed >= nextAttempt)
                {
                    attempt();
                    // Attempts that take no time would come at 0, 0.7, 1.61 and about 2.8 seconds.
                    // The time is read after the attempt, so a slow one pushes the next further
                    // back.
                    nextAttempt = watch.Elapsed * 1.3 + TimeSpan.FromSeconds(0.7);
                }
                return false;
            },
            what
        );
    }

    static void Drag(RunningApp app)
    {
        // Presses in the middle of the window and releases 100 canvas units above it.
        app.PointerDown(Vector2.Zero);
        app.MovePointer(new(0, 100));
        app.PointerUp();
    }

    static void Quit(RunningApp app)
    {
        app.CloseWindow();
        Assert.Equal(0, app.WaitForExit());
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Counts the pixels that match the colour in one shape and not in the other. Both must come
    /// from the same landmark, as pairs are made by position.
    /// </summary>
    static int Difference(List<bool> one, List<bool> other) => one.Zip(other).Count(pair => pair.First != pair.Second);

    /// <summary>The controls on the way. A headless walk finds their places, so that no layout is written down twice.</summary>
    sealed record Sights(
        Landmark Agreement,
        Landmark Accept,
        Landmark Level,
        Landmark Next,
        Landmark Shop,
        Landmark CloseShop,
        Landmark Quests,
        Landmark CloseQuests
    )
    {
        public static Sights Survey()
        {
            // Set before the game is made, so that its texts are measured with the widths of the
            // real typeface.
            HeadlessHost.FontMetrics = (character, bold) => Typeface.Of(bold).Advance(character);
            using var game = Playtest.FirstLaunch(() => Levels.Install(Levels.Short, Levels.Short));

            var privacy = game.WaitForPrivacyWindow();
            var agreement = Landmark.Of(privacy.agreementToggle.SceneObject, Palette.Cloud);
            var accept = Landmark.Of(privacy.acceptButton.SceneObject, Palette.Green);
            game.AcceptPrivacyPolicy();
            var level = Landmark.Of(game.Screens.levelsText.SceneObject, Color.White);
            var shop = Find("Customize Button Container", Color.White);

            game.FinishLevel();
            game.WaitForResult();
            var next = Find("Next", Palette.Green);
            game.TakeNextLevel();
            game.OpenShop();
            var closeShop = Find("Close", Palette.Red);
            game.CloseMenu();
            var quests = Find("Quests", Palette.Orange);
            game.OpenRewards();
            // Two menus have a control named "Close", so each is looked up while its own menu is
            // open. This one is found last, after OpenRewards.
            return new(agreement, accept, level, next, shop, closeShop, quests, Find("Close", Palette.Red));

            Landmark Find(string name, Color color) => Landmark.Of(game.FindControl(name)!, color);
        }
    }
}
