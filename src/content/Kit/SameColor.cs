namespace Wobby.Content;

/// <summary>Keeps its graphic in the colour of another.</summary>
public sealed class SameColor : Component
{
    public Graphic source = null!;

    Graphic own = null!;

    protected override void OnWake() => own = SceneObject.Require<Graphic>();

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => own.Color = source.Color;
}
