namespace Wobby.Content;

/// <summary>The shared materials that the colour presets paint.</summary>
sealed class TrackPaints : Component
{
    public Material DeckSurface { get; } = new();
    public Material DeckBody { get; } = new() { Gloss = 0.2f };
    public Material WallSurface { get; } = new();
    public Material WallBody { get; } = new() { Gloss = 0.3f };
    public Material RailSurface { get; } = new() { Gloss = 0.4f };
    public Material RailBody { get; } = new() { Gloss = 0.2f };
    public Material RailPart { get; } = new() { Gloss = 0.4f };

    /// <summary>The deck's body colour, but translucent, so that pillars can fade into the sky below.</summary>
    public Material Pillar { get; } = new() { RenderQueue = Material.TransparentQueue };

    /// <summary>Unlit, and tinted by the sky, so that clouds stay in the background.</summary>
    public Material Cloud { get; } = new() { Lit = false };

    protected override void OnFrame()
    {
        Pillar.Color = DeckBody.Color;
        var sky = GameController.instance.gradientBackground;
        Cloud.Color = Color.Lerp(sky.startColor, sky.endColor, 0.4f).Lighter(0.45f);
    }
}
