using System.Runtime.CompilerServices;
using Corvane.Core.Pooling;

namespace Corvane.Core;

/// <summary>One row of a leaderboard. Going back to its pool releases its avatar, once no other row holds it.</summary>
public class LeaderboardPlayerEntry : BasePooled
{
    // A download keeps one texture for each address, so the rows of a player on two boards, or of two reads, share it.
    static readonly ConditionalWeakTable<Texture, StrongBox<int>> holders = [];

    IPromise<Texture>? avatar;

    /// <summary>1 for the first place.</summary>
    public long Position { get; set; }

    public string? DisplayName { get; set; }
    public BigNumber Score { get; set; }

    public IPromise<Texture>? Avatar
    {
        get => avatar;
        set
        {
            avatar = value;
            value?.Done(static texture =>
            {
                if (texture is not null)
                    holders.GetOrCreateValue(texture).Value++;
            });
        }
    }

    /// <summary>The icon of the unit that the score is counted in.</summary>
    public Texture? ValueIcon { get; set; }

    public override void Dispose()
    {
        avatar?.Done(static texture =>
        {
            if (texture is not null && --holders.GetOrCreateValue(texture).Value <= 0)
                texture.Destroy();
        });
        avatar = null;
    }

    protected override void OnReturnedToPool() => Dispose();
}
