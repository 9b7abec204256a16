/*
 * Steps an iterator across frames, turning each value it yields into a condition that IsDue tests
 * in one phase. Step advances to the next yield and records the new wait. The routine ends when
 * the iterator finishes, throws or is stopped, and the owner's count of running routines falls
 * with it.
 */
namespace Wobby.Engine;

/// <summary>The handle of a frame-stepped routine.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    WaitKind waitingFor;
    long waitingSince;
    double dueAt;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        owner.RunningRoutines++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        // Keeps the owner's count from falling twice, as when a routine stops itself and then
        // finishes, which brings Step here again.
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.RunningRoutines--;
    }

    internal bool IsDue(RoutinePhase phase) =>
        IsRunning
        && (phase, waitingFor) switch
        {
            (RoutinePhase.PhysicsStep, WaitKind.PhysicsStep) => Time.StepCount > waitingSince,
            (RoutinePhase.EndOfFrame, WaitKind.EndOfFrame) => true,
            (RoutinePhase.Frame, WaitKind.NextFrame) => Time.FrameCount > waitingSince,
            (RoutinePhase.Frame, WaitKind.GameTime) => Time.FrameCount > waitingSince && Time.GameTime >= dueAt,
            (RoutinePhase.Frame, WaitKind.RealTime) => Time.FrameCount > waitingSince && Time.RealTime >= dueAt,
            _ => false,
        };

    internal void Step()
    {
        try
        {
            if (steps.MoveNext())
            {
                BeginWait(steps.Current);
                return;
            }
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
        Stop();
    }

    void BeginWait(Wait wait)
    {
        // Keeps a sum of frame times that falls a rounding error short from costing another frame.
        const double Slack = 1e-5;

        waitingFor = wait.Kind;
        // IsDue wants a count above this one, so a wait begun in frame 10 ends in frame 11 at the
        // earliest, even with a duration of zero.
        waitingSince = wait.Kind == WaitKind.PhysicsStep ? Time.StepCount : Time.FrameCount;
        dueAt = (wait.Kind == WaitKind.RealTime ? Time.RealTime : Time.GameTime) + wait.Duration - Slack;
    }
}
