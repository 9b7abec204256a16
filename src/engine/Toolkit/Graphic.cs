/*
 * Gives whatever is drawn on a canvas a colour and one entry point, Paint, which the canvas calls
 * with the colour already tinted and greyed, so subclasses draw with that argument rather than
 * with Color alone.
 */
namespace Wobby.Engine;

public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>Something drawn in its object's layout rectangle. An object carries at most one.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public LayoutRect Rect =>
        SceneObject.Rect ?? throw new InvalidOperationException($"{SceneObject} has no rectangle.");

    internal abstract void Paint(IPainter painter, Color color);

    /// <summary>
    /// Goes round the corners from the bottom left, so that the quad's triangles a, b, c and a, c,
    /// d cover the box.
    /// </summary>
    private protected static void PaintBox(
        IPainter painter,
        Texture? texture,
        Rect box,
        Rect uv,
        in Matrix3x2 toScreen,
        Color color
    )
    {
        if (box.IsEmpty)
            return;
        painter.Quad(
            texture,
            new(Vector2.Transform(box.Min, toScreen), uv.Min),
            new(Vector2.Transform(box.At(Anchor.TopLeft), toScreen), uv.At(Anchor.TopLeft)),
            new(Vector2.Transform(box.Max, toScreen), uv.Max),
            new(Vector2.Transform(box.At(Anchor.BottomRight), toScreen), uv.At(Anchor.BottomRight)),
            color
        );
    }
}
