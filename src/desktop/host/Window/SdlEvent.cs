using System.Runtime.InteropServices;

namespace Wobby.Desktop;

enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

enum WindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    PointerLeft = 11,
    Focused = 12,
    Unfocused = 13,
}

/// <summary>An event as the window library lays it out. Its kind says which of the overlapping fields hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    const int TextCapacity = 32;

    [FieldOffset(0)]
    public SdlEventKind Kind;

    [FieldOffset(12)]
    public WindowChange Change;

    [FieldOffset(12)]
    fixed byte text[TextCapacity];

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public int KeyCode;

    /// <summary>Pixels from the left of the window.</summary>
    [FieldOffset(20)]
    public int X;

    /// <summary>Pixels from the top of the window.</summary>
    [FieldOffset(24)]
    public int Y;

    [FieldOffset(32)]
    public float WheelNotches;

    public readonly string Text
    {
        get
        {
            fixed (byte* start = text)
                return Marshal.PtrToStringUTF8((nint)start) ?? "";
        }
    }
}
