/*
 * Builds the sample's only scene: a column of buttons and a coin counter over a plain background,
 * wired to an ExampleGame. The game object is made first, because building the column fills in its
 * button and text fields. The scene then receives the game together with the objects it refers to.
 */
using Wobby.Content;

static class SampleScreen
{
    const float ButtonWidth = 680;

    public static SceneObject Build()
    {
        var game = new ExampleGame
        {
            loadingObject = Kit.Spinner(tint: Color.White).SceneObject,
            errorText = Kit.Body().Tinted(Color.White),
        };
        // Each assignment doubles as an argument, so the same button becomes both a child of the
        // column and the one the game holds. A button added without the assignment would show but
        // be unknown to the game.
        var panel = Kit.Column(
            Kit.Slab(Palette.Paper, Palette.Mist).Unstacked(),
            Kit.Emblem(Art.Sparkle),
            Kit.Title("Reward sample"),
            Kit.Counter(Art.Coin, out game.pellumsAmountText),
            game.incrementQuestButton = Action("Quest +1", Palette.Green, Art.Flag),
            game.incrementAchievementButton = Action("Achievement +1", Palette.Green, Art.Star),
            game.showProgressButton = Action("Show progress", Palette.Orange, Art.Podium),
            game.watchRewardedAdButton = Action("Rewarded advert", Palette.Blue, Art.Advert),
            game.watchInterstitialAdButton = Action("Interstitial", Palette.Blue, Art.Advert),
            game.toggleBanner = Action("Toggle banner", Palette.Blue, Art.Restart)
        );
        game.mainScreen = panel.Spaced(Sizes.Gap, Sizes.Margin * 1.25f).SceneObject;
        return new(
            "Sample",
            new Canvas(),
            game,
            Kit.Plain(Palette.Ink),
            game.loadingObject,
            game.errorText,
            game.mainScreen
        );
    }

    static Button Action(string caption, Color color, Texture icon) =>
        Kit.Button(caption, color, icon).Wide(ButtonWidth);
}
