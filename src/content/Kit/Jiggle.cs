namespace Wobby.Content;

/// <summary>Squashes and stretches its object gently, like something soft at rest.</summary>
public sealed class Jiggle : Component
{
    const float Amount = 0.025f;
    const float RadiansPerSecond = 3.2f;

    protected override void OnFrame()
    {
        var squash = Amount * (float)Math.Sin(Time.RealTime * RadiansPerSecond);
        SceneObject.LocalScale = new(1 + squash, 1 - squash, 1);
    }
}
