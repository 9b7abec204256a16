using Wobby.Content;

static class Shipped
{
    public static LevelDatabase Database => ResourceStore.Require<LevelDatabase>("LevelDatabase");

    /// <summary>A run that has the game's assets, and no scene.</summary>
    public static HeadlessRun Assets() => new(WobbyGame.Product with { FirstScene = () => new SceneObject("Nothing") });
}
