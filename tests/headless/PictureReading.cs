/*
 * Reads a pixel's colour from packed bytes.
 */
namespace Wobby.Testing;

public static class PictureReading
{
    /// <param name="point">Pixels from the bottom left.</param>
    public static Color ColorAt(this Picture picture, Vector2 point)
    {
        // Rows are stored top first: at height 4, y 0 reads row 3.
        var index = (picture.Height - 1 - (int)point.Y) * picture.Width + (int)point.X;
        return Color.FromPacked(BitConverter.ToUInt32(picture.Pixels, index * sizeof(uint)));
    }
}
