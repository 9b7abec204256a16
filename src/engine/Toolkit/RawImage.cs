namespace Wobby.Engine;

/// <summary>A texture stretched over the rectangle, or plain colour without one.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    internal override void Paint(IPainter painter, Color color)
    {
        if (Texture is not { IsDestroyed: true })
            PaintBox(painter, Texture, Rect.Bounds, new Rect(0, 0, 1, 1), Rect.ToScreen, color);
    }
}
