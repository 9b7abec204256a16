namespace Wobby.Engine;

/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Uv">The place in the texture, from 0, 0 at its bottom left to 1, 1 at its top right.</param>
public readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>What a host draws canvases with. Later calls draw over earlier ones.</summary>
public interface IPainter
{
    /// <summary>Confines what follows to a part of the screen.</summary>
    void Clip(Rect pixels);

    /// <summary>The triangles a, b, c and a, c, d, which may wind either way. With no texture they are plain colour.</summary>
    void Quad(Texture? texture, Corner a, Corner b, Corner c, Corner d, Color color);

    /// <param name="size">The em of the font, in the units that <paramref name="toScreen"/> starts from.</param>
    /// <param name="pen">The glyph's origin on the baseline, in the same units.</param>
    void Glyph(char character, bool bold, float size, Vector2 pen, in Matrix3x2 toScreen, Color color);
}
