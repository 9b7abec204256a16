/*
 * Keeps the running components that override the physics-step or frame callback in two rosters,
 * and those awaiting their scene start in a queue. Track files a component when its running state
 * flips. PhysicsStep and Frame first empty the queue, then walk their roster.
 */
using System.Reflection;

namespace Wobby.Engine;

/// <summary>Calls the running components, in the order they were enabled. One without a callback costs nothing.</summary>
static class ComponentLoop
{
    static readonly Dictionary<Type, (bool Starts, bool Steps, bool Frames)> callbacksByType = [];
    static readonly Queue<Component> starting = new();
    static readonly Roster<Component> stepping = new();
    static readonly Roster<Component> framing = new();

    public static void Track(Component component)
    {
        var (starts, steps, frames) = CallbacksOf(component.GetType());
        if (!starts)
            component.HasStarted = true;
        else if (component is { IsRunning: true, HasStarted: false })
            starting.Enqueue(component);

        if (steps)
            stepping.Set(component, component.IsRunning);
        if (frames)
            framing.Set(component, component.IsRunning);
    }

    public static void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
        {
            // Disabling and enabling a component before its start queues it twice, and the second
            // entry is dropped here. One that is not running is queued again when it next runs.
            if (!component.IsRunning || component.HasStarted)
                continue;
            // Set before the call, so a component that disables and enables itself in the callback
            // is not queued again.
            component.HasStarted = true;
            component.Call(Callback.SceneStart);
        }
    }

    public static void PhysicsStep() => CallAll(stepping, Callback.PhysicsStep);

    public static void Frame() => CallAll(framing, Callback.Frame);

    static void CallAll(Roster<Component> roster, Callback callback)
    {
        StartNewcomers();
        foreach (var component in roster)
        {
            if (component.HasStarted)
                component.Call(callback);
        }
    }

    static (bool Starts, bool Steps, bool Frames) CallbacksOf(Type type)
    {
        if (!callbacksByType.TryGetValue(type, out var callbacks))
        {
            callbacks = (Overrides(type, "OnSceneStart"), Overrides(type, "OnPhysicsStep"), Overrides(type, "OnFrame"));
            callbacksByType[type] = callbacks;
        }
        return callbacks;
    }

    /// <summary>
    /// The lookup finds the most derived version, so the declaring type is Component only if no
    /// subclass overrides it. The names passed in must match Component's methods.
    /// </summary>
    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);
}
