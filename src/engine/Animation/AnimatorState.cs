namespace Wobby.Engine;

/// <summary>One state of an <see cref="Animator"/>: a motion, and the ways out of it.</summary>
public sealed record AnimatorState(string Name, float Seconds = 1)
{
    public bool Loops { get; init; }

    /// <summary>Poses the animated object for a time from 0 to 1.</summary>
    public Action<SceneObject, float>? Motion { get; init; }

    /// <summary>Tried in order, every frame.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    public StateBehaviour? Behaviour { get; init; }
}

/// <summary>A way to the state of that name.</summary>
/// <param name="When">The flag or trigger that must be set. With none, the way is taken when the motion has played.</param>
public readonly record struct Transition(string To, string? When = null);

/// <summary>Code that runs when an animator enters or leaves a state.</summary>
public abstract class StateBehaviour
{
    public virtual void HandleStateEnter(SceneObject animated, AnimatorState state) { }

    public virtual void HandleStateExit(SceneObject animated, AnimatorState state) { }
}
