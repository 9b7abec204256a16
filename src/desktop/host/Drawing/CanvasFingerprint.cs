namespace Wobby.Desktop;

/// <summary>A painter that draws nothing, and only tells whether the canvases behind the scene have changed.</summary>
sealed class CanvasFingerprint : IPainter
{
    HashCode hash;
    int? last;

    /// <summary>Since it was last asked.</summary>
    public bool HasChanged()
    {
        hash = new();
        Canvas.PaintAll(this, behindScene: true);
        (var before, last) = (last, hash.ToHashCode());
        return before != last;
    }

    public void Clip(Rect pixels) => hash.Add(pixels);

    public void Quad(Texture? texture, Corner a, Corner b, Corner c, Corner d, Color color) =>
        hash.Add(HashCode.Combine(texture, texture?.Revision ?? 0, a, b, c, d, color));

    public void Glyph(char character, bool bold, float size, Vector2 pen, in Matrix3x2 toScreen, Color color) =>
        hash.Add(HashCode.Combine(character, bold, size, pen, toScreen, color));
}
