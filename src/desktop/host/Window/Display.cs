namespace Wobby.Desktop;

/// <summary>The player's display, and the size of the portrait window that fits on it.</summary>
public sealed record Display(int WindowWidth, int WindowHeight)
{
    const int PreferredHeight = 960;
    const int TitleBarRoom = 48;

    /// <exception cref="LaunchException">There is none.</exception>
    public static Display Open()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Outside a Wayland session, its client library prints a complaint of its own on the way to failing.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,kmsdrm");

        // Left to itself, the library falls back to a driver that shows nothing.
        if (Sdl.Start(Sdl.Video) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("there is no display to open a window on.");

        var room = Sdl.GetUsableBounds(0, out var bounds) == 0 ? bounds.Height - TitleBarRoom : PreferredHeight;
        var height = Math.Min(PreferredHeight, room / 16 * 16);
        return new(height * 9 / 16, height);
    }

    /// <summary>How many samples the driver can give a pixel; 0 without multisampling.</summary>
    /// <exception cref="LaunchException">The display has no OpenGL.</exception>
    internal static int FindSamples() =>
        Sdl.LoadOpenGL() != 0 ? throw NoOpenGL(Sdl.LastError)
        : CanOpenWindow(Renderer.Samples) ? Renderer.Samples
        : CanOpenWindow(0) ? 0
        : throw NoOpenGL(Sdl.LastError);

    internal static LaunchException NoOpenGL(string? detail) => new($"the display has no usable OpenGL ({detail}).");

    static bool CanOpenWindow(int samples)
    {
        Sdl.SetOpenGLAttribute(Sdl.SampleBuffersAttribute, Math.Sign(samples));
        Sdl.SetOpenGLAttribute(Sdl.SamplesAttribute, samples);
        var window = Sdl.CreateWindow("", 0, 0, 1, 1, Sdl.HiddenOpenGLWindow);
        if (window != 0)
            Sdl.DestroyWindow(window);
        return window != 0;
    }
}
