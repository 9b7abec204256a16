/*
 * Records the callbacks of a component in the order they come, so that tests can compare a whole
 * life cycle as one string. The frame and step callbacks also run an action given by the test.
 */
namespace Wobby.Engine.Tests;

/// <summary>Notes every callback that it gets.</summary>
sealed class Probe : Component
{
    public List<string> Calls { get; init; } = [];
    public Action? OnEachFrame { get; init; }
    public Action? OnEachStep { get; init; }

    public string TakeCalls()
    {
        // Clearing the list makes each call return only what came since the last.
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnWake() => Calls.Add("wake");

    protected override void OnEnabled() => Calls.Add("enabled");

    protected override void OnSceneStart() => Calls.Add("start");

    protected override void OnPhysicsStep()
    {
        Calls.Add("step");
        OnEachStep?.Invoke();
    }

    protected override void OnFrame()
    {
        // Noted before the action runs, so a frame whose action throws is still on record.
        Calls.Add("frame");
        OnEachFrame?.Invoke();
    }

    protected override void OnDisabled() => Calls.Add("disabled");

    protected override void OnDestroyed() => Calls.Add("destroyed");

    protected override void HandlePauseChanged(bool paused) => Calls.Add(paused ? "paused" : "resumed");

    protected override void HandleQuit() => Calls.Add("quit");
}
