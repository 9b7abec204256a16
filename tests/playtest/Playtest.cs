using Wobby.Content;

namespace Wobby.Testing;

/// <summary>The whole game, headless, with the verbs of someone who plays it.</summary>
public sealed partial class Playtest : HeadlessRun
{
    Playtest(Product product, HeadlessHost? host)
        : base(product, host) { }

    /// <summary>Launches the game for a player who has accepted the privacy policy, and runs its first frame.</summary>
    /// <param name="prepare">Runs before the first scene of every launch: the moment to swap assets and set up services.</param>
    public static Playtest Launch(Action? prepare = null, HeadlessHost? host = null) =>
        FirstLaunch(AdvertVerbs.SkipPrivacyWindow + prepare, host);

    /// <summary>As <see cref="Launch"/>, for a player who has yet to see the privacy window.</summary>
    public static Playtest FirstLaunch(Action? prepare = null, HeadlessHost? host = null)
    {
        var game = new Playtest(WobbyGame.Product with { Prepare = prepare }, host);
        game.Frames();
        return game;
    }
}
