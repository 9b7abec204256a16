namespace Wobby.Content;

/// <summary>Squashes and stretches its object about its pivot, in real time, keeping its area.</summary>
public sealed class Wobble : Component
{
    const float Stretch = 1.25f;
    const float Seconds = 1.3f;

    float phase;

    protected override void OnFrame()
    {
        phase += Time.RealDelta / Seconds;
        var height = MathF.Pow(Stretch, MathF.Sin(phase * MathF.Tau));
        SceneObject.LocalScale = new(1 / height, height, 1);
    }
}
