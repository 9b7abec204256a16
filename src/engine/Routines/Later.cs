using System.Collections.Concurrent;

namespace Wobby.Engine;

/// <summary>
/// Delivers the answers of the platform and of outside services at the start of a later frame, on the main thread.
/// Whatever is still waiting when the run ends is dropped.
/// </summary>
public static class Later
{
    static ConcurrentQueue<(float Delay, Action Action)> arrivals = new();
    static readonly PriorityQueue<Action, (double DueAt, long Order)> waiting = new();
    static long arrived;

    /// <summary>Runs the action after so many real seconds, and at the earliest in the next frame.</summary>
    public static void Run(Action action, float realSeconds = 0) => arrivals.Enqueue((realSeconds, action));

    /// <summary>Runs the action once the task has ended, however it ended and on whichever thread.</summary>
    public static void When(Task task, Action action)
    {
        var ofThisRun = arrivals;
        task.ContinueWith(_ => ofThisRun.Enqueue((0, action)), TaskScheduler.Default);
    }

    internal static void Deliver()
    {
        while (arrivals.TryDequeue(out var arrival))
            waiting.Enqueue(arrival.Action, (Time.RealTime + arrival.Delay, arrived++));

        while (waiting.TryPeek(out _, out var when) && when.DueAt <= Time.RealTime)
            EngineConsole.Guard(waiting.Dequeue());
    }

    internal static void Reset()
    {
        arrivals = new();
        waiting.Clear();
    }
}
