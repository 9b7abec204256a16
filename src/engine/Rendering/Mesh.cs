namespace Wobby.Engine;

/// <param name="Color">Multiplies the material's colour.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Triangles that never change. A triangle a, b, c faces the way that the cross product of b - a and c - a points,
/// which is clockwise seen from the front; its back is not drawn.
/// </summary>
public sealed class Mesh : Asset
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);

        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        (Center, Radius) = vertices.Length == 0 ? default : ((min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    public IReadOnlyList<Vertex> Vertices { get; }
    public IReadOnlyList<int> Indices { get; }

    /// <summary>With <see cref="Radius"/>, a sphere that holds the whole mesh.</summary>
    public Vector3 Center { get; }

    public float Radius { get; }
}
