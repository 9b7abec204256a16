/*
 * Adds cuboids with sharp or rounded edges, building each about the origin before Add places it by
 * the frame of its centre and turn.
 */
namespace Wobby.Content;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Paint? paint = null, Vector3 turn = default)
    {
        var shape = new Shape();
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            // Shifting the components picks the other two axes: for x, across follows y and along
            // follows z.
            var across = new Vector3(axis.Z, axis.X, axis.Y) * size / 2;
            var along = new Vector3(axis.Y, axis.Z, axis.X) * size / 2;
            foreach (var normal in (Vector3[])[axis, -axis])
            {
                var middle = normal * size / 2;
                shape.Face(
                    [
                        middle - across - along,
                        middle + across - along,
                        middle + across + along,
                        middle - across + along,
                    ],
                    normal
                );
            }
        }
        return Add(shape, paint, Frame(center, turn));
    }

    /// <param name="steps">Facets in each rounded edge: 1 makes 44 triangles, 2 make 108 and 3 make 204.</param>
    public MeshBuilder RoundedBox(
        Vector3 center,
        Vector3 size,
        float radius,
        Paint? paint = null,
        Vector3 turn = default,
        int steps = 2
    )
    {
        // Half the shortest side is the limit; beyond it the core would turn negative.
        radius = Math.Min(radius, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var arc = steps + 1;

        // A sphere, cut into eighths that are pushed apart to the corners of the core.
        var shape = new Shape();
        shape.Lattice(2 * arc, 4 * arc + 1, PointAt);
        // The lattice's first and last rows trace only the rectangle of the core, so these two
        // faces close the bottom and top.
        foreach (var up in (int[])[-1, 1])
        {
            var (x, y, z) = (core.X, up * size.Y / 2, core.Z);
            shape.Face([new(-x, y, -z), new(x, y, -z), new(x, y, z), new(-x, y, z)], Vector3.UnitY * up);
        }
        return Add(shape, paint, Frame(center, turn));

        SurfacePoint PointAt(int row, int column)
        {
            var (half, quarter) = (row / arc, column / arc % 4);
            // Each arc includes both its ends, so neighbouring arcs repeat an angle at different
            // corners, which makes the flat sides. With steps 2, rows 2 and 3 both have pitch 0
            // but lie at -core.Y and +core.Y.
            var (sinPitch, cosPitch) = float.SinCosPi((half - 1 + row % arc / (float)steps) / 2);
            var (sinYaw, cosYaw) = float.SinCosPi((quarter + column % arc / (float)steps) / 2);
            var normal = new Vector3(cosYaw * cosPitch, sinPitch, sinYaw * cosPitch);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            return new(corner * core + normal * radius, normal);
        }
    }
}
