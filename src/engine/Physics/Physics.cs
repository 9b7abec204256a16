using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wobby.Engine;

/// <summary>The world of solid boxes. It steps after the components and before the routines that wait for a step.</summary>
public static class Physics
{
    /// <summary>Bodies on this layer touch only what is fixed, and set off no triggers.</summary>
    public const int DebrisLayer = 9;

    const float Gravity = 9.81f;

    static World? world;

    internal static Roster<BoxCollider> Solids { get; } = new();
    internal static Roster<BoxCollider> Triggers { get; } = new();

    internal static World World =>
        world ??= new World
        {
            Gravity = new JVector(0, -Gravity, 0),
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            BroadPhaseFilter = new DebrisFilter(),
        };

    /// <summary>How far below a point the first fixed solid lies; none if there is none within reach.</summary>
    public static float? DropToGround(Vector3 from, float reach) =>
        world is not null
        && world.DynamicTree.RayCast(from, -JVector.UnitY, reach, IsFixed, null, out _, out _, out var drop)
            ? drop
            : null;

    /// <summary>How far a box can sink until it meets a fixed solid that it does not touch already.</summary>
    internal static float? DropToGround(Box box, float reach) =>
        World.DynamicTree.SweepCastBox(
            box.Size / 2,
            box.Rotation,
            box.Center,
            -JVector.UnitY,
            reach,
            IsFixed,
            static hit => hit.Lambda > 0,
            out _,
            out _,
            out _,
            out _,
            out var drop
        )
            ? drop
            : null;

    internal static void Step()
    {
        if (Solids.Count == 0)
            return;

        foreach (var solid in Solids)
            solid.BeforeStep();
        World.Step(Time.PhysicsStep, multiThread: false);
        foreach (var solid in Solids)
            solid.AfterStep();
    }

    [StartHook]
    static void Reset()
    {
        world?.Dispose();
        world = null;
    }

    static bool IsFixed(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    sealed class DebrisFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
            IsFixed(a) || IsFixed(b) || !(IsDebris(a) || IsDebris(b));

        static bool IsDebris(IDynamicTreeProxy proxy) =>
            proxy is RigidBodyShape { RigidBody.Tag: BoxCollider { SceneObject.Layer: DebrisLayer } };
    }
}
