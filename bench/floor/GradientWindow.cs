/*
 * Sets a lower bound for frame cost: each frame clears the screen and draws one strip of two
 * triangles, with vertical sync and the fixed time step off. EndDraw takes the time after each
 * presented frame and stores the gap since the one before. Once it has the wanted number of gaps,
 * it prints one JSON line, which the benchmark reads, and exits.
 */
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Bench;

/// <summary>
/// Draws a sky from top to bottom, as fast as it can, at the game's size and with its samples. Prints "first frame"
/// once the first one is shown, and the times of the others when it has drawn them all.
/// </summary>
sealed class GradientWindow : Game
{
    const int Width = 540;
    const int Height = 960;
    const int Samples = 4;

    static readonly Color Top = new(0x5b, 0xc0, 0xeb);
    static readonly Color Bottom = new(0xfd, 0xe7, 0x4c);

    readonly int frames;
    readonly List<double> milliseconds;
    /// <summary>
    /// With all three matrices at identity these are clip coordinates, so the corners fill the
    /// window; their order, left to right and top to bottom, makes a strip of two triangles.
    /// </summary>
    readonly VertexPositionColor[] sky =
    [
        new(new(-1, 1, 0), Top),
        new(new(1, 1, 0), Top),
        new(new(-1, -1, 0), Bottom),
        new(new(1, -1, 0), Bottom),
    ];

    BasicEffect effect = null!;
    long lastFrame;

    public GradientWindow(int frames)
    {
        this.frames = frames;
        // Room for all the times is set aside at once, so that the list need not grow while frames
        // are timed.
        milliseconds = new(frames);
        var graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24,
            PreferMultiSampling = true,
            SynchronizeWithVerticalRetrace = false,
        };
        graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.MultiSampleCount = Samples;
        (IsFixedTimeStep, InactiveSleepTime, Window.Title) = (false, TimeSpan.Zero, "Floor");
    }

    protected override void LoadContent() =>
        effect = new(GraphicsDevice)
        {
            VertexColorEnabled = true,
            World = Matrix.Identity,
            View = Matrix.Identity,
            Projection = Matrix.Identity,
        };

    protected override void Draw(GameTime time)
    {
        GraphicsDevice.Clear(Color.Black);
        GraphicsDevice.RasterizerState = RasterizerState.CullNone;
        effect.CurrentTechnique.Passes[0].Apply();
        GraphicsDevice.DrawUserPrimitives(PrimitiveType.TriangleStrip, sky, 0, 2);
    }

    protected override void EndDraw()
    {
        // The frame is presented here, so the time must be read afterwards to include it.
        base.EndDraw();
        var now = Stopwatch.GetTimestamp();
        if (lastFrame == 0)
            Console.WriteLine("first frame");
        else
            milliseconds.Add(Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds);
        lastFrame = now;

        // The first frame has no gap before it, so 3000 times take 3001 frames.
        if (milliseconds.Count == frames)
        {
            Console.WriteLine(
                JsonSerializer.Serialize(
                    new
                    {
                        milliseconds,
                        samples = GraphicsDevice.PresentationParameters.MultiSampleCount,
                        peakKilobytes = PeakMemory.Kilobytes,
                    }
                )
            );
            Exit();
        }
    }
}
