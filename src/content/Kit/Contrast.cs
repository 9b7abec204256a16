namespace Wobby.Content;

/// <summary>Keeps its graphic white or ink, whichever stands out more against a graphic that the presets recolour.</summary>
public sealed class Contrast : Component
{
    /// <summary>White wins somewhat beyond the point where the two are level, since it is the friendlier.</summary>
    const float BrightestForWhite = 0.4f;

    public Graphic against = null!;

    Graphic own = null!;

    protected override void OnWake() => own = SceneObject.Require<Graphic>();

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var light = against.Color * against.Color;
        var luminance = 0.21f * light.R + 0.72f * light.G + 0.07f * light.B;
        own.Color = luminance > BrightestForWhite ? Palette.Ink : Color.White;
    }
}
