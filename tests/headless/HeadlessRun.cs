using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Wobby.Testing;

/// <summary>
/// A product running on a <see cref="HeadlessHost"/>, worked as a player would work it: every tap and drag goes through
/// the real pointer routing. An error line that the test has not taken fails the test when the run is disposed.
/// </summary>
public class HeadlessRun : IDisposable
{
    readonly Product product;
    Vector2 pointer;

    public HeadlessRun(Product product, HeadlessHost? host = null)
    {
        this.product = product;
        Host = host ?? new HeadlessHost();
        (Screen.Size, Screen.Insets) = (Screen.ReferenceSize / 2, default);
        Runtime.Start(Host, product);
    }

    public HeadlessHost Host { get; }
    public float FrameSeconds { get; set; } = Time.PhysicsStep;

    /// <summary>The text of every console line so far.</summary>
    public IEnumerable<string> Log => Host.Lines.Select(line => line.Text);

    /// <summary>The text of every label that a player could read.</summary>
    public IEnumerable<string> VisibleTexts => VisibleLabels.Select(label => label.Text);

    public IEnumerable<Label> VisibleLabels =>
        Scene.Objects.Select(node => node.Get<Label>()).OfType<Label>().Where(IsVisible);

    /// <summary>A run of nothing but the engine and the given objects.</summary>
    public static HeadlessRun Of(params ScenePart[] parts) =>
        new(new Product { Name = "Test", FirstScene = () => new SceneObject("Scene", parts) });

    /// <summary>Whether a tap in the middle of a control, or of a part of it, would go to that control.</summary>
    public static bool IsReachable(SceneObject node) =>
        node.GetInParents<IClickHandler>() is Component handler
        && node.Rect!.ScreenBounds.Center is var middle
        && new Rect(Vector2.Zero, Screen.Size).Contains(middle)
        && Canvas.HitTest(middle) == handler.SceneObject;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(Math.Round(FrameSeconds, 6)));
            Runtime.Frame(FrameSeconds);
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails if that takes longer than so many simulated seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var deadline = Time.RealTime + seconds; !condition(); Frames())
        {
            if (Time.RealTime > deadline)
                throw Failure($"Waited {seconds} s in vain for {what}");
        }
    }

    /// <summary>As <see cref="WaitUntil"/>, for work on another thread, which the manual clock cannot hurry.</summary>
    public void WaitForBackground(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Frames())
        {
            if (watch.Elapsed > TimeSpan.FromMinutes(1))
                throw Failure("The background work never ended");
            Thread.Sleep(1);
        }
    }

    /// <summary>Whether a visible label reads so, whatever its case and line breaks.</summary>
    public bool Shows(string text) => VisibleLabels.Any(label => Reads(label, text));

    /// <summary>The control with that caption or object name that a tap would reach now, if there is one.</summary>
    public SceneObject? FindControl(string captionOrName) => FindReachable(captionOrName);

    /// <inheritdoc cref="FindControl"/>
    public static SceneObject? FindReachable(string captionOrName) =>
        Scene
            .Objects.Where(node => node is { ActiveInScene: true, Rect: not null })
            .Where(node =>
                node.Name == captionOrName || (node.Get<Label>() is { } label && Reads(label, captionOrName))
            )
            .FirstOrDefault(IsReachable);

    /// <summary>Taps the control with that caption or object name, waiting for it to come within reach if need be.</summary>
    public void Tap(string captionOrName)
    {
        WaitUntil(() => FindControl(captionOrName) is not null, 10, $"a control \"{captionOrName}\"");
        Tap(FindControl(captionOrName)!);
    }

    /// <summary>Taps where the object is, whatever may lie over it.</summary>
    public void Tap(SceneObject target) => Tap(target.Rect!.ScreenBounds.Center);

    public void Tap(Component target) => Tap(target.SceneObject);

    public void Tap(Vector2 screenPoint)
    {
        Input.ReportPointerDown(screenPoint);
        Input.ReportPointerUp(screenPoint);
        Frames();
    }

    /// <summary>Presses, moves evenly by so many canvas units, y up, and lets go. It starts mid-screen unless told otherwise.</summary>
    public void Drag(Vector2 by, float seconds = 0.2f, Vector2? from = null)
    {
        PointerDown(from ?? Screen.Size / 2);
        var steps = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (var i = 0; i < steps; i++)
        {
            MovePointer(by / steps);
            Frames();
        }
        PointerUp();
        Frames();
    }

    public void PointerDown(Vector2 screenPoint) => Input.ReportPointerDown(pointer = screenPoint);

    /// <param name="by">Canvas units, y up.</param>
    public void MovePointer(Vector2 by) => Input.ReportPointerMove(pointer += by * Screen.Scale);

    public void PointerUp() => Input.ReportPointerUp(pointer);

    public void Press(Key key)
    {
        Input.ReportKeyDown(key);
        Input.ReportKeyUp(key);
        Frames();
    }

    public void Type(string text)
    {
        Input.ReportText(text);
        Frames();
    }

    /// <summary>Quits, or with <paramref name="killed"/> just stops, and starts again over the same data folder.</summary>
    public void Restart(bool killed = false)
    {
        if (!killed)
            Runtime.Quit();
        Runtime.Start(Host, product);
    }

    /// <summary>Removes the error lines from the log and returns them: the test's way to say that it expects them.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [];
        for (var left = Host.Lines.Count; left > 0 && Host.Lines.TryDequeue(out var line); left--)
        {
            if (line.IsError)
                errors.Add(line.Text);
            else
                Host.Lines.Enqueue(line);
        }
        return errors;
    }

    public void Dispose()
    {
        Runtime.Abort();
        if (Directory.Exists(Host.DataFolder))
            Directory.Delete(Host.DataFolder, recursive: true);
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"Unexpected error lines:\n{string.Join('\n', errors.Take(10))}");
    }

    InvalidOperationException Failure(string message) =>
        new($"{message}.\nOn screen: {string.Join(" | ", VisibleTexts)}\n{string.Join('\n', TakeErrors().Take(10))}");

    static bool Reads(Label label, string text) =>
        label.Text.Replace('\n', ' ').Equals(text, StringComparison.OrdinalIgnoreCase);

    static bool IsVisible(Label label)
    {
        var alpha = label.Alpha;
        for (var node = label.SceneObject; node is not null; node = node.Parent)
            alpha *= node.Get<Canvas>() is { Enabled: false } ? 0 : node.Get<FadeGroup>()?.Alpha ?? 1;
        return label.IsRunning
            && alpha > 0.5f
            && !label.Rect.ScreenBounds.Intersect(new(Vector2.Zero, Screen.Size)).IsEmpty;
    }
}
