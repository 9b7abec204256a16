namespace Wobby.Engine;

/// <summary>Game time, which a pause stops, real time, which it does not, and the calendar.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hiccup does not play the game on unseen.</summary>
    const float LongestFrame = 0.1f;

    static float frameTime;
    static double unstepped;
    static bool inPhysicsStep;

    /// <summary>Game seconds since the last frame; during a physics step, the length of the step.</summary>
    public static float Delta => inPhysicsStep ? PhysicsStep : frameTime;

    /// <summary>Real seconds since the last frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the run began.</summary>
    public static double GameTime { get; private set; }

    /// <summary>Real seconds since the run began.</summary>
    public static double RealTime { get; private set; }

    /// <summary>Game seconds per real second.</summary>
    public static float Scale { get; set; } = 1;

    public static long FrameCount { get; private set; }
    public static long StepCount { get; private set; }

    /// <summary>The device's date and time.</summary>
    public static TimeProvider Clock => Runtime.Host.Clock;

    /// <summary>How far the frame is from the last physics step to the next, from 0 to 1.</summary>
    internal static float StepShare => Math.Clamp((float)(unstepped / PhysicsStep), 0, 1);

    internal static void BeginFrame(float realSeconds, bool paused)
    {
        FrameCount++;
        RealTime += realSeconds;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        frameTime = paused ? 0 : RealDelta * Scale;
        GameTime += frameTime;
        unstepped += frameTime;
    }

    /// <summary>Begins the next physics step if the frame has time left for one.</summary>
    internal static bool NextPhysicsStep()
    {
        inPhysicsStep = unstepped >= PhysicsStep - 1e-6;
        if (inPhysicsStep)
        {
            unstepped -= PhysicsStep;
            StepCount++;
        }
        return inPhysicsStep;
    }

    internal static void Reset()
    {
        GameTime = RealTime = unstepped = frameTime = RealDelta = FrameCount = StepCount = 0;
        inPhysicsStep = false;
        Scale = 1;
    }
}
