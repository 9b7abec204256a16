namespace Wobby.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A slab cut to an outline in x and y, <paramref name="depth"/> thick along z. It may be concave.</summary>
    public MeshBuilder Extrude(
        Vector3 center,
        Vector2[] outline,
        float depth,
        Paint? paint = null,
        Vector3 turn = default
    )
    {
        outline = Outline.Anticlockwise(outline);
        var rim = Outline.Rim(outline, closed: true);
        var shape = new Shape();
        shape.Lattice(2, rim.Count, (end, i) => new(new(rim[i].Point, depth * (end - 0.5f)), new(rim[i].Normal, 0)));
        foreach (var (a, b, c) in Outline.Triangles(outline))
        {
            foreach (var z in (float[])[-depth / 2, depth / 2])
                shape.Face([new(a, z), new(b, z), new(c, z)], new(0, 0, z));
        }
        return Add(shape, paint, Frame(center, turn));
    }
}
