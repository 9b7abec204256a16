using Corvane.Core;

namespace Corvane.Windows;

/// <summary>The canvas that all windows of one <see cref="CanvasType"/> live under.</summary>
public sealed class RootCanvas : Component, IRootCanvas
{
    const int HudOrder = 10;
    const int WindowOrder = 20;

    public CanvasType type;
    public LayoutRect? safeAreaRect;

    public CanvasType Type
    {
        get => type;
        set => type = value;
    }

    public Canvas Canvas => field ??= SceneObject.Require<Canvas>();

    /// <summary>The parent of the windows.</summary>
    public LayoutRect RectTransform => safeAreaRect ?? SceneObject.Require<LayoutRect>();

    public Container ShowContainer => field ??= new("showContainer", RectTransform);
    public Container HideContainer => field ??= new("hideContainer", RectTransform);

    /// <summary>A root canvas on a new object, named after its type, that draws over the game.</summary>
    public static RootCanvas Create(CanvasType type)
    {
        var canvas = new Canvas { Order = type == CanvasType.HUD ? HudOrder : WindowOrder };
        return new SceneObject(type.ToString(), new LayoutRect(), canvas).Add(new RootCanvas { type = type });
    }

    public void ApplySafeArea()
    {
        var (min, max) = Screen.SafeArea;
        if (safeAreaRect is null || !(min.X.IsValid() && min.Y.IsValid() && max.X.IsValid() && max.Y.IsValid()))
            return;
        safeAreaRect.AnchorMin = min / Screen.Size;
        safeAreaRect.AnchorMax = max / Screen.Size;
    }

    protected override void OnEnabled() => ApplySafeArea();

    /// <summary>Holds the windows of a transition, which scale and fade with it.</summary>
    public sealed class Container
    {
        // As large as its parent, so that a window that fills the canvas keeps its size inside.
        public readonly LayoutRect rectTransform = LayoutRect.Fill();
        public readonly FadeGroup canvasGroup = new();

        internal Container(string name, LayoutRect parent) =>
            parent.SceneObject.With(new SceneObject(name, rectTransform, canvasGroup));

        /// <summary>Brings the container to the front, centred on the object or else on the canvas.</summary>
        internal void Prepare(SceneObject? around)
        {
            Pose(scale: 1, alpha: 1);
            rectTransform.SceneObject.MakeLastChild();
            if (around is null)
                rectTransform.AnchoredPosition = Vector2.Zero;
            else
                rectTransform.SceneObject.Position = around.Position;
        }

        internal void Pose(float scale, float alpha)
        {
            rectTransform.SceneObject.LocalScale = new Vector3(scale);
            canvasGroup.Alpha = alpha;
        }
    }
}
