namespace Wobby.Content;

/// <summary>Fills its image as far as a marker has moved along it.</summary>
public sealed class FillsUpTo : Component
{
    public LayoutRect marker = null!;

    Image bar = null!;

    protected override void OnWake() => bar = SceneObject.Require<Image>();

    protected override void OnFrame() => bar.FillAmount = 0.5f + marker.AnchoredPosition.X / bar.Rect.Size.X;
}
