using Corvane.Core.Pooling;

namespace Corvane.Core;

/// <summary>One row of a leaderboard. Going back to its pool releases its avatar.</summary>
public class LeaderboardPlayerEntry : BasePooled
{
    /// <summary>1 for the first place.</summary>
    public long Position { get; set; }

    public string? DisplayName { get; set; }
    public BigNumber Score { get; set; }
    public IPromise<Texture>? Avatar { get; set; }

    /// <summary>The icon of the unit that the score is counted in.</summary>
    public Texture? ValueIcon { get; set; }

    public override void Dispose()
    {
        Avatar?.Done(static texture => texture?.Destroy());
        Avatar = null;
    }

    protected override void OnReturnedToPool() => Dispose();
}
