namespace Wobby.Engine;

/// <summary>
/// Changes one value over game time, whether or not its object is active. A newer tween of the same value takes it
/// over; the older one then only runs out its time, so that whatever waits for it still happens.
/// </summary>
public sealed class Tween
{
    static readonly Roster<Tween> running = new();

    readonly ScenePart target;
    readonly string value;
    readonly float seconds;
    Action<float>? apply;
    Action? done;
    Ease ease;
    float elapsed;

    internal Tween(ScenePart target, string value, float seconds, Action<float> apply)
    {
        (this.target, this.value, this.seconds, this.apply) = (target, value, seconds, apply);
        foreach (var older in running)
        {
            if (older.target == target && older.value == value)
                older.apply = null;
        }
        running.Set(this, true);
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween WhenDone(Action action)
    {
        done += action;
        return this;
    }

    /// <summary>Leaves the value where it is; what waits for the tween never runs.</summary>
    public void Stop() => running.Set(this, false);

    internal static void StepAll()
    {
        foreach (var tween in running)
            EngineConsole.Guard(tween, static tween => tween.Step());
    }

    internal static void Reset()
    {
        foreach (var tween in running)
            tween.Stop();
    }

    void Step()
    {
        elapsed += Time.Delta;
        var isOver = elapsed >= seconds - 1e-6f;
        if (isOver || target.IsDestroyed)
            Stop();
        if (target.IsDestroyed)
            return;

        apply?.Invoke(isOver ? 1 : ease.Apply(elapsed / seconds));
        if (isOver)
            done?.Invoke();
    }
}
