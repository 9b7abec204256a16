/*
 * Calls Xlib directly to ask a window to close and to read what it shows. Each of the two
 * operations opens its own connection to the named display and closes it at the end, so nothing is
 * shared between calls. The window is given by its X id, and the pixels come back as a Picture in
 * a managed array.
 */
using System.Runtime.InteropServices;

namespace Wobby.Testing;

/// <summary>The two things that xdotool cannot do on a display with no window manager.</summary>
static class XServer
{
    const string Library = "libX11.so.6";

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public static void AskToClose(string displayName, ulong window)
    {
        const int ClientMessage = 33;
        const int BitsPerItem = 32;

        var display = Open(displayName);
        // An XEvent is as long as 24 longs on 64-bit Linux. A client message has its type in slot
        // 0, window in 4, message type in 5, format in 6 and first data item in 7.
        var message = new ulong[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        (message[5], message[7]) = (Atom(display, "WM_PROTOCOLS"), Atom(display, "WM_DELETE_WINDOW"));
        Send(display, window, propagate: false, mask: 0, message);
        // Closing also flushes the event, which XSendEvent only queues.
        Close(display);
    }

    public static Picture Read(string displayName, ulong window, int width, int height)
    {
        const int WholePixels = 2;
        // The data pointer of an XImage comes after four ints: 4 * 4 = 16 bytes.
        const int PixelsOffset = 16;

        var display = Open(displayName);
        var image = GetImage(display, window, 0, 0, width, height, ulong.MaxValue, WholePixels);
        var pixels = new byte[width * height * 4];
        // The pixels belong to the image, so they must be copied before it is destroyed.
        Marshal.Copy(Marshal.ReadIntPtr(image, PixelsOffset), pixels, 0, pixels.Length);
        DestroyImage(image);
        Close(display);

        // Swaps blue and red to get RGBA, and makes the unused fourth byte an opaque alpha.
        for (var at = 0; at < pixels.Length; at += 4)
            (pixels[at], pixels[at + 2], pixels[at + 3]) = (pixels[at + 2], pixels[at], byte.MaxValue);
        return new(width, height, pixels);
    }

    [DllImport(Library, EntryPoint = "XOpenDisplay")]
    static extern nint Open(string name);

    [DllImport(Library, EntryPoint = "XCloseDisplay")]
    static extern int Close(nint display);

    [DllImport(Library, EntryPoint = "XInternAtom")]
    static extern ulong Atom(nint display, string name, bool onlyIfKnown = false);

    [DllImport(Library, EntryPoint = "XSendEvent")]
    static extern int Send(nint display, ulong window, bool propagate, long mask, ulong[] message);

    [DllImport(Library, EntryPoint = "XGetImage")]
    static extern nint GetImage(
        nint display,
        ulong window,
        int x,
        int y,
        int width,
        int height,
        ulong planes,
        int format
    );

    [DllImport(Library, EntryPoint = "XDestroyImage")]
    static extern int DestroyImage(nint image);
}
