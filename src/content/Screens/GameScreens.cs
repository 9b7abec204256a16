namespace Wobby.Content;

/// <summary>The game's own screens, on one canvas.</summary>
public static partial class GameScreens
{
    /// <summary>How far the lowest controls keep from the bottom edge, clear of the banner.</summary>
    const float FootRoom = Sizes.Banner + 40;

    /// <summary>Builds every screen, and returns their hub, whose object holds them all.</summary>
    /// <param name="playArea">Goes on the element that takes the drags over the track.</param>
    public static UIController Build(GameSettings settings, MouseDragHandler playArea)
    {
        var hub = new UIController
        {
            audioSettings = Sounds,
            uiBackgroundImage = Kit.Group("UI Background").Add(new RawImage()),
        };
        var background = hub.uiBackgroundImage.Hidden().Fading(0);

        var canvas = new SceneObject(
            "Screens Canvas",
            new Canvas(),
            Kit.Group("Play Area", playArea),
            background,
            StartScreen(hub),
            PlayScreen(hub),
            hub.levelFailedController = LevelFailed(settings, background),
            hub.levelCompleteController = LevelComplete(settings, background),
            hub.gemRushCompleteController = GemRushResult(settings, background),
            hub.settingsController = Settings(hub, background),
            hub.shopController = Shop(hub, settings, background, out var studio),
            hub.defaultCanvas = TopBar(hub)
        );
        hub.settingsCanvas = hub.settingsController.SceneObject;
        hub.shopCanvas = hub.shopController.SceneObject;
        return new SceneObject("Screens", canvas, studio).Add(hub);
    }

    /// <summary>The screenshot tool, for the object of the game's camera.</summary>
    public static PhotoShot ScreenshotTool() =>
        new()
        {
            captureWidth = (int)Screen.ReferenceSize.X,
            captureHeight = (int)Screen.ReferenceSize.Y,
            format = PhotoShot.Format.PNG,
        };

    static SoundBank Sounds => ResourceStore.Require<SoundBank>("SoundBank");
    static LevelDatabase Database => ResourceStore.Require<LevelDatabase>("LevelDatabase");

    static SceneObject TopBar(UIController hub) =>
        Kit.Group(
            "Top Bar",
            Kit.Pill(Palette.Smoke, 330, 88, hub.levelsText = Kit.Bright().Filling(30, 0, 30, 0))
                .Named("Level Container")
                .At(Anchor.TopLeft, 40, -44),
            Kit.Counter(Art.Gem, out hub.gemsText, 270)
                .Holding(new PopOnChange { watched = hub.gemsText })
                .Named("Gem Container")
                .At(Anchor.TopRight, -40, -44)
        );

    /// <summary>The button under a menu's panel, where it waits out of sight.</summary>
    static Image CloseControl(float hiddenY, Action close, out Label caption)
    {
        var button = Kit.Button(color: Palette.Red).Does(close).Named("Close");
        caption = Kit.CaptionOf(button);
        return button.At(0, hiddenY).SceneObject.Add(new Image { Color = Color.Clear });
    }

    /// <summary>A white panel with a lip that is a single image.</summary>
    static Image Sheet(string name, float width, float height) =>
        Kit.Box(name, width, height).Add(new Image { Sprite = Art.Slab, CornerSize = Sizes.PanelCorner });

    /// <summary>A line of white text on a dark plate, which reads on any sky.</summary>
    static Image Note(float width, out Label text, string words = "") =>
        Kit.Pill(Palette.Smoke, width, 76, text = Kit.Text(words, 38, Color.White).Filling(30, 0, 30, 0)).Named("Note");
}
