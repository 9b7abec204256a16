/*
 * Checks that the solids of the mesh builder come out closed and with their triangles facing
 * outwards. Each shape in the table is built, and its signed volume, summed over the triangles, is
 * compared with the one known from geometry.
 */
using Wobby.Content;

public class MeshBuilderTests
{
    const float Pi = MathF.PI;

    /// <summary>
    /// The distance from the origin matters: a face in a plane through the origin adds nothing to
    /// the sum, so its absence would go unnoticed.
    /// </summary>
    static readonly Vector3 Away = new(3, -2, 5);
    static readonly Vector2[] Corner = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The ellipsoid's half axes 1, 2 and 3 give 8 Pi, the L-shaped outline of area 3 gives 6 at
    /// depth 2, and the tube's 0.1013 is 0.1 for the cylinder plus 0.0013 for two round ends.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Away, new(1, 2, 3), turn: new(10, 20, 30)), 6),
        ["rounded box"] = (m => m.RoundedBox(Away, new(2), 0.5f, steps: 8), 4 + 0.75f * Pi + Pi / 6),
        ["ellipsoid"] = (m => m.Ellipsoid(Away, new(2, 4, 6), sides: 48), 8 * Pi),
        ["cone"] = (m => m.Cone(Away, Away + new Vector3(2, -2, 1), 1, sides: 48), Pi),
        ["torus"] = (m => m.Torus(Away, 2, 0.5f, sides: 64), Pi * Pi),
        ["tube"] = (m => m.Tube([Away, Away + new Vector3(0, 0, 10)], 0.1f, sides: 48), 0.1013f * Pi),
        ["concave extrusion"] = (m => m.Extrude(Away, Corner, 2), 6),
        ["mirrored pair"] = (m => m.Mirrored(half => half.Box(Away, Vector3.One)), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume comes out right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, expected) = Solids[name];
        var mesh = new MeshBuilder().Placed(default, shape).Build();

        var volume = mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.InRange(volume / expected, 0.98f, 1.01f);
    }
}
