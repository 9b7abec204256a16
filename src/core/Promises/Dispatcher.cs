namespace Corvane.Core;

/// <summary>The queue through which work from any thread reaches the main thread, once per frame.</summary>
public sealed class Dispatcher : Component
{
    const int BatchCapacity = 8;

    static readonly Lock locker = new();
    static volatile Thread? mainThread;
    static volatile Dispatcher? instance;
    static volatile bool queued;
    static List<Action> backlog = new(BatchCapacity);
    static List<Action> actions = new(BatchCapacity);

    /// <summary>False on every thread until the first frame.</summary>
    public static bool IsOnMainThread => instance is { IsDestroyed: false } && Thread.CurrentThread == mainThread;

    /// <summary>Runs the action at the next processing, and never inside this call.</summary>
    public static void RunOnMainThread(Action? action)
    {
        if (action is null)
            return;
        lock (locker)
        {
            backlog.Add(action);
            queued = true;
        }
    }

    public static void RunAsync(Action action) => ThreadPool.QueueUserWorkItem(_ => action());

    public static void RunAsync(Action<object?> action, object? state) =>
        ThreadPool.QueueUserWorkItem(action, state, preferLocal: false);

    protected override void OnFrame() => Process();

    [StartHook]
    static void Initialize()
    {
        if (instance is { IsDestroyed: false })
            return;

        // What an earlier run left behind is dropped; what was queued ahead of the first run is kept.
        if (instance is not null)
        {
            lock (locker)
                backlog.Clear();
        }
        mainThread = null;
        instance = new Dispatcher();
        SceneObject.Create(nameof(Dispatcher), instance).SurvivesSceneLoads = true;
    }

    static void Process()
    {
        mainThread ??= Thread.CurrentThread;
        if (!queued)
            return;

        lock (locker)
        {
            (actions, backlog) = (backlog, actions);
            queued = false;
        }
        try
        {
            Callbacks.RunAll(actions);
        }
        finally
        {
            actions.Clear();
        }
    }
}
