using Wobby.Vendors;

namespace Wobby.Testing;

/// <summary>
/// Works the pointer and the keys at random, on any host. Most of its taps are aimed at some control within reach, since
/// blind ones alone would seldom get anywhere.
/// </summary>
public sealed class Monkey(Random random)
{
    const float WhimsPerSecond = 2.5f;

    /// <summary>Closing an advert is nearly all that can be done to it, and then none would ever pay.</summary>
    const float WhimsPerSecondOfAdvert = 0.1f;

    const float LongestDrag = 1;
    const float DragSpeed = 1500;
    const float LongestHammering = 1;

    Vector2 pointer;
    Vector2 velocity;
    double dragsUntil = double.NaN;
    double hammersUntil;

    /// <summary>Every control that a tap would reach now.</summary>
    public static List<SceneObject> Controls() =>
        [
            .. Scene.Objects.Where(node =>
                node is { ActiveInScene: true, Rect: not null }
                && node.Get<IClickHandler>() is not null
                && HeadlessRun.IsReachable(node)
            ),
        ];

    /// <summary>Call between two frames.</summary>
    public void Act()
    {
        if (!double.IsNaN(dragsUntil))
            GoOnDragging();
        else if (Time.RealTime < hammersUntil)
            Tap(pointer);
        else if (random.NextSingle() < Eagerness * Time.RealDelta)
            FollowWhim();
    }

    /// <summary>Ends a drag or a hammering.</summary>
    public void LetGo()
    {
        if (!double.IsNaN(dragsUntil))
            Input.ReportPointerUp(pointer);
        (dragsUntil, hammersUntil) = (double.NaN, 0);
    }

    static float Eagerness =>
        LocalAdvertNetwork.Shared.Showing is { IsFinished: false } ? WhimsPerSecondOfAdvert : WhimsPerSecond;

    Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    Vector2 SomeControl =>
        Controls() is [_, ..] controls ? controls[random.Next(controls.Count)].Rect!.ScreenBounds.Center : Anywhere;

    void FollowWhim()
    {
        switch (random.Next(100))
        {
            case < 52:
                Tap(SomeControl);
                break;
            case < 56:
                // Two controls in one frame, before the first has had any effect.
                Tap(SomeControl);
                Tap(SomeControl);
                break;
            case < 62:
                Tap(SomeControl);
                hammersUntil = Time.RealTime + LongestHammering * random.NextSingle();
                break;
            case < 72:
                Tap(Anywhere);
                break;
            case < 76:
                Input.ReportKeyDown(Key.Back);
                Input.ReportKeyUp(Key.Back);
                break;
            case < 79:
                Input.ReportWheel(Anywhere, random.Next(-5, 6));
                break;
            default:
                Input.ReportPointerDown(pointer = Anywhere);
                velocity = DragSpeed * Screen.Scale * (2 * Anywhere / Screen.Size - Vector2.One);
                dragsUntil = Time.RealTime + LongestDrag * random.NextSingle();
                break;
        }
    }

    void GoOnDragging()
    {
        Input.ReportPointerMove(pointer += velocity * Time.RealDelta);
        if (Time.RealTime >= dragsUntil)
            LetGo();
    }

    void Tap(Vector2 point)
    {
        Input.ReportPointerDown(pointer = point);
        Input.ReportPointerUp(point);
    }
}
