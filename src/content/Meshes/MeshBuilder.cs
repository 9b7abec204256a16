namespace Wobby.Content;

/// <summary>
/// Gathers placed and coloured shapes into one mesh. A shape without a paint is white, and so takes the colour of its
/// material. A <c>turn</c> is Euler angles in degrees, about the shape's own position.
/// </summary>
public sealed partial class MeshBuilder
{
    const float SmallestArea = 1e-8f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Adds shapes in a frame of their own: scaled, then turned, then moved.</summary>
    public MeshBuilder Placed(Vector3 at, Action<MeshBuilder> shapes, Vector3 turn = default, Vector3? scale = null)
    {
        var outer = placement;
        placement = Matrix4x4.CreateScale(scale ?? Vector3.One) * Frame(at, turn) * outer;
        shapes(this);
        placement = outer;
        return this;
    }

    /// <summary>Adds the shapes, and their mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) =>
        Placed(default, shapes).Placed(default, shapes, scale: new(-1, 1, 1));

    /// <summary>Adds the shapes so many times, evenly turned about the vertical axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes, float firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
            Placed(default, shapes, turn: new(0, firstYaw + 360f * i / count, 0));
        return this;
    }

    /// <summary>Adds a shape for each item.</summary>
    public MeshBuilder Each<T>(IEnumerable<T> items, Action<MeshBuilder, T> shape)
    {
        foreach (var item in items)
            shape(this, item);
        return this;
    }

    /// <summary>A flat convex face that is seen from the side that <paramref name="normal"/> points to.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Vector3 normal, Paint? paint = null)
    {
        var shape = new Shape();
        shape.Face(corners, normal);
        return Add(shape, paint, Matrix4x4.Identity);
    }

    /// <summary>Any smooth sheet, given as a lattice of points with their outward normals.</summary>
    public MeshBuilder Surface(int rows, int columns, Func<int, int, SurfacePoint> point, Paint? paint = null)
    {
        var shape = new Shape();
        shape.Lattice(rows, columns, point);
        return Add(shape, paint, Matrix4x4.Identity);
    }

    static Matrix4x4 Frame(Vector3 at, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(at);

    MeshBuilder Add(Shape shape, Paint? paint, Matrix4x4 frame)
    {
        var matrix = frame * placement;
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);

        var (bottom, top) = paint ?? Color.White;
        var low = shape.Points.Min(point => point.Position.Y);
        var height = shape.Points.Max(point => point.Position.Y) - low;

        var first = vertices.Count;
        foreach (var (position, normal) in shape.Points)
        {
            vertices.Add(
                new Vertex(
                    Vector3.Transform(position, matrix),
                    Vector3.Normalize(Vector3.TransformNormal(normal, normalMatrix)),
                    Color.Lerp(bottom, top, height > 0 ? (position.Y - low) / height : 1)
                )
            );
        }
        foreach (var (a, b, c) in shape.Triangles)
            AddTriangle(first + a, first + b, first + c);
        return this;
    }

    // Winding by the normals spares every shape, and every mirror image, from minding its own.
    void AddTriangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(
            vertices[b].Position - vertices[a].Position,
            vertices[c].Position - vertices[a].Position
        );
        if (facing.Length() < SmallestArea)
            return;

        var outwards = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(outwards ? [a, b, c] : [a, c, b]);
    }
}
