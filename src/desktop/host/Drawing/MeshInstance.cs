using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <summary>One copy of a mesh as the shader reads it: where it stands and all of its material.</summary>
/// <param name="Finish">The gloss, 1 if it is lit, and 1 if it is opaque.</param>
readonly record struct MeshInstance(
    Vector3 Right,
    Vector3 Up,
    Vector3 Forward,
    Vector3 Origin,
    Color Paint,
    Vector3 Finish
)
{
    public static readonly VertexDeclaration Layout = Shader.Layout(
        firstInput: DeviceMesh.Inputs,
        VertexElementFormat.Vector3,
        VertexElementFormat.Vector3,
        VertexElementFormat.Vector3,
        VertexElementFormat.Vector3,
        VertexElementFormat.Vector4,
        VertexElementFormat.Vector3
    );

    public MeshInstance(in Matrix4x4 world, Material material, bool isOpaque)
        : this(
            world.X.AsVector3(),
            world.Y.AsVector3(),
            world.Z.AsVector3(),
            world.Translation,
            material.Color,
            new(material.Gloss, material.Lit ? 1 : 0, isOpaque ? 1 : 0)
        ) { }
}
