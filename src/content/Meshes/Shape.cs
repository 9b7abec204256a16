/*
 * Collects points and the index triples that join them, for MeshBuilder to transform, colour and
 * wind. Both methods append and count from the points already there, so one shape can hold several
 * pieces.
 */
namespace Wobby.Content;

/// <summary>Triangles in a frame of their own, not yet placed, painted or wound.</summary>
sealed class Shape
{
    public List<SurfacePoint> Points { get; } = [];
    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>
    /// Joins each point to its neighbours in the row before. With three columns, the point at row
    /// 1, column 1 has index 4 and adds (4, 3, 0) and (4, 0, 1). The points must be added row by
    /// row for these offsets to hold.
    /// </summary>
    public void Lattice(int rows, int columns, Func<int, int, SurfacePoint> point)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var index = Points.Count;
                Points.Add(point(row, column));
                if (row > 0 && column > 0)
                {
                    Triangles.Add((index, index - 1, index - columns - 1));
                    Triangles.Add((index, index - columns - 1, index - columns));
                }
            }
        }
    }

    /// <summary>A flat convex polygon.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        // A fan from the first corner, which only a convex outline fills properly: four corners
        // give (0, 1, 2) and (0, 2, 3), and fewer than three give no triangle.
        var first = Points.Count;
        foreach (var corner in corners)
            Points.Add(new(corner, normal));
        for (var i = first + 2; i < Points.Count; i++)
            Triangles.Add((first, i - 1, i));
    }
}
