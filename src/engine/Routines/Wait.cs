namespace Wobby.Engine;

/// <summary>What a routine yields to say when its next step is due.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0) => (Kind, Duration) = (kind, seconds);

    /// <summary>The next frame, after its per-frame callbacks.</summary>
    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>The end of the next physics step to begin.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>The end of this frame, when it has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    /// <summary>Seconds of game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}

enum WaitKind
{
    NextFrame,
    PhysicsStep,
    EndOfFrame,
    GameTime,
    RealTime,
}
