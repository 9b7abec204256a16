using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Wobby.Engine;

/// <summary>
/// A box that follows its object: a trigger, which only notices the bodies that enter it, or else a solid. A solid is
/// fixed unless its object has a <see cref="RigidBody"/>.
/// </summary>
public sealed class BoxCollider : Component
{
    const float Friction = 0.6f;

    /// <summary>The solver refuses a box without thickness.</summary>
    static readonly Vector3 SmallestSize = new(0.01f);

    RigidBody? mover;
    Body? body;
    Matrix4x4 knownPlacement;

    /// <summary>In the object's own space, as is <see cref="Size"/>.</summary>
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Enlist();
        }
    }

    internal Box InWorld =>
        new(
            SceneObject.ToWorld(Center),
            SceneObject.Rotation,
            Vector3.Max(Size * SceneObject.WorldScale, SmallestSize)
        );

    protected override void OnEnabled() => Enlist();

    protected override void OnDisabled() => Enlist();

    internal bool Overlaps(in Box box)
    {
        ref readonly var placement = ref SceneObject.WorldMatrix;
        var diagonalSqr =
            (placement.X * Size.X).LengthSquared()
            + (placement.Y * Size.Y).LengthSquared()
            + (placement.Z * Size.Z).LengthSquared();

        // Nearly all triggers are far away, and spheres tell so at a fraction of the cost.
        var reach = (MathF.Sqrt(diagonalSqr) + box.Size.Length()) / 2;
        return Vector3.DistanceSquared(Vector3.Transform(Center, placement), box.Center) <= reach * reach
            && InWorld.Overlaps(box);
    }

    internal void BeforeStep()
    {
        if (body is null)
            body = CreateBody();
        else if (SceneObject.WorldMatrix != knownPlacement)
            Place(body, InWorld);
        knownPlacement = SceneObject.WorldMatrix;
        mover?.Drive(body);
    }

    internal void AfterStep()
    {
        if (body is null || mover is null)
            return;

        SceneObject.Rotation = body.Orientation;
        SceneObject.Position += (Vector3)body.Position - SceneObject.ToWorld(Center);
        knownPlacement = SceneObject.WorldMatrix;
        mover.Follow(body);
    }

    void Enlist()
    {
        var isSolid = IsRunning && !IsTrigger;
        Physics.Triggers.Set(this, IsRunning && IsTrigger);
        Physics.Solids.Set(this, isSolid);
        if (isSolid || body is null)
            return;
        Physics.World.Remove(body);
        body = null;
    }

    Body CreateBody()
    {
        var box = InWorld;
        var made = Physics.World.CreateRigidBody();
        (made.Tag, made.Friction) = (this, Friction);
        (made.Position, made.Orientation) = (box.Center, box.Rotation);
        made.AddShape(new BoxShape(box.Size));

        mover = SceneObject.Get<RigidBody>();
        if (mover is null)
            made.MotionType = MotionType.Static;
        else
            mover.Adopt(made);
        return made;
    }

    static void Place(Body body, Box box)
    {
        var shape = (BoxShape)body.Shapes[0];
        if ((Vector3)shape.Size != box.Size)
            shape.Size = box.Size;
        (body.Position, body.Orientation) = (box.Center, box.Rotation);
    }
}
