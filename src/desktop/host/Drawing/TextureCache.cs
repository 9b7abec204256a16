using System.Buffers;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <summary>The device's copy of each texture, made on first use and kept for as long as the texture lives.</summary>
sealed class TextureCache : IDisposable
{
    readonly GraphicsDevice device;
    readonly ConditionalWeakTable<Texture, Copy> copies = [];
    readonly Texture2D white;

    public TextureCache(GraphicsDevice device)
    {
        this.device = device;
        white = new Texture2D(device, 1, 1);
        white.SetData([uint.MaxValue]);
    }

    /// <summary>Premultiplied; plain white for no texture.</summary>
    public Texture2D Find(Texture? texture)
    {
        if (texture is null)
            return white;

        if (!copies.TryGetValue(texture, out var copy))
        {
            // What code paints is drawn stretched and changes often, so it gets no smaller levels.
            var isSprite = texture.Revision == 0;
            copies.Add(
                texture,
                copy = new(new Texture2D(device, texture.Width, texture.Height, isSprite, SurfaceFormat.Color))
            );
        }
        if (copy.Revision != texture.Revision && copy.Picture is not RenderTarget2D)
        {
            Upload(texture, copy.Picture);
            copy.Revision = texture.Revision;
        }
        return copy.Picture;
    }

    /// <summary>The copy of a texture that a camera draws into.</summary>
    public RenderTarget2D FindTarget(Texture texture)
    {
        if (copies.TryGetValue(texture, out var copy) && copy.Picture is RenderTarget2D target)
            return target;

        Release(texture);
        target = new(device, texture.Width, texture.Height);
        copies.Add(texture, new(target));
        return target;
    }

    public void Release(Texture texture)
    {
        if (copies.Remove(texture, out var copy))
            copy.Picture.Dispose();
    }

    public void Dispose()
    {
        foreach (var (_, copy) in copies)
            copy.Picture.Dispose();
        white.Dispose();
    }

    static void Upload(Texture texture, Texture2D target)
    {
        // Pixels decoded afresh for this upload are weighed in place. The shared pool would keep a buffer the size of
        // the largest picture for good.
        var isOwn = texture.ReadsAfresh;
        var source = texture.ReadPixels();
        var (width, height) = (source.Width, source.Height);
        var texels = isOwn ? source.Pixels : ArrayPool<byte>.Shared.Rent(source.Pixels.Length);
        Texels.Premultiply(source.Pixels, texels);
        for (var level = 0; level < target.LevelCount; level++)
        {
            if (level > 0)
                (width, height) = Texels.Halve(texels, width, height);
            target.SetData(level, null, texels, 0, width * height * Texels.Channels);
        }
        if (!isOwn)
            ArrayPool<byte>.Shared.Return(texels);
    }

    sealed class Copy(Texture2D picture)
    {
        public Texture2D Picture => picture;
        public int Revision { get; set; } = -1;
    }
}
