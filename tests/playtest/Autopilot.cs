using Wobby.Content;
using static Level.BlockType;

namespace Wobby.Testing;

/// <summary>
/// A faultless player for one level. It knows the track, but works the game as anyone must: it keeps a finger on the
/// screen and drags it up and down, no faster than a hand can.
/// </summary>
public sealed class Autopilot
{
    const float SweepSeconds = 0.3f;
    const float WidthPerSecond = (Playtest.Widest - Playtest.Narrowest) / SweepSeconds;

    /// <summary>From the middle of the block to the middle of a wall or a gem that it is just clear of.</summary>
    const float Clearance = 0.9f;

    const float GemReach = 0.12f;

    static readonly Hole AnyShape = new(Playtest.Narrowest, Playtest.Widest);
    static readonly Hole OnRails = new(1.15f, Playtest.Widest);
    static readonly Vector2 Nudge = new(20, 0);

    readonly Playtest game;

    /// <summary>How far along the track each block ends.</summary>
    readonly List<float> ends = [];

    readonly List<Demand> demands = [];

    /// <summary>Starts the run, unless it is under way already, and puts the finger down.</summary>
    public Autopilot(Playtest game)
    {
        this.game = game;
        foreach (var block in game.Controller.levelDatabase.levels[game.Controller.currentLevel].blocks)
            Study(block);
        demands.Sort((a, b) => a.From.CompareTo(b.From));

        game.StartRun();
        game.PointerDown(Screen.Size / 2);
        game.MovePointer(Nudge);
    }

    /// <summary>Whether the block has touched a wall at any time.</summary>
    public bool HasHitWall { get; private set; }

    /// <summary>Plays to the finish or to a fall, and lets go.</summary>
    public void Play()
    {
        PlayUntil(() => false);
        game.PointerUp();
    }

    /// <summary>Plays until the condition holds or the run is over. The finger stays down, ready to go on.</summary>
    public void PlayUntil(Func<bool> condition) =>
        game.WaitUntil(
            () =>
            {
                var isDone = game.Stage != GameStage.GAME || condition();
                if (!isDone)
                    Steer();
                return isDone;
            },
            seconds: 120,
            "the end of the run"
        );

    /// <summary>Moves the finger as far as it can go in one frame.</summary>
    public void Steer()
    {
        var player = game.Player;
        HasHitWall |= player.hittingObstacle;

        var way = ends[player.currentBlock] - Vector3.Distance(game.Position, player.currentBlockEndPoint);
        while (demands.Count > 0 && (demands[0].To < way || IsTooRisky(demands[0], player.currentSpeed)))
            demands.RemoveAt(0);
        if (demands is not [var next, ..])
            return;

        var most = WidthPerSecond * game.FrameSeconds;
        var width = Math.Clamp(next.Width, game.Width - most, game.Width + most);
        game.MovePointer(Vector2.UnitY * game.DragFor(width));
    }

    /// <summary>Whether going for these gems would leave no time to get in shape for the next wall or rails.</summary>
    bool IsTooRisky(Demand gems, float speed) =>
        !gems.IsVital
        && demands.Find(static demand => demand.IsVital) is { } vital
        && Math.Abs(Math.Clamp(gems.Width, vital.Fit.Narrowest, vital.Fit.Widest) - gems.Width) / WidthPerSecond * speed
            > Math.Max(0, vital.From - gems.To);

    void Study(Level.Block block)
    {
        var entry = ends.LastOrDefault();
        var end = entry + block.type.Span.Length();
        var origin = block.type == STRAIGHT_LINE ? (entry + end) / 2 : entry;
        ends.Add(end);

        if (block.type is RAILS or ASCENDING_RAILS or DESCENDING_RAILS)
            demands.Add(new(entry, end, OnRails, IsVital: true));
        if (block.obstacle is { } wall)
        {
            var reach =
                LevelVisualizer.WallPosition(block.ammountOfObstacles - 1, block.ammountOfObstacles).Z + Clearance;
            demands.Add(new(origin - reach, origin + reach, Hole.Of(wall)!.Value, IsVital: true));
        }

        // The gems of a turn lie on the block's own path.
        if (block is { gemPattern: { } pattern, type.Turn: 0 })
        {
            foreach (var row in pattern.gems.Select(LevelVisualizer.GemPosition).GroupBy(gem => origin + gem.Z))
                demands.Add(new(row.Key - Clearance, row.Key, row.Aggregate(AnyShape, Reaching), IsVital: false));
        }
    }

    static Hole Reaching(Hole shapes, Vector3 gem) =>
        new(
            Math.Max(shapes.Narrowest, 2 * (Math.Abs(gem.X) - GemReach)),
            Math.Min(shapes.Widest, Playtest.Narrowest + Playtest.Widest - (gem.Y - GemReach))
        );

    /// <summary>A stretch of track, and the widths that suit it. Gems may be given up; walls and rails are vital.</summary>
    sealed record Demand(float From, float To, Hole Fit, bool IsVital)
    {
        public float Width => (Fit.Narrowest + Fit.Widest) / 2;
    }
}
