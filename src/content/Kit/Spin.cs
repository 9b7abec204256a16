namespace Wobby.Content;

/// <summary>Turns its object clockwise, in real time.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame() => SceneObject.Rotate(0, 0, -DegreesPerSecond * Time.RealDelta);
}
