/*
 * Builds the screens that follow a run: failed, complete and gem rush complete. Each method
 * creates its controller first, because the button handlers and out arguments need it, then fills
 * its fields while laying out the parts. The two complete screens end in Result, which adds the
 * shared settings and buttons; the failed screen has its own revive panel and restart button.
 * Header, BigButton and Winnings supply common pieces.
 */
namespace Wobby.Content;

public static partial class GameScreens
{
    const float WideButton = 560;

    /// <summary>
    /// Here the two panels are hidden and the screen object that holds the controller is not,
    /// whereas Result hides the whole screen.
    /// </summary>
    static LevelFailedController LevelFailed(GameSettings settings, FadeGroup background)
    {
        var it = new LevelFailedController
        {
            audioSettings = Sounds,
            gameSettings = settings,
            uiBackground = background,
        };
        it.revive = RevivePanel(it).Hidden().Fading(0);

        var restart = BigButton(Palette.Green, Art.Restart, out it.restartText).Does(it.OnNextClick);
        var hint = Note(780, out _, WordTable.Get("level_failed.hint"));
        // The hint and the button share a group, so they are shown and faded as one.
        it.failedNext = Kit.Group("Restart", hint.At(0, 30), restart.At(0, -220)).Hidden().Fading(0);
        var header = Header(Palette.Red, out it.failedOutline, out it.failedBody, out it.failedText);
        it.levelFailed = Kit.Group("Failed", header.At(0, 290), it.failedNext).Hidden();
        return Kit.Group("Level Failed Screen", it.revive, it.levelFailed).Add(it);
    }

    static SceneObject RevivePanel(LevelFailedController it)
    {
        const float Ring = 440;

        // The red ring has the same size as the grey one it lies on, so it covers it exactly, and
        // the grey shows wherever the red is not filled. Radial filling makes the red run round
        // the ring instead of across it.
        it.reviveFill = Kit.Icon(Art.Ring, Ring, Palette.Red);
        it.reviveFill.FillMethod = FillMethod.Radial;
        return Kit.Panel(
                860,
                980,
                it.continueHeaderText = Kit.Title().At(Anchor.Top, 0, -50),
                Kit.Icon(Art.Ring, Ring, Palette.Cloud)
                    .Holding(it.reviveFill, it.reviveHeart = Kit.Icon(Art.Heart, 230).At(0, -8))
                    .At(0, 90),
                it.watchAdText = Kit.Line().Tinted(Palette.Muted).Wide(780).At(0, -205),
                BigButton(Palette.Green, Art.Advert, out it.continueButtonText)
                    .Does(it.OnContinueClick)
                    .At(Anchor.Bottom, 0, 56)
            )
            .Named("Revive");
    }

    /// <summary>
    /// The three slots are created empty with the controller, since BaitSlot fills each of them
    /// while the row is built. The row follows the order of baitBlocks.
    /// </summary>
    static LevelCompleteController LevelComplete(GameSettings settings, FadeGroup background)
    {
        var it = new LevelCompleteController { levelDatabase = Database, baitBlocks = [new(), new(), new()] };
        it.baitsContainer = Kit.Panel(
                820,
                340,
                Kit.Row([.. it.baitBlocks.Select(BaitSlot)]).Spaced(36).At(0, 32),
                Kit.Caption(WordTable.Get("level_complete.trio")).Wide(740).At(Anchor.Bottom, 0, 26),
                new KeptInSight()
            )
            .Named("Baits")
            .At(0, 215)
            .Fading(0);

        it.completeRewardBackground = Kit.Icon(Art.Rays, 760, Color.White.WithAlpha(0.85f));
        // A box of no size serves as a centre point: the rays and the winnings are placed about
        // it, and moving or fading the box takes both along.
        it.completeReward = Kit.Box("Reward", 0, 0, it.completeRewardBackground, Winnings(out it.completeRewardText))
            .At(0, -160)
            .Fading(0);

        var header = Header(Palette.Purple, out it.completeOutline, out it.completeBody, out it.completeText);
        return Result(it, "Level Complete Screen", settings, background, it.completeReward, header, it.baitsContainer);
    }

    /// <summary>
    /// Fills the slot's fields and returns its background for the row. The lock and the bait
    /// picture share one place and size, and the slot starts with the lock showing and the picture
    /// hidden.
    /// </summary>
    static Image BaitSlot(BaitBlock slot)
    {
        const float Size = 210;

        slot.checkmark = Kit.Icon(Art.Done, 84).At(Anchor.TopRight, 18, 18);
        return slot.baitBackground = Kit.Rounded(Palette.Cloud, 48)
            .In(LayoutRect.Sized(Size, Size))
            .Holding(
                slot.baitLockedIcon = Kit.Icon(Art.Lock, 160),
                slot.baitIcon = Kit.Icon(null, 160).Hidden(),
                slot.checkmark
            );
    }

    static GemRushComplete GemRushResult(GameSettings settings, FadeGroup background)
    {
        var it = new GemRushComplete();
        // Everything is placed about the centre of a box of no size, and so fades as one. The two
        // outer gems mirror each other at 190 to either side, with opposite turns.
        it.rushReward = Kit.Box(
                "Reward",
                0,
                0,
                Kit.Rays(1000, Color.White.WithAlpha(0.7f)).At(0, 150),
                Kit.Icon(Art.Gem, 190).At(-190, 110).Turned(20),
                Kit.Icon(Art.Gem, 190).At(190, 110).Turned(-20),
                Kit.Icon(Art.Gem, 310).At(0, 160).Holding(new Jiggle()),
                Kit.Panel(
                        520,
                        240,
                        it.collectedText = Kit.Heading().Tinted(Palette.Muted).Wide(460).At(0, 66),
                        it.rushRewardText = Kit.Text("", 124, Palette.Ink, bold: true).Wide(460).At(0, -34)
                    )
                    .At(0, -150)
            )
            .Fading(0);
        var header = Header(Palette.Orange, out it.rushOutline, out it.rushBody, out it.rushText);
        return Result(it, "Gem Rush Complete Screen", settings, background, it.rushReward, header);
    }

    /// <summary>Puts a result screen together from its own content and the two buttons that all of them have.</summary>
    static T Result<T>(T it, string name, GameSettings settings, FadeGroup background, params ScenePart[] content)
        where T : ResultScreen
    {
        (it.audioSettings, it.gameSettings, it.uiBackground) = (Sounds, settings, background);
        // The settings above and both buttons are set here, so a caller gives only its own content
        // and the header.
        it.watchAdButton = BigButton(Palette.Orange, Art.Advert, out it.watchAdText).Named("Multiply");
        // The caption gives up 130 at each side. The gem, 84 wide and 36 from the right edge,
        // reaches 120 inwards, which leaves 10 between them. The caption must already be inside
        // the button, because the gem is added to the caption's parent.
        it.watchAdText.Filling(130, 8, 130, 8).SceneObject.Parent!.With(Kit.Icon(Art.Gem, 84).At(Anchor.Right, -36));

        // This caption goes to no field of the controller, so its text is set here.
        var next = BigButton(Palette.Green, null, out var nextText).Does(it.NextButton).Named("Next");
        nextText.Text = WordTable.Get("default.next");
        // The centres are 190 apart and the buttons 156 high, which leaves 34 between them. The
        // group lets both fade in together.
        it.nextButton = Kit.Group("Buttons", it.watchAdButton.At(0, -450), next.At(0, -640)).Fading(0);
        return Kit.Group(name, [.. content, it.nextButton]).Hidden().Add(it);
    }

    /// <summary>A banner that is still to be drawn.</summary>
    /// <remarks>The text lies in a clip that the banner narrows as it wipes the plate away.</remarks>
    static SceneObject Header(Color color, out Image outline, out Image body, out Label text)
    {
        const float Width = 820;
        const float Height = 310;

        // The coloured body is inset by 14 and its corner radius is smaller by the same 14, 62
        // against 76, so the white outline is equally wide round the corners.
        outline = Kit.Rounded(Color.White, 76);
        body = Kit.Rounded(color, 62).Filling(14);
        text = Kit.Display().Sized(Width - 100, Height - 48).At(Anchor.Left, 50).Hidden();
        // Both plates start unfilled and the text hidden, so nothing of the banner shows until its
        // controller fills them.
        outline.FillAmount = body.FillAmount = 0;
        return Kit.Box("Header", Width, Height, outline, body, Kit.Group("Wipe", new ClipChildren(), text)).At(0, 590);
    }

    /// <summary>
    /// The gem ends at 168 from the left, so the amount starts at 170.
    /// </summary>
    static SceneObject Winnings(out Label amount) =>
        Kit.Box(
            "Winnings",
            440,
            170,
            Kit.Slab(Palette.Paper, Palette.Mist, 85),
            Kit.Icon(Art.Gem, 124).At(Anchor.Left, 44),
            amount = Kit.Text("", TypeScale.Display, Palette.Ink, bold: true).Filling(170, 0, 40, 0)
        );

    /// <summary>
    /// A button of one common size whose caption is handed out for the caller or a controller to
    /// fill. The caption size is set afterwards, on the label that Kit.Button made.
    /// </summary>
    static Button BigButton(Color color, Texture? icon, out Label caption)
    {
        var button = Kit.Button(color: color, icon: icon).Sized(WideButton, 156);
        caption = Kit.CaptionOf(button);
        caption.Size = 60;
        return button;
    }
}
