/*
 * Binds the window library's native functions and wraps those that hand out or borrow memory. The
 * static constructor installs the resolver that turns the one library name into each platform's
 * file, so it has to run before the first native call. Most calls report failure through their
 * return value, and LastError then holds the reason. The public wrappers copy native strings into
 * managed ones and release what they were given, so callers own nothing but the windows they
 * create.
 */
using System.Runtime.InteropServices;

namespace Wobby.Desktop;

/// <summary>The few things that we need of the window library under MonoGame and that MonoGame does not pass on.</summary>
static unsafe partial class Sdl
{
    public const uint Video = 0x20;
    public const uint HiddenOpenGLWindow = 0x2 | 0x8;
    public const int SampleBuffersAttribute = 13;
    public const int SamplesAttribute = 14;

    const string Library = "SDL2";

    /// <summary>
    /// Null until FlushOpenGL first runs, then the driver's function for the rest of the process.
    /// </summary>
    static delegate* unmanaged<void> flush;

    static Sdl()
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // An assembly takes only one resolver; setting a second throws. Returning 0 for other
        // names leaves them to the runtime's usual search.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0
        );
    }

    /// <summary>
    /// The library keeps this text and may overwrite it on a later call, so it is copied and not
    /// freed.
    /// </summary>
    public static string? LastError => Marshal.PtrToStringUTF8(GetError());
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetVideoDriver());

    /// <summary>The two-letter code of the user's first language, if the system names one.</summary>
    public static string? PreferredLanguage()
    {
        // The list is one block of language and country pointers, so its first pointer is the
        // first language.
        var locales = GetLocales();
        var code = locales is null ? null : Marshal.PtrToStringUTF8(*locales);
        // Only after the copy above, since the strings lie in the freed block. Freeing null does
        // nothing.
        Free(locales);
        // These name the neutral locale rather than a language, so they count as no preference.
        return code is "C" or "POSIX" ? null : code;
    }

    /// <summary>Has the driver start on what has been drawn so far, without waiting for it.</summary>
    public static void FlushOpenGL()
    {
        // Looked up on first use, because the OpenGL library must be loaded by then. A context
        // must be current on the calling thread.
        if (flush is null)
            flush = FindOpenGLFunction("glFlush");
        flush();
    }

    public static void SetIcon(nint window, Picture icon)
    {
        const uint RedFirstPixels = 0x16762004;

        // The surface borrows the pixels instead of copying them, so they stay pinned until it is
        // freed.
        fixed (byte* pixels = icon.Pixels)
        {
            // Four bytes a pixel make the stride: a row of an icon 64 wide takes 256 bytes.
            var surface = CreateSurface(pixels, icon.Width, icon.Height, depth: 32, icon.Width * 4, RedFirstPixels);
            SetWindowIcon(window, surface);
            // The window keeps its own copy of the icon, so the surface can go at once.
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Start(uint parts);

    /// <summary>
    /// Unlike the calls that return 0 on success, this returns 1 when the hint was set.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetUsableBounds(int display, out Bounds bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GL_LoadLibrary")]
    public static partial int LoadOpenGL(nint path = 0);

    /// <summary>
    /// Affects only windows created afterwards, so it must come before CreateWindow.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_SetAttribute")]
    public static partial int SetOpenGLAttribute(int attribute, int value);

    /// <summary>
    /// Returns 0 on failure; any other handle must go to DestroyWindow.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateWindow", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint CreateWindow(string title, int x, int y, int width, int height, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_DestroyWindow")]
    public static partial void DestroyWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state = 0);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_Delay")]
    public static partial void Sleep(uint milliseconds);

    /// <summary>
    /// Returned as a bare pointer, since marshalling it as a string would free memory that the
    /// library owns.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static partial nint* GetLocales();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurface(byte* pixels, int width, int height, int depth, int stride, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial delegate* unmanaged<void> FindOpenGLFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(void* memory);

    /// <summary>
    /// Filled in by native code, so the order and the four int fields must match the library's
    /// rectangle.
    /// </summary>
    public readonly record struct Bounds(int X, int Y, int Width, int Height);
}
