using Corvane.Core;

namespace Corvane.Playfab;

/// <summary>Where the boards get their scores: a game derives its own.</summary>
public abstract class ScoresHandler : DataAsset
{
    /// <summary>Asked once, when the board is built.</summary>
    public abstract Func<BigNumber> GetScoreForLeaderboard(string id);

    /// <summary>Whether the paced posting may try the board now. Asked in every frame.</summary>
    public abstract bool CanPostScore(string id);
}

public sealed class ScoresHandlerLink : LinkTo<ScoresHandler>;
