using System.Runtime.InteropServices;

namespace Wobby.Desktop;

/// <summary>The sound library under the audio device on Linux. Left to itself, it writes its complaints to the terminal.</summary>
static unsafe class Alsa
{
    /// <summary>Keeps it quiet, so that a machine without sound gets our one line rather than a page of the library's.</summary>
    public static void Hush()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes a format's arguments after these, which are left unread.
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
