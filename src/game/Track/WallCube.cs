/// <summary>One cube of a detailed wall: a trigger while it is in its place, and debris once it is loose.</summary>
public sealed class WallCube : Component
{
    public MeshRenderer renderer = null!;
    public BoxCollider box = null!;
    public RigidBody body = null!;
    public SmoothMotion motion = null!;

    public bool IsLoose => body.Frozen == Frozen.Nothing;

    public void Fix(Vector3 place)
    {
        SetLoose(false);
        body.Velocity = Vector3.Zero;
        SceneObject.PlaceAt(place);
        SceneObject.LocalScale = Vector3.One;
    }

    public void Free(Vector3 force, Vector3 torque)
    {
        SetLoose(true);
        body.AddForce(force);
        body.AddTorque(torque);
    }

    void SetLoose(bool isLoose)
    {
        box.IsTrigger = !isLoose;
        body.Frozen = isLoose ? Frozen.Nothing : Frozen.Everything;
        body.UseGravity = motion.Enabled = isLoose;
        SceneObject.Layer = isLoose ? Physics.DebrisLayer : 0;
    }
}
