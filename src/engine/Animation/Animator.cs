namespace Wobby.Engine;

/// <summary>Poses its object from a small state machine, in game time.</summary>
public sealed class Animator : Component
{
    static readonly Roster<Animator> running = new();

    readonly HashSet<int> flags = [];
    readonly HashSet<int> triggers = [];
    float progress;

    /// <summary>The first is where it starts.</summary>
    public AnimatorState[] States { get; set; } = [];

    public AnimatorState? State { get; private set; }

    /// <summary>The number by which a state or a parameter is known, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 17;
        foreach (var character in name)
            hash = hash * 31 + character;
        return hash;
    }

    public void SetBool(int parameter, bool value) => _ = value ? flags.Add(parameter) : flags.Remove(parameter);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string parameter) => triggers.Add(Hash(parameter));

    public void Play(string state, float normalizedTime = 0) => Play(Hash(state), normalizedTime);

    /// <summary>Jumps to a time of a state, and poses the object at once.</summary>
    public void Play(int stateHash, float normalizedTime = 0)
    {
        foreach (var state in States)
        {
            if (Hash(state.Name) != stateHash)
                continue;
            if (!ReferenceEquals(state, State))
                Enter(state);
            progress = normalizedTime;
            Pose();
            return;
        }
        EngineConsole.Warning($"The animator of {SceneObject} has no state {stateHash}.");
    }

    /// <summary>Clears the parameters and goes back to the first state, without leaving the present one.</summary>
    public void Rewind()
    {
        flags.Clear();
        triggers.Clear();
        State = null;
        if (States is [var first, ..])
            Play(first.Name);
    }

    protected override void OnEnabled() => running.Set(this, true);

    protected override void OnDisabled() => running.Set(this, false);

    internal static void StepAll()
    {
        foreach (var animator in running)
            EngineConsole.Guard(animator, static animator => animator.Step());
    }

    void Step()
    {
        if (State is null && States is [var first, ..])
            Enter(first);
        if (State is not { } state)
            return;

        progress += Time.Delta / state.Seconds;
        Pose();
        for (var i = 0; i < state.Transitions.Count; i++)
        {
            var (to, when) = state.Transitions[i];
            if (when is null ? progress >= 1 : flags.Contains(Hash(when)) || triggers.Remove(Hash(when)))
            {
                Play(to);
                return;
            }
        }
    }

    void Enter(AnimatorState state)
    {
        State?.Behaviour?.HandleStateExit(SceneObject, State);
        (State, progress) = (state, 0);
        state.Behaviour?.HandleStateEnter(SceneObject, state);
    }

    void Pose() => State?.Motion?.Invoke(SceneObject, State.Loops ? progress % 1 : Math.Min(progress, 1));
}
