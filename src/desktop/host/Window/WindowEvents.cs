/*
 * Carries input and window changes from the window library to the engine in two steps. A native
 * watch copies each event into a shared queue as it happens, and Deliver later empties that queue
 * in order, turning events into calls on Input and Runtime. The pointer's position and whether it
 * is held are remembered between events, so that presses and releases reach the engine in pairs.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Wobby.Desktop;

/// <summary>
/// Passes what happens in and to the window on to the engine. It watches the events themselves, because polling the
/// mouse loses a click whose press and release fall into one frame.
/// </summary>
sealed class WindowEvents
{
    const byte LeftButton = 1;
    const int KeypadEnter = 0x40000058;

    /// <summary>
    /// Static because the native callback has no instance to reach, and concurrent because the
    /// library may call it from another thread.
    /// </summary>
    static readonly ConcurrentQueue<SdlEvent> waiting = new();

    Vector2 pointer;
    bool isHeld;

    /// <summary>
    /// Each construction adds another watch to the same queue, so a second instance would have
    /// events queued twice.
    /// </summary>
    public unsafe WindowEvents() => Sdl.AddWatch(&Collect);

    public bool IsMinimised
    {
        get;
        private set
        {
            // Maximising or restoring a window that was not minimised must not resume the engine
            // again.
            if (field == value)
                return;
            field = value;
            if (value)
                Runtime.Pause();
            else
                Runtime.Resume();
        }
    }

    public void Deliver()
    {
        while (waiting.TryDequeue(out var next))
            Handle(next);
    }

    /// <summary>
    /// Called from native code, so no exception may leave it.
    /// </summary>
    [UnmanagedCallersOnly]
    static unsafe int Collect(nint state, SdlEvent* happened)
    {
        // The pointer is good only during the call, so the whole event is copied.
        waiting.Enqueue(*happened);
        return 0;
    }

    static Key? KeyOf(int code) =>
        code switch
        {
            '\e' => Key.Back,
            '\r' or KeypadEnter => Key.Enter,
            '\b' => Key.Backspace,
            'k' => Key.K,
            'v' => Key.V,
            _ => null,
        };

    void Handle(in SdlEvent happened)
    {
        // Flips y to run upwards and aims at the pixel's centre: in a window 960 high, pixel (0,
        // 0) becomes (0.5, 959.5). Wheel events reuse the last position.
        if (happened.Kind is SdlEventKind.MouseMove or SdlEventKind.MouseDown or SdlEventKind.MouseUp)
            pointer = new(happened.X + 0.5f, Screen.Size.Y - happened.Y - 0.5f);

        switch (happened.Kind)
        {
            case SdlEventKind.MouseMove when isHeld:
                Input.ReportPointerMove(pointer);
                break;
            case SdlEventKind.MouseDown when happened.Button == LeftButton:
                isHeld = true;
                Input.ReportPointerDown(pointer);
                break;
            case SdlEventKind.MouseUp when happened.Button == LeftButton:
                LetGo();
                break;
            case SdlEventKind.Wheel:
                Input.ReportWheel(pointer, happened.WheelNotches);
                break;
            case SdlEventKind.KeyDown when KeyOf(happened.KeyCode) is { } key:
                Input.ReportKeyDown(key);
                break;
            case SdlEventKind.KeyUp when KeyOf(happened.KeyCode) is { } key:
                Input.ReportKeyUp(key);
                break;
            case SdlEventKind.Text:
                Input.ReportText(happened.Text);
                break;
            case SdlEventKind.Window:
                Handle(happened.Change);
                break;
        }
    }

    void Handle(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.Minimised or WindowChange.Maximised or WindowChange.Restored:
                IsMinimised = change == WindowChange.Minimised;
                break;
            case WindowChange.Focused or WindowChange.Unfocused:
                Runtime.SetFocus(change == WindowChange.Focused);
                break;

            // Uncaptured, a release outside the window would never be heard of.
            case WindowChange.PointerLeft when !Device.ConfinePointer:
                // The release is reported at the last known position; a real one arriving later
                // finds nothing held and is dropped.
                LetGo();
                break;
        }
    }

    void LetGo()
    {
        if (isHeld)
            Input.ReportPointerUp(pointer);
        isHeld = false;
    }
}
