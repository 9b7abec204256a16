/*
 * Turns the canvases' quads and glyphs into textured quads in one batch. Paint sets the zoom and
 * the projection, then has Canvas call back into Clip, Quad and Glyph, and flushes what is left.
 * The zoom must be set first, because clipping and glyph sizes are worked out from it.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <summary>Paints canvases over the whole of whatever is being drawn into.</summary>
sealed class CanvasPainter(GraphicsDevice device, QuadBatch quads, TextureCache textures, GlyphAtlas atlas) : IPainter
{
    /// <summary>Pixels of the target per pixel of the screen.</summary>
    Vector2 zoom;

    public void Paint(bool behindScene)
    {
        zoom = new Vector2(device.Viewport.Width, device.Viewport.Height) / Screen.Size;
        quads.Begin(
            Matrix4x4.CreateOrthographicOffCenter(0, Screen.Size.X, 0, Screen.Size.Y, -1, 1),
            DepthStencilState.None
        );
        Canvas.PaintAll(this, behindScene);
        quads.Flush();
    }

    public void Clip(Rect pixels)
    {
        // The scissor applies when quads are drawn, not when they are added, so those waiting must
        // go out under the old rectangle.
        quads.Flush();
        var (min, max) = (Vector2.Round(pixels.Min * zoom), Vector2.Round(pixels.Max * zoom));
        // Canvas heights count from the bottom and the scissor's from the top. In a target 1080
        // high at zoom 1, a clip from 100 to 300 starts at 1080 - 300 = 780 and is 200 high.
        device.ScissorRectangle = new(
            (int)min.X,
            device.Viewport.Height - (int)max.Y,
            (int)(max.X - min.X),
            (int)(max.Y - min.Y)
        );
    }

    public void Quad(Texture? texture, Corner a, Corner b, Corner c, Corner d, Color color) =>
        Add(textures.Find(texture), [a, b, c, d], color);

    public void Glyph(char character, bool bold, float size, Vector2 pen, in Matrix3x2 toScreen, Color color)
    {
        // The determinant is the change in area, so its root is the change in length: doubling
        // both axes gives 4, hence 2. Mirroring makes it negative, which Abs undoes.
        var scale = MathF.Sqrt(Math.Abs(toScreen.GetDeterminant()));
        // The atlas is asked for the size in target pixels, while the corners below use the canvas
        // size. A glyph without a page is skipped.
        if (atlas.Find(character, bold, size * scale * zoom.Y) is not { Page: { } page } glyph)
            return;

        ReadOnlySpan<Vector2> shares = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        Span<Corner> corners = stackalloc Corner[shares.Length];
        for (var i = 0; i < shares.Length; i++)
            corners[i] = new(Vector2.Transform(pen + glyph.Box.At(shares[i]) * size, toScreen), glyph.Uv.At(shares[i]));
        Add(page, corners, color);
    }

    void Add(Texture2D picture, ReadOnlySpan<Corner> corners, Color color)
    {
        var tint = color.ToPacked();
        var quad = quads.Add(picture);
        for (var i = 0; i < quad.Length; i++)
            quad[i] = new(new(corners[i].Position, 0), corners[i].Uv, tint);
    }
}
