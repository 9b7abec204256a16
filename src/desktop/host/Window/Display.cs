namespace Wobby.Desktop;

/// <summary>What the player's display and its driver can do.</summary>
/// <param name="WindowSize">The portrait window that fits on it.</param>
/// <param name="Samples">How many samples a pixel can have; 0 without multisampling.</param>
readonly record struct Display((int Width, int Height) WindowSize, int Samples)
{
    const int PreferredHeight = 960;
    const int TitleBarRoom = 48;

    /// <exception cref="LaunchException">There is no display, or no OpenGL on it.</exception>
    public static Display Open()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Left to itself, the library falls back to a driver that shows nothing.
        if (Sdl.Start(Sdl.Video) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("there is no display to open a window on.");
        if (Sdl.LoadOpenGL() != 0)
            throw NoOpenGL(Sdl.LastError);

        var samples =
            CanOpenWindow(Renderer.Samples) ? Renderer.Samples
            : CanOpenWindow(0) ? 0
            : throw NoOpenGL(Sdl.LastError);
        var room = Sdl.GetUsableBounds(0, out var bounds) == 0 ? bounds.Height - TitleBarRoom : PreferredHeight;
        var height = Math.Min(PreferredHeight, room / 16 * 16);
        return new((height * 9 / 16, height), samples);
    }

    public static LaunchException NoOpenGL(string? detail) => new($"the display has no usable OpenGL ({detail}).");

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
