namespace Wobby.Engine;

/// <summary>
/// The root of a tree of layout rectangles. It covers the screen, scaled so that <see cref="Screen.ReferenceSize"/>
/// just fits. Children draw over their parents, and later siblings over earlier ones. A canvas inside
/// another is only a switch: while it is disabled, its objects stay active but are neither drawn nor reached by the pointer.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> backToFront = [];

    /// <summary>Higher canvases draw over lower ones. Below 0, a canvas lies behind the 3D scene.</summary>
    public int Order { get; init; }

    /// <summary>For the host: draws either the canvases behind the 3D scene or those in front of it.</summary>
    public static void PaintAll(IPainter painter, bool behindScene)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        painter.Clip(screen);
        foreach (var canvas in backToFront)
        {
            if (canvas.Order < 0 == behindScene)
                Paint(canvas.SceneObject, painter, Color.White, greyed: false, screen);
        }
    }

    /// <summary>The topmost object that takes the pointer at a point of the screen.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            if (HitTest(backToFront[i].SceneObject, point) is { } hit)
                return hit;
        }
        return null;
    }

    protected override void OnEnabled()
    {
        if (SceneObject.Parent?.GetInParents<Canvas>() is not null)
            return;
        backToFront.Insert(backToFront.FindLastIndex(other => other.Order <= Order) + 1, this);
        CoverScreen();
    }

    protected override void OnDisabled() => backToFront.Remove(this);

    internal static void ArrangeAll()
    {
        foreach (var canvas in backToFront)
        {
            canvas.CoverScreen();
            Arrange(canvas.SceneObject);
        }
    }

    void CoverScreen()
    {
        var rect = SceneObject.Rect ?? SceneObject.Add<LayoutRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center;
        rect.AnchoredPosition = Screen.Size / 2;
        rect.SizeDelta = Screen.Size / Screen.Scale;
        if (SceneObject.LocalScale.X != Screen.Scale)
            SceneObject.LocalScale = new Vector3(Screen.Scale);
    }

    static bool IsSwitchedOff(SceneObject node) => node.Get<Canvas>() is { Enabled: false };

    // Children first: a row or column is as large as what it holds.
    static void Arrange(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Arrange(node.Children[i]);
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IArranger arranger and Component { IsRunning: true })
                arranger.Arrange();
        }
    }

    static void Paint(SceneObject node, IPainter painter, Color tint, bool greyed, Rect clip)
    {
        tint *= node.Get<FadeGroup>()?.Tint ?? Color.White;
        if (node.Get<Button>() is { } button)
            (tint, greyed) = (tint * button.Tint, greyed || !button.Interactable || button.LooksUnavailable);
        if (tint.A <= 0 || IsSwitchedOff(node))
            return;

        if (node.Get<Graphic>() is { IsRunning: true, Color.A: > 0 } graphic)
            graphic.Paint(painter, (greyed ? Button.Greyed(graphic.Color) : graphic.Color) * tint);

        var inner = node.HasRunning<ClipChildren>() ? clip.Intersect(node.Rect!.ScreenBounds) : clip;
        if (inner.IsEmpty)
            return;

        if (inner != clip)
            painter.Clip(inner);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Paint(node.Children[i], painter, tint, greyed, inner);
        }
        if (inner != clip)
            painter.Clip(clip);
    }

    static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        if (!node.Active || IsSwitchedOff(node) || node.Get<FadeGroup>() is { TakesPointer: false })
            return null;
        if (node.HasRunning<ClipChildren>() && !node.Rect!.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        return node.HasRunning<IPointerHandler>() && node.Rect?.Contains(point) == true ? node : null;
    }
}

/// <summary>Places or sizes things once a frame, just before they are drawn.</summary>
interface IArranger
{
    void Arrange();
}
