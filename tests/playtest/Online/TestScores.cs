/*
 * Supplies leaderboard scores from a dictionary that a test can change while the application runs.
 * StartApp boots the leaderboard module with a config that refers to this handler and both boards
 * by resource name, and puts those resources in place before the boot.
 */
using Corvane.Core;
using Corvane.Playfab;

namespace Wobby.Testing;

/// <summary>The score source of an application with the two boards "Gems" and "Levels".</summary>
public sealed class TestScores : ScoresHandler
{
    public const int Pace = 10;

    public Dictionary<string, int> Scores { get; } = [];
    public bool MayPost { get; set; } = true;

    /// <summary>
    /// The dictionary is read when the returned function is called, not when it is handed out, so
    /// later changes show. A board without an entry scores 0.
    /// </summary>
    public override Func<BigNumber> GetScoreForLeaderboard(string id) => () => Scores.GetValueOrDefault(id);

    public override bool CanPostScore(string id) => MayPost;

    public AppRun StartApp(params TestModule[] others)
    {
        string[] boards = ["Gems", "Levels"];
        var config = new LeaderboardsConfig
        {
            leaderboards = [.. boards.Select(Link.Create<PlayfabLeaderboardConfigLink>)],
            scoresHandler = Link.Create<ScoresHandlerLink>(nameof(TestScores)),
        };
        return OnlineApp
            .Start(
                [TestModule.Of<ICloudLeaderboards, PlayfabLeaderboardManager>(config), .. others],
                () =>
                {
                    // Stores this very instance under the name that scoresHandler links to, so
                    // what the test sets on Scores and MayPost reaches the running application.
                    ResourceStore.Add(nameof(TestScores), this);
                    ResourceStore.Add(boards[0], Board(boards[0], "Pictures/Icons/Gem"));
                    ResourceStore.Add(boards[1], Board(boards[1], "Pictures/Icons/GoldStar"));
                }
            )
            .Initialized();
    }

    static PlayfabLeaderboardConfig Board(string id, string icon) =>
        new()
        {
            id = id,
            titleKey = id,
            valueIcon = Link.Create<SpriteLink>(icon),
            maxResultsCount = 250,
            scorePostFrequency = Pace,
        };
}
