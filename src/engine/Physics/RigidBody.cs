using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Wobby.Engine;

public enum Frozen
{
    Nothing,
    Rotation,
    Everything,
}

/// <summary>
/// Lets forces move an object of mass 1, for as long as its <see cref="BoxCollider"/> is solid. The object's components
/// hear of the triggers it enters and the solids it meets.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>The highest ledge that <see cref="MoveTo"/> climbs.</summary>
    const float StepHeight = 0.15f;

    /// <summary>A body that is lifted clear of the ground would lose its contact, and land anew at every step.</summary>
    const float RestingDepth = 0.005f;

    /// <summary>Far out of sight; a body that has fallen this low stays there.</summary>
    const float Abyss = -200;

    Senses? senses;
    Vector3 torque;

    public Frozen Frozen { get; set; }
    public bool UseGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => Velocity += force * Time.PhysicsStep;

    /// <inheritdoc cref="AddForce"/>
    public void AddTorque(Vector3 amount) => torque += amount;

    /// <summary>Whether the body was in the trigger at the end of the last physics step.</summary>
    public bool IsInside(BoxCollider trigger) => senses?.IsInside(trigger) == true;

    /// <summary>Puts the body down somewhere else, at rest.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        (SceneObject.Position, SceneObject.Rotation) = (position, rotation);
        Velocity = torque = Vector3.Zero;
        SceneObject.Get<SmoothMotion>()?.Jump();
    }

    /// <summary>One step of a steered motion. The body is lifted onto ground that rises, and falls no further than onto it.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        (SceneObject.Position, SceneObject.Rotation) = (position, rotation);

        // Left to the solver, a body that is moved into a thin slope may be pushed out of its side or its bottom.
        var box = SceneObject.Require<BoxCollider>().InWorld;
        var raised = box with { Center = box.Center + Vector3.UnitY * StepHeight };
        var fall = Math.Max(0, -Velocity.Y) * Time.PhysicsStep;
        if (Physics.DropToGround(raised, StepHeight - RestingDepth + fall) is not { } drop)
            return;

        // A fast fall is braked in its last step, or it would end deep in the ground.
        var room = drop - (StepHeight - RestingDepth);
        SceneObject.Position += Vector3.UnitY * Math.Max(0, -room);
        Velocity = Velocity with { Y = Math.Max(Velocity.Y, -Math.Max(0, room) / Time.PhysicsStep) };
    }

    internal void Adopt(Body body)
    {
        body.SetMassInertia(1);
        body.Damping = (0, 0);
        senses = SceneObject.Layer == Physics.DebrisLayer ? null : new Senses(SceneObject, body);
    }

    internal void Drive(Body body)
    {
        var freedom = (body.Position.Y < Abyss ? Frozen.Everything : Frozen) switch
        {
            Frozen.Nothing => MotionAxes.All,
            Frozen.Rotation => MotionAxes.Linear,
            _ => MotionAxes.None,
        };
        if (body.AllowedMotion != freedom)
            body.AllowedMotion = freedom;

        (body.AffectedByGravity, body.Velocity, body.Torque) = (UseGravity, Velocity, torque);
        torque = Vector3.Zero;
    }

    internal void Follow(Body body)
    {
        Velocity = body.Velocity;
        senses?.Report();
    }
}
