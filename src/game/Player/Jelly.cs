/// <summary>
/// Makes the block look soft: its shape trails the true one and overshoots it, it squashes as it lands, and its top
/// sways when it speeds up, turns or stops. It is all looks; what hits the walls is the true box.
/// </summary>
public sealed class Jelly : Component
{
    /// <summary>The share of a change of shape that the model is slow to follow.</summary>
    const float Lag = 0.75f;

    const float SwayPerSpeed = 0.55f;
    const float SquashPerSpeed = 1.5f;
    const float BounceSpeed = 4;
    const float MostSway = 0.55f;
    const float MostSquash = 0.35f;

    /// <summary>Whose scale and motion it follows.</summary>
    public SceneObject block = null!;

    // Three objects, each the parent of the next, since a shear is a stretch between two turns.
    public SceneObject squashed = null!;
    public SceneObject stretched = null!;
    public SceneObject turnedBack = null!;

    /// <summary>How much taller than its true shape the block looks, as a share of its height.</summary>
    readonly Spring stretch = new(frequency: 23, damping: 0.19f);

    readonly Spring swayRight = new(frequency: 17, damping: 0.2f);
    readonly Spring swayAhead = new(frequency: 17, damping: 0.2f);

    float lastHeight;
    Vector3 lastPosition;
    Vector3 lastVelocity;

    public void Bounce() => stretch.Velocity += BounceSpeed;

    /// <summary>Keeps a block that has been put somewhere else from feeling the way there.</summary>
    public void Settle() => (lastHeight, lastPosition, lastVelocity) = (block.LocalScale.Y, block.Position, default);

    protected override void OnPhysicsStep()
    {
        var velocity = (block.Position - lastPosition) / Time.PhysicsStep;
        var jolt = Quaternion.Inverse(block.Rotation).Turn(velocity - lastVelocity);
        (lastPosition, lastVelocity) = (block.Position, velocity);

        swayRight.Velocity -= jolt.X * SwayPerSpeed;
        swayAhead.Velocity -= jolt.Z * SwayPerSpeed;
        stretch.Velocity -= jolt.Y * SquashPerSpeed;
    }

    protected override void OnFrame()
    {
        var shape = block.LocalScale;
        stretch.Value += Lag * MathF.Log(lastHeight / shape.Y);
        lastHeight = shape.Y;

        stretch.Advance(Time.Delta);
        swayRight.Advance(Time.Delta);
        swayAhead.Advance(Time.Delta);

        var tall = 1 + Limited(stretch.Value, MostSquash);
        squashed.LocalScale = new(1 / tall, tall, 1 / MathF.Sqrt(tall));
        Shear(new(Limited(swayRight.Value, MostSway), Limited(swayAhead.Value, MostSway)));
    }

    static float Limited(float value, float most) => most * MathF.Tanh(value / most);

    /// <summary>Slides the top of the model so far to the right and ahead, and leaves its foot where it is.</summary>
    void Shear(Vector2 by)
    {
        var half = by.Length() / 2;
        var factor = half + MathF.Sqrt(1 + half * half);
        var pitch = float.RadiansToDegrees(MathF.Atan(factor));
        var yaw = float.RadiansToDegrees(MathF.Atan2(by.X, by.Y));

        stretched.LocalRotation = Quaternion.Euler(pitch - 90, yaw, 0);
        stretched.LocalScale = new(1, 1 / factor, factor);
        turnedBack.LocalRotation = Quaternion.Inverse(Quaternion.Euler(-pitch, yaw, 0));
    }
}
