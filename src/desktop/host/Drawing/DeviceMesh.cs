using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <summary>The device's copy of a mesh.</summary>
sealed class DeviceMesh : IDisposable
{
    public const int Inputs = 3;

    static readonly VertexDeclaration Layout = Shader.Layout(
        firstInput: 0,
        VertexElementFormat.Vector3,
        VertexElementFormat.Vector3,
        VertexElementFormat.Vector4
    );

    public DeviceMesh(GraphicsDevice device, Mesh mesh, ushort number)
    {
        Number = number;
        Vertices = new(device, Layout, mesh.Vertices.Count, BufferUsage.WriteOnly);

        // A mesh never changes, so the device can read its own arrays rather than copies of them.
        Vertices.SetData(mesh.Vertices as Vertex[] ?? [.. mesh.Vertices]);
        Indices = new(device, IndexElementSize.ThirtyTwoBits, mesh.Indices.Count, BufferUsage.WriteOnly);
        Indices.SetData(mesh.Indices as int[] ?? [.. mesh.Indices]);
    }

    /// <summary>Sorting by it brings the copies of one mesh together.</summary>
    public ushort Number { get; }

    public VertexBuffer Vertices { get; }
    public IndexBuffer Indices { get; }

    public void Dispose()
    {
        Vertices.Dispose();
        Indices.Dispose();
    }
}
