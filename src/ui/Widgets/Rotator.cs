namespace Corvane.Windows;

/// <summary>Spins its object in real time.</summary>
public sealed class Rotator : Component
{
    const float OneTurn = 360;

    /// <summary>Degrees a second.</summary>
    public float speed = OneTurn;

    /// <summary>Turns an object by this frame's share of the speed.</summary>
    internal static void Turn(SceneObject spinner, float speed = OneTurn) =>
        spinner.Rotate(0, 0, speed * Time.RealDelta);

    protected override void OnFrame() => Turn(SceneObject, speed);
}
