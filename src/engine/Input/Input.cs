namespace Wobby.Engine;

public enum Key
{
    Back,
    Enter,
    Backspace,
    K,
    V,
}

/// <summary>
/// The host reports what the player did, and the next frame works through it in order, so that a press and a release
/// inside one frame are still a click. Positions are screen pixels from the bottom left.
/// </summary>
public static class Input
{
    static readonly Queue<Report> reports = new();
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];
    static PointerRouter pointer = new();

    /// <summary>Whether keys are going into a text field.</summary>
    public static bool IsTyping => TextField.Focused is not null;

    /// <summary>While it is set, it takes every key press in place of the game.</summary>
    public static Action<Key>? KeyCapture { get; set; }

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Whether the key went down in this frame. Whoever asks after that hears of it no more.</summary>
    public static bool TakePress(Key key) => pressed.Remove(key);

    public static bool IsHeld(Key key) => held.Contains(key);

    public static void ReportPointerDown(Vector2 position) => reports.Enqueue(new(Kind.PointerDown, position));

    public static void ReportPointerMove(Vector2 position) => reports.Enqueue(new(Kind.PointerMove, position));

    public static void ReportPointerUp(Vector2 position) => reports.Enqueue(new(Kind.PointerUp, position));

    /// <param name="notches">Positive away from the player.</param>
    public static void ReportWheel(Vector2 position, float notches) =>
        reports.Enqueue(new(Kind.Wheel, position, Notches: notches));

    /// <summary>Also for every repeat of a key that is held.</summary>
    public static void ReportKeyDown(Key key) => reports.Enqueue(new(Kind.KeyDown, Key: key));

    public static void ReportKeyUp(Key key) => reports.Enqueue(new(Kind.KeyUp, Key: key));

    public static void ReportText(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    internal static void CancelPointer() => pointer.Cancel();

    internal static void Process()
    {
        pressed.Clear();
        while (reports.TryDequeue(out var report))
            EngineConsole.Guard(report, Handle);
    }

    internal static void Reset()
    {
        reports.Clear();
        held.Clear();
        pressed.Clear();
        KeyCapture = null;
        pointer = new();
    }

    static void Handle(Report report)
    {
        switch (report.Kind)
        {
            case Kind.PointerDown:
                pointer.Press(report.Position);
                break;
            case Kind.PointerMove:
                pointer.Move(report.Position);
                break;
            case Kind.PointerUp:
                pointer.Release(report.Position);
                break;
            case Kind.Wheel:
                PointerRouter.Wheel(report.Position, report.Notches);
                break;
            case Kind.KeyDown when KeyCapture is { } capture:
                if (held.Add(report.Key))
                    capture(report.Key);
                break;
            case Kind.KeyDown:
                if (held.Add(report.Key))
                    pressed.Add(report.Key);
                TextField.Focused?.Press(report.Key);
                break;
            case Kind.KeyUp:
                held.Remove(report.Key);
                break;
            case Kind.Text:
                TextField.Focused?.Type(report.Text);
                break;
        }
    }

    enum Kind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    readonly record struct Report(
        Kind Kind,
        Vector2 Position = default,
        float Notches = 0,
        Key Key = default,
        string Text = ""
    );
}
