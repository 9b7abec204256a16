using Microsoft.Xna.Framework.Graphics;

namespace Wobby.Desktop;

/// <summary>The window and its graphics device. It stays hidden until it is run.</summary>
public sealed class AppWindow : Xna.Game
{
    const int SmallestWidth = 180;
    const int SmallestHeight = 320;

    Action? rehearsal;
    Action? frame;

    /// <param name="waitsForDisplay">Whether a frame is shown only when the display next refreshes.</param>
    public AppWindow(Display display, string title, bool waitsForDisplay)
    {
        var samples = Display.FindSamples();
        (Window.Title, Window.AllowUserResizing, IsMouseVisible) = (title, true, true);
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);

        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = display.WindowWidth,
            PreferredBackBufferHeight = display.WindowHeight,
            PreferredDepthStencilFormat = DepthFormat.Depth24,
            PreferMultiSampling = samples > 0,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
        };
        graphics.PreparingDeviceSettings += (_, settings) =>
        {
            var presentation = settings.GraphicsDeviceInformation.PresentationParameters;
            presentation.MultiSampleCount = samples;
            presentation.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        };

        try
        {
            ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        }
        catch (Exception fault) when (fault is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw Display.NoOpenGL(fault.GetBaseException().Message);
        }
        Sdl.SetMinimumSize(Window.Handle, SmallestWidth, SmallestHeight);
    }

    internal Vector2 Size =>
        new(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    // Both of these start as the window library has them.
    internal bool KeepsScreenAwake
    {
        get;
        set
        {
            if (value && !field)
                Sdl.DisableScreenSaver();
            else if (field && !value)
                Sdl.EnableScreenSaver();
            field = value;
        }
    } = true;

    internal bool CapturesDrags
    {
        get;
        set
        {
            if (field != value)
                Sdl.SetHint("SDL_MOUSE_AUTO_CAPTURE", value ? "1" : "0");
            field = value;
        }
    } = true;

    /// <summary>Shows the window and calls back for one frame after another, until it is closed or told to exit.</summary>
    /// <param name="rehearse">
    /// Draws and presents a frame before the window shows. The first frame is slow, and some drivers cut it to the
    /// size that the window was created with.
    /// </param>
    public void Run(Action rehearse, Action onFrame)
    {
        (rehearsal, frame) = (rehearse, onFrame);
        Run();
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => base.EndDraw();

    internal void SetIcon(Picture icon) => Sdl.SetIcon(Window.Handle, icon);

    protected override void BeginRun() => rehearsal?.Invoke();

    protected override void Draw(Xna.GameTime time) => frame?.Invoke();

    // The frame presents itself, so that it can wait afterwards and the next one begins with the newest input.
    protected override void EndDraw() { }
}
