using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <summary>One of our GLSL programs. Each takes a matrix, a few more vectors and one picture.</summary>
sealed class Shader : IDisposable
{
    const int MatrixRows = 4;

    readonly Effect effect;

    /// <param name="vectors">How many vectors follow the matrix in the shader's settings.</param>
    /// <param name="inputs">The names of the vertex attributes, in the order of their <see cref="Layout"/>s.</param>
    public Shader(GraphicsDevice device, string name, int vectors, params string[] inputs) =>
        effect = new Effect(device, EffectFile.Pack(name, MatrixRows + vectors, inputs));

    /// <summary>Describes a tightly packed vertex whose fields feed the inputs from <paramref name="firstInput"/> on.</summary>
    public static VertexDeclaration Layout(int firstInput, params VertexElementFormat[] fields)
    {
        var (elements, offset) = (new VertexElement[fields.Length], 0);
        for (var i = 0; i < fields.Length; i++)
        {
            elements[i] = new(offset, fields[i], EffectFile.InputUsage, firstInput + i);
            offset += fields[i] switch
            {
                VertexElementFormat.Vector2 => 8,
                VertexElementFormat.Vector3 => 12,
                VertexElementFormat.Vector4 => 16,
                _ => 4,
            };
        }
        return new(elements);
    }

    public void Set(in Matrix4x4 toPicture, params ReadOnlySpan<Vector4> vectors)
    {
        for (var i = 0; i < MatrixRows + vectors.Length; i++)
            effect.Parameters[i].SetValue((Xna.Vector4)(i < MatrixRows ? toPicture[i] : vectors[i - MatrixRows]));
    }

    public void Use(Texture2D picture)
    {
        effect.Parameters[effect.Parameters.Count - 1].SetValue(picture);
        effect.CurrentTechnique.Passes[0].Apply();
    }

    public void Dispose() => effect.Dispose();
}
