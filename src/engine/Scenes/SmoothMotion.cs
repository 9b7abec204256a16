namespace Wobby.Engine;

/// <summary>
/// For an object that moves once per physics step. Between steps it is shown part of the way from its last pose to
/// its present one; during a step it has its true pose. Placing it from outside a step is a jump.
/// </summary>
public sealed class SmoothMotion : Component
{
    static readonly Roster<SmoothMotion> running = new();

    Pose before;
    Pose after;
    Pose shown;

    /// <summary>Makes a move that happened during this physics step a jump too.</summary>
    public void Jump() => before = after = shown = Current;

    protected override void OnEnabled()
    {
        running.Set(this, true);
        Jump();
    }

    protected override void OnDisabled()
    {
        running.Set(this, false);
        Settle();
    }

    internal static void BeforeStep()
    {
        foreach (var motion in running)
        {
            motion.Settle();
            motion.before = motion.after;
        }
    }

    internal static void AfterStep()
    {
        foreach (var motion in running)
            motion.after = motion.shown = motion.Current;
    }

    internal static void Show(float share)
    {
        foreach (var motion in running)
        {
            motion.AdoptOutsideChanges();
            if (motion.before != motion.after)
                motion.Current = motion.shown = Pose.Lerp(motion.before, motion.after, share);
        }
    }

    Pose Current
    {
        get => new(SceneObject.LocalPosition, SceneObject.LocalRotation, SceneObject.LocalScale);
        set => (SceneObject.LocalPosition, SceneObject.LocalRotation, SceneObject.LocalScale) = value;
    }

    void Settle()
    {
        AdoptOutsideChanges();
        if (shown != after)
            Current = shown = after;
    }

    // Each part on its own: reshaping an object in mid-run must not make its position jump.
    void AdoptOutsideChanges()
    {
        var now = Current;
        if (now.Position != shown.Position)
            before.Position = after.Position = now.Position;
        if (now.Rotation != shown.Rotation)
            before.Rotation = after.Rotation = now.Rotation;
        if (now.Scale != shown.Scale)
            before.Scale = after.Scale = now.Scale;
        shown = now;
    }

    record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Lerp(Pose from, Pose to, float t) =>
            new(
                from.Position + (to.Position - from.Position) * t,
                from.Rotation == to.Rotation ? to.Rotation : Quaternion.Slerp(from.Rotation, to.Rotation, t),
                from.Scale + (to.Scale - from.Scale) * t
            );
    }
}
