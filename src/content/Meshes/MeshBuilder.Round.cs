/*
 * Builds round solids by bending a lattice of points, each with its normal, into shape. Heading
 * turns a fraction of a circle into a direction, and Swing carries a radius and height about the
 * vertical axis. Sphere rests on Ellipsoid, and Cylinder on Cone, which is a Lathe. Lattices have
 * one column more than sides, so that the last meets the first and closes the seam.
 */
namespace Wobby.Content;

public sealed partial class MeshBuilder
{
    const int Sides = 12;

    public MeshBuilder Sphere(Vector3 center, float radius, Paint? paint = null, int sides = Sides) =>
        Ellipsoid(center, new(radius * 2), paint, sides: sides);

    public MeshBuilder Ellipsoid(
        Vector3 center,
        Vector3 size,
        Paint? paint = null,
        Vector3 turn = default,
        int sides = Sides
    )
    {
        // With a single ring the lattice would hold just the two poles and no volume.
        var rings = Math.Max(2, sides / 2);
        var shape = new Shape();
        shape.Lattice(
            rings + 1,
            sides + 1,
            (ring, side) =>
            {
                // Runs from a quarter turn below the horizon to a quarter above: with 6 rings,
                // ring 0 is the bottom pole, 3 the equator and 6 the top.
                var direction = Swing(Heading(ring / (rings * 2f) - 0.25f), side, sides);
                // Normals are divided by size where points are multiplied, which keeps them square
                // to a stretched surface; no size may be zero.
                return new(direction * size / 2, direction / size);
            }
        );
        return Add(shape, paint, Frame(center, turn));
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Paint? paint = null, int sides = Sides) =>
        Cone(from, to, radius, paint, tipRadius: radius, sides);

    /// <summary>Closed at both ends. A fading paint runs from the foot to the tip.</summary>
    public MeshBuilder Cone(
        Vector3 foot,
        Vector3 tip,
        float radius,
        Paint? paint = null,
        float tipRadius = 0,
        int sides = Sides
    )
    {
        var length = Vector3.Distance(foot, tip);
        var axis = (tip - foot) / length;
        // Tilts the upright axis towards z, then swings it round to its heading, in degrees: a
        // cone along x gets (90, 90, 0). The clamp guards Acos against an axis.Y that rounding
        // puts past 1.
        var turn = new Vector3(MathF.Acos(Math.Clamp(axis.Y, -1, 1)), MathF.Atan2(axis.X, axis.Z), 0) * 180 / MathF.PI;
        return Lathe(foot, [new(0, 0), new(radius, 0), new(tipRadius, length), new(0, length)], paint, turn, sides);
    }

    /// <summary>A ring that lies flat until it is turned.</summary>
    /// <param name="radius">To the middle of the tube.</param>
    /// <param name="thickness">The radius of the tube.</param>
    public MeshBuilder Torus(
        Vector3 center,
        float radius,
        float thickness,
        Paint? paint = null,
        Vector3 turn = default,
        int sides = 16
    )
    {
        var rings = Math.Max(4, sides / 2);
        var shape = new Shape();
        shape.Lattice(
            rings + 1,
            sides + 1,
            (ring, side) =>
            {
                var normal = Heading(ring / (float)rings);
                // With radius 1 and thickness 0.2, ring 0 lies 1.2 from the centre and the ring
                // half way round the tube 0.8.
                return new(Swing(new Vector2(radius, 0) + normal * thickness, side, sides), Swing(normal, side, sides));
            }
        );
        return Add(shape, paint, Frame(center, turn));
    }

    /// <summary>Spins a profile about the vertical axis. Gentle bends are shaded smooth, and sharp ones stay sharp.</summary>
    /// <param name="profile">Radius and height, from the bottom up.</param>
    public MeshBuilder Lathe(
        Vector3 foot,
        Vector2[] profile,
        Paint? paint = null,
        Vector3 turn = default,
        int sides = Sides
    )
    {
        var rim = Outline.Rim(profile, closed: false);
        var shape = new Shape();
        shape.Lattice(
            rim.Count,
            sides + 1,
            (ring, side) => new(Swing(rim[ring].Point, side, sides), Swing(rim[ring].Normal, side, sides))
        );
        return Add(shape, paint, Frame(foot, turn));
    }

    /// <summary>A bent rod with round ends, which may taper to <paramref name="endRadius"/>.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, Paint? paint = null, float? endRadius = null, int sides = 6)
    {
        var last = path.Length - 1;
        var frames = new (Vector3 Ahead, Vector3 Side)[path.Length];
        var side = Vector3.Normalize(new(0.9f, 0.1f, 0.3f));
        for (var i = 0; i <= last; i++)
        {
            var ahead = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            // Removes from the previous side whatever points ahead, so the frames follow the bends
            // without twisting. A path that runs along that side leaves nothing to normalise.
            side = Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead));
            frames[i] = (ahead, side);
        }

        // Two more rings at each end close it like a dome.
        var shape = new Shape();
        shape.Lattice(
            path.Length + 4,
            sides + 1,
            (ring, spoke) =>
            {
                var i = Math.Clamp(ring - 2, 0, last);
                var (ahead, side) = frames[i];
                // Along the path the heading is 0, straight out from the rod. Rings 0 and 1 give
                // -2/8 and -1/8 of a turn, so the dome starts at a pole behind the first point;
                // the far end mirrors it.
                var local = Swing(Heading((ring - 2 - i) / 8f), spoke, sides);
                var normal = side * local.X + ahead * local.Y + Vector3.Cross(side, ahead) * local.Z;
                // The taper goes by point number, not distance, and needs a path of at least two
                // points.
                return new(path[i] + normal * float.Lerp(radius, endRadius ?? radius, i / (float)last), normal);
            }
        );
        return Add(shape, paint, Matrix4x4.Identity);
    }

    static Vector2 Heading(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    static Vector3 Swing(Vector2 radiusAndHeight, int side, int sides)
    {
        var flat = Heading(side / (float)sides) * radiusAndHeight.X;
        return new(flat.X, radiusAndHeight.Y, flat.Y);
    }
}
