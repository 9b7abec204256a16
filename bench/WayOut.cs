namespace Wobby.Bench;

/// <summary>The controls that get a player past whatever the game shows between two runs, such as an advert or a question.</summary>
static class WayOut
{
    static readonly string[] Captions = ["Close Advert", "Close Offer Wall", "Not now", "Close", "Okay", "Next"];

    /// <summary>The first of them that a tap would reach now.</summary>
    public static SceneObject? Find() =>
        Captions.Select(HeadlessRun.FindReachable).FirstOrDefault(control => control is not null);
}
