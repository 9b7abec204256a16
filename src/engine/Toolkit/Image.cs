namespace Wobby.Engine;

public enum FillMethod
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture tinted by the colour, or plain colour without one. It can be sliced and partly filled.</summary>
public sealed class Image : Graphic
{
    public Texture? Sprite { get; set; }

    /// <summary>Shown in place of the authored sprite for as long as it is set.</summary>
    public Texture? OverrideSprite { get; set; }

    /// <summary>
    /// Above 0, the sprite's four quarters are drawn as corners of this size, and its middle row and column stretch
    /// between them: a disc becomes a rounded panel of any size.
    /// </summary>
    public float CornerSize { get; set; }

    /// <summary>Fits the sprite into the rectangle in place of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Paint(IPainter painter, Color color)
    {
        var (sprite, box) = (OverrideSprite ?? Sprite, Rect.Bounds);
        if (KeepAspect && sprite is not null)
        {
            var half = new Vector2(sprite.Width, sprite.Height) / 2;
            half *= Math.Min(box.Width / sprite.Width, box.Height / sprite.Height);
            box = new(box.Center - half, box.Center + half);
        }

        if (box.IsEmpty)
            return;
        if (FillMethod == FillMethod.Radial && FillAmount < 1)
            PaintSector(painter, sprite, box, color);
        else
            PaintSlices(painter, sprite, box, color);
    }

    void PaintSlices(IPainter painter, Texture? sprite, Rect box, Color color)
    {
        var corner = new Vector2(Math.Min(CornerSize, Math.Min(box.Width, box.Height) / 2));
        ReadOnlySpan<Vector2> cuts =
            CornerSize > 0 ? [box.Min, box.Min + corner, box.Max - corner, box.Max] : [box.Min, box.Max];
        ReadOnlySpan<float> uvs = CornerSize > 0 ? [0, 0.5f, 0.5f, 1] : [0, 1];
        var filledTo = float.Lerp(box.Min.X, box.Max.X, FillAmount);
        var toScreen = Rect.ToScreen;

        for (var column = 1; column < cuts.Length && cuts[column - 1].X < filledTo; column++)
        {
            var (left, right) = (cuts[column - 1].X, Math.Min(cuts[column].X, filledTo));
            var rightUv = float.Lerp(uvs[column - 1], uvs[column], (right - left) / (cuts[column].X - left));
            for (var row = 1; row < cuts.Length; row++)
            {
                var slice = new Rect(new(left, cuts[row - 1].Y), new(right, cuts[row].Y));
                var uv = new Rect(new(uvs[column - 1], uvs[row - 1]), new(rightUv, uvs[row]));
                PaintBox(painter, sprite, slice, uv, toScreen, color);
            }
        }
    }

    // One triangle for each eighth of a turn, since within an eighth the rim is one straight side of the box.
    void PaintSector(IPainter painter, Texture? sprite, Rect box, Color color)
    {
        var toScreen = Rect.ToScreen;
        var hub = At(Anchor.Center);
        for (var turn = 0f; turn < FillAmount; turn += 0.125f)
            painter.Quad(sprite, hub, Rim(turn), Rim(Math.Min(turn + 0.125f, FillAmount)), hub, color);

        Corner At(Vector2 share) => new(Vector2.Transform(box.At(share), toScreen), share);

        Corner Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return At(Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }
}
