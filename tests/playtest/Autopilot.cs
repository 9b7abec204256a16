using Wobby.Content;
using static Level.BlockType;

namespace Wobby.Testing;

/// <summary>
/// A faultless player for one level, on any host. It knows the track, but works the game as anyone must: it keeps a
/// finger on the screen and drags it up and down, no faster than a hand can.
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

    readonly Playtest? game;

    /// <summary>How far along the track each block ends.</summary>
    readonly List<float> ends = [];

    readonly List<Demand> demands = [];
    Vector2 finger;

    /// <summary>Starts the run, unless it is under way already, and puts the finger down.</summary>
    public Autopilot(Playtest game)
    {
        this.game = game;
        game.StartRun();
        TakeOver();
    }

    /// <summary>
    /// Puts the finger down in the game that is running. On the start screen, once the play area is within reach, that
    /// starts the run.
    /// </summary>
    public Autopilot() => TakeOver();

    /// <summary>Whether the play area of the start screen would take a finger now.</summary>
    public static bool CanStart =>
        GameController.instance is { gameStage: GameStage.START }
        && Canvas.HitTest(Screen.Size / 2)?.Get<MouseDragHandler>() is not null;

    /// <summary>Whether the block has touched a wall at any time.</summary>
    public bool HasHitWall { get; private set; }

    static GameController Controller => GameController.instance;
    static PlayerController Player => Controller.playerController;
    static float Width => Player.SceneObject.LocalScale.X;

    /// <summary>Plays to the finish or to a fall, and lets go.</summary>
    public void Play()
    {
        PlayUntil(() => false);
        LetGo();
    }

    /// <summary>Plays until the condition holds or the run is over. The finger stays down, ready to go on.</summary>
    public void PlayUntil(Func<bool> condition) =>
        (game ?? throw new InvalidOperationException("Only a playtest runs its own frames.")).WaitUntil(
            () =>
            {
                var isDone = Controller.gameStage != GameStage.GAME || condition();
                if (!isDone)
                    Steer();
                return isDone;
            },
            seconds: 120,
            "the end of the run"
        );

    public void LetGo() => Input.ReportPointerUp(finger);

    /// <summary>Moves the finger as far as it can go in one frame.</summary>
    public void Steer()
    {
        var player = Player;
        HasHitWall |= player.hittingObstacle;

        var way =
            ends[player.currentBlock] - Vector3.Distance(player.SceneObject.Position, player.currentBlockEndPoint);
        while (demands.Count > 0 && (demands[0].To < way || IsTooRisky(demands[0], player.currentSpeed)))
            demands.RemoveAt(0);
        if (demands is not [var next, ..])
            return;

        var most = WidthPerSecond * (game?.FrameSeconds ?? Time.RealDelta);
        var width = Math.Clamp(next.Width, Width - most, Width + most);
        Move(Vector2.UnitY * Playtest.DragFor(width));
    }

    void TakeOver()
    {
        foreach (var block in Controller.levelDatabase.levels[Controller.currentLevel].blocks)
            Study(block);
        demands.Sort((a, b) => a.From.CompareTo(b.From));

        Input.ReportPointerDown(finger = Screen.Size / 2);
        Move(Nudge);
    }

    /// <param name="by">Canvas units, y up.</param>
    void Move(Vector2 by) => Input.ReportPointerMove(finger += by * Screen.Scale);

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
