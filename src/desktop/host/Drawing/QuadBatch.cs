using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <param name="Uv">From 0, 0 at the bottom left of the picture.</param>
/// <param name="Tint">Packed, with straight alpha.</param>
readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Tint);

/// <summary>Draws flat, tinted pictures in the order given, with one call for every run that shares a picture.</summary>
sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    const int Capacity = 512;

    static readonly VertexDeclaration Layout = Shader.Layout(
        firstInput: 0,
        VertexElementFormat.Vector3,
        VertexElementFormat.Vector2,
        VertexElementFormat.Color
    );

    readonly Shader shader = new(device, "Flat", vectors: 0, "position", "place", "color");
    readonly QuadCorner[] corners = new QuadCorner[Capacity * 4];
    readonly short[] indices = MakeIndices();
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // The bias picks the level that is one to two times as large as it appears, which is sharp without sparkle.
    readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.5f,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    Texture2D? picture;
    int count;

    public void Begin(in Matrix4x4 toPicture, DepthStencilState depth)
    {
        shader.Set(toPicture);
        (device.BlendState, device.DepthStencilState, device.RasterizerState) = (BlendState.AlphaBlend, depth, clipped);
        device.SamplerStates[0] = sampler;
        device.ScissorRectangle = device.Viewport.Bounds;
    }

    /// <summary>The four corners of one more quad, for the caller to fill in.</summary>
    public Span<QuadCorner> Add(Texture2D next)
    {
        if (next != picture || count == Capacity)
            Flush();
        picture = next;
        return corners.AsSpan(count++ * 4, 4);
    }

    /// <summary>Adds a picture that reaches <paramref name="right"/> and <paramref name="up"/> either way from its centre.</summary>
    public void Add(Texture2D next, Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var tint = color.ToPacked();
        var quad = Add(next);
        quad[0] = new(center - right - up, Anchor.BottomLeft, tint);
        quad[1] = new(center - right + up, Anchor.TopLeft, tint);
        quad[2] = new(center + right + up, Anchor.TopRight, tint);
        quad[3] = new(center + right - up, Anchor.BottomRight, tint);
    }

    /// <summary>Draws a picture over the whole target.</summary>
    public void Cover(Texture2D source)
    {
        Begin(Matrix4x4.Identity, DepthStencilState.None);
        Add(source, Vector3.UnitZ / 2, Vector3.UnitX, Vector3.UnitY, Color.White);
        Flush();
    }

    public void Flush()
    {
        if (count == 0 || picture is null)
            return;
        shader.Use(picture);
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            corners,
            0,
            count * 4,
            indices,
            0,
            count * 2,
            Layout
        );
        count = 0;
    }

    public void Dispose()
    {
        shader.Dispose();
        clipped.Dispose();
        sampler.Dispose();
    }

    static short[] MakeIndices()
    {
        ReadOnlySpan<int> quad = [0, 1, 2, 0, 2, 3];
        var indices = new short[Capacity * quad.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / quad.Length * 4 + quad[i % quad.Length]);
        return indices;
    }
}
