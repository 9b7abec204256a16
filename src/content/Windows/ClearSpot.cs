using Corvane.Core;
using Corvane.Windows;

namespace Wobby.Content;

/// <summary>Marks a picture that a notice must not cover, as it never covers text or a control.</summary>
public sealed class KeptInSight : Component;

/// <summary>
/// Moves a notice's plate, every frame, to the first place where it covers no text, control or
/// <see cref="KeptInSight"/> picture of what it shows over: the gap in the top bar, else a row of the whole width under
/// the bar, as high as is free. It stays where it is while that stays free. During a run the pointer passes through it.
/// </summary>
public sealed class ClearSpot : Component
{
    const float Step = 10;
    const float Opaque = 0.5f;

    /// <summary>The gap's middle, from the middle of the screen.</summary>
    public float gapMiddle;

    /// <summary>The distance from the top of the screen to the top of the plate, in the gap and at the highest row.</summary>
    public float top;

    public LayoutRect plate = null!;

    readonly List<Rect> inSight = [];
    FadeGroup group = null!;

    static bool IsRunOn => GameController.instance is { gameStage: GameStage.GAME };

    protected override void OnWake() => group = SceneObject.Require<FadeGroup>();

    protected override void OnEnabled()
    {
        // A notice that comes back starts from the gap again.
        plate.AnchoredPosition = new(gapMiddle, -top);
        Place();
    }

    protected override void OnFrame() => Place();

    void Place()
    {
        group.Interactable = !IsRunOn;
        FindWhatIsInSight();
        if (Covers(plate.AnchoredPosition) == 0)
            return;

        var height = Screen.Size.Y / Screen.Scale;
        var (best, fewest) = (new Vector2(gapMiddle, -top), Covers(new(gapMiddle, -top)));
        for (var y = -top; fewest > 0 && y - plate.Size.Y > -height + Sizes.Banner; y -= Step)
        {
            var covered = Covers(new(0, y));
            if (covered < fewest)
                (best, fewest) = (new(0, y), covered);
        }
        plate.AnchoredPosition = best;
    }

    /// <summary>How many things that must stay in sight the plate would cover with its top middle at that place.</summary>
    int Covers(Vector2 place)
    {
        var size = plate.Size * Screen.Scale;
        var topMiddle = new Vector2(Screen.Size.X / 2, Screen.Size.Y) + place * Screen.Scale;
        var spot = new Rect(topMiddle - size with { X = size.X / 2 }, topMiddle + size with { X = size.X / 2, Y = 0 });
        return inSight.Count(thing => !thing.Intersect(spot).IsEmpty);
    }

    /// <summary>
    /// The text, the controls and the pictures to keep in sight: of the windows down to the topmost full-screen one if
    /// one is shown, as it covers the rest, and otherwise of everything.
    /// </summary>
    void FindWhatIsInSight()
    {
        inSight.Clear();
        var stack = App.Core.WindowsManager.GetWindowStack().OfType<Window>().ToList();
        var page = stack.FindIndex(window => window.IsFullScreen);
        var nodes =
            page < 0
                ? Scene.Objects
                : stack.Take(page + 1).SelectMany(window => window.SceneObject.Tree(includeInactive: false));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var node in nodes)
        {
            if (node.IsWithin(SceneObject) || node.Rect is not { } rect || !IsInSight(node))
                continue;
            var bounds = rect.ScreenBounds;
            if (!bounds.Intersect(screen).IsEmpty)
                inSight.Add(bounds);
        }
    }

    // A picture to keep in sight counts as soon as it begins to show, so that the plate is gone before it is seen.
    static bool IsInSight(SceneObject node)
    {
        var (alpha, least) = (1f, Opaque);
        if (node.Get<Label>() is { IsRunning: true, Text: not "" } label)
            alpha = label.Alpha;
        else if (node.Get<KeptInSight>() is { IsRunning: true })
            least = 0;
        else if (node.Get<IClickHandler>() is not Component { IsRunning: true } or WindowCover)
            return false;

        for (var parent = node; parent is not null && alpha > least; parent = parent.Parent)
            alpha *= parent.Get<Canvas>() is { Enabled: false } ? 0 : parent.Get<FadeGroup>()?.Alpha ?? 1;
        return alpha > least;
    }
}
