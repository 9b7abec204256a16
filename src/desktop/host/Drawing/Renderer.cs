using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <summary>Draws the engine's cameras and canvases with a graphics device.</summary>
public sealed class Renderer : IDisposable
{
    internal const int Samples = 4;

    // Enough for a gradient, which is all that the fog has to match.
    const int BackdropWidth = 16;
    const int BackdropHeight = 256;

    readonly GraphicsDevice device;
    readonly TextureCache textures;
    readonly GlyphAtlas glyphs;
    readonly QuadBatch quads;
    readonly CanvasPainter painter;
    readonly MeshPass meshes;
    readonly ParticlePass particles;
    readonly CanvasFingerprint background = new();

    /// <summary>A small copy of the canvases behind the scene. Drawing it stalls the driver, so it is kept until they change.</summary>
    readonly RenderTarget2D backdrop;

    /// <summary>Where cameras draw before they go into their textures: samples and depth are too large to give to each.</summary>
    RenderTarget2D? easel;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        (textures, glyphs, quads, meshes) = (new(device), new(device), new(device), new(device));
        painter = new(device, quads, textures, glyphs);
        particles = new(quads, textures);
        backdrop = new(device, BackdropWidth, BackdropHeight);
    }

    /// <inheritdoc cref="IGraphics.DrawFrame"/>
    public void DrawFrame() => DrawFrame(null);

    /// <summary>Draws the whole frame into a picture in place of the window.</summary>
    public Picture CaptureFrame()
    {
        using var target = MakeSceneTarget((int)Screen.Size.X, (int)Screen.Size.Y);
        DrawFrame(target);
        return Read(target);
    }

    /// <inheritdoc cref="IGraphics.Capture"/>
    public Picture Capture(Camera camera, int width, int height)
    {
        using var target = MakeSceneTarget(width, height);
        DrawBackground(target);
        DrawScene(camera, backdrop);
        return Read(target);
    }

    public void Release(Texture texture) => textures.Release(texture);

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[textures, glyphs, quads, meshes, backdrop, easel])
            part?.Dispose();
    }

    RenderTarget2D MakeSceneTarget(int width, int height) =>
        new(
            device,
            width,
            height,
            false,
            SurfaceFormat.Color,
            DepthFormat.Depth24,
            Samples,
            RenderTargetUsage.PreserveContents
        );

    void DrawFrame(RenderTarget2D? target)
    {
        glyphs.Trim();
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is { IsDestroyed: false } texture)
                DrawInto(texture, camera);
        }

        DrawBackground(target);
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is null)
                DrawScene(camera, backdrop);
        }
        painter.Paint(behindScene: false);
    }

    void DrawInto(Texture texture, Camera camera)
    {
        if (easel is null || (easel.Width, easel.Height) != (texture.Width, texture.Height))
        {
            easel?.Dispose();
            easel = MakeSceneTarget(texture.Width, texture.Height);
        }
        Begin(easel, Xna.Color.Transparent);
        DrawScene(camera, textures.Find(null));

        Begin(textures.FindTarget(texture), Xna.Color.Transparent);
        quads.Cover(easel);
    }

    void DrawBackground(RenderTarget2D? target)
    {
        if (background.HasChanged())
            PaintBackground(backdrop);
        PaintBackground(target);

        // A software driver can now fill the sky on its other threads while this one places the meshes.
        Sdl.FlushOpenGL();
    }

    void PaintBackground(RenderTarget2D? target)
    {
        Begin(target, Xna.Color.Black);
        painter.Paint(behindScene: true);
    }

    void DrawScene(Camera camera, Texture2D fogsInto)
    {
        var view = new View(camera, device.Viewport.AspectRatio);
        meshes.Draw(view, fogsInto);
        particles.Draw(view);
    }

    void Begin(RenderTarget2D? target, Xna.Color color)
    {
        device.SetRenderTarget(target);
        device.Clear(color);
    }

    Picture Read(RenderTarget2D target)
    {
        device.SetRenderTarget(null);
        var pixels = new byte[target.Width * target.Height * Texels.Channels];
        target.GetData(pixels);
        return new(target.Width, target.Height, pixels);
    }
}
