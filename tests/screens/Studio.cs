using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Wobby.Desktop;

namespace Wobby.Testing;

/// <summary>
/// The real renderer, for headless runs. It has a display of its own, and a thread of its own because OpenGL stays
/// with one thread and tests do not.
/// </summary>
static class Studio
{
    static readonly BlockingCollection<Task> jobs = [];
    static readonly Lazy<AppWindow> window = new(OpenWindow);

    static Studio() => new Thread(Work) { IsBackground = true }.Start();

    public static Picture Draw(Func<Renderer, Picture> draw)
    {
        var job = new Task<Picture>(() =>
        {
            using var renderer = new Renderer(window.Value.GraphicsDevice);
            return draw(renderer);
        });
        jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    static void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }

    // The display ends by itself after this process: closing it any sooner would take the process down with it.
    static AppWindow OpenWindow()
    {
        SetNativeVariable("DISPLAY", new VirtualDisplay().Name, overwrite: true);
        SetNativeVariable("SDL_VIDEODRIVER", "x11", overwrite: true);
        return new AppWindow(Display.Open(), "Studio", waitsForDisplay: false);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, bool overwrite);
}

static class RealFont
{
    [ModuleInitializer]
    internal static void Install() =>
        HeadlessHost.FontMetrics = (character, bold) => Typeface.Of(bold).Advance(character);
}
