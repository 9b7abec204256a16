namespace Corvane.Core;

/// <summary>Waits as promises. Any thread may ask for one; it starts at the timer's next frame, and is never rejected.</summary>
[ModuleGroup(ModuleGroups.Core)]
public interface ITimer : IModule
{
    /// <summary>Raised once a frame.</summary>
    event Action OnUpdate;

    /// <summary>Seconds of game time.</summary>
    IPromise WaitFor(float seconds);

    /// <summary>Seconds of real time.</summary>
    IPromise WaitForUnscaled(float seconds);

    IPromise WaitForNextFrame();
    IPromise WaitUntil(Func<bool> condition);

    /// <summary>Calls back every frame with the share of the duration that has passed, from 0 to exactly 1.</summary>
    IPromise Evaluate(float duration, Action<float> callback);

    /// <summary>Stops a wait that has started, leaving its promise pending for good. False if there is no such wait.</summary>
    bool Cancel(IPromise? promise);

    IPromise WaitForMainThread();
}
