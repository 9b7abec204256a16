public sealed partial class UIController
{
    const int GradientRows = 9;
    const float GradientAlpha = 0.8f;

    readonly Texture backgroundTexture = new(1, GradientRows);

    public Color gradientStart;
    public Color gradientEnd;

    (int Level, int Gems) topBarShows = (-1, -1);

    /// <summary>Dresses the screens in a preset's colours. A colour transition calls it at every physics step.</summary>
    /// <param name="with">Whether to repaint the gradient behind the menus too, as at the start of a level.</param>
    public void BackgroundInit(Color start, Color end, bool with)
    {
        (gradientStart, gradientEnd) = (start, end);

        var startScreen = startCanvas.SceneObject;
        Recolour(startScreen.Child("Customize Button Container"));
        Recolour(startScreen.Child("Settings Button Container"));
        TextOf(startScreen.Child("Hand Component")).Color = end;
        if (with || topBarShows != (Game.maxLevel, Game.gemsCount))
            WriteTopBar();
        settingsController.Background(start, end);
        shopController.SetBackground(start, end);

        if (with)
            InitTexture(start, end);
    }

    /// <summary>Paints the gradient behind the menus, from the bottom up.</summary>
    public void InitTexture(Color color1, Color color2)
    {
        for (var row = 0; row < GradientRows; row++)
        {
            var color = Color.Lerp(color1, color2, row / (GradientRows - 1f));
            backgroundTexture.SetPixel(0, row, color.WithAlpha(GradientAlpha));
        }
        backgroundTexture.Apply();
        uiBackgroundImage.Texture = backgroundTexture;
    }

    protected override void OnDestroyed() => backgroundTexture.Destroy();

    void Recolour(SceneObject button)
    {
        button.Child("Shadow").Require<Image>().Color = gradientStart;
        button.Child("Outline").Require<Image>().Color = gradientEnd;
        TextOf(button).Color = gradientEnd;
    }

    void WriteTopBar()
    {
        topBarShows = (Game.maxLevel, Game.gemsCount);
        TextOf(defaultCanvas.Child("Level Container")).Text = LevelCaption;
        TextOf(defaultCanvas.Child("Gem Container")).Text = Game.gemsCount.ToString();
    }

    static Label TextOf(SceneObject container) => container.Child("Text").Require<Label>();
}
