using Corvane.Core;

namespace Corvane.Windows;

/// <summary>The bar that full-screen windows share. Its object carries a canvas of its own, which switches it on and off.</summary>
public class TopBar : Component, ITopBar
{
    bool shown;

    public LayoutRect RectTransform => SceneObject.Require<LayoutRect>();

    public bool IsShown
    {
        get => shown;
        set
        {
            shown = value;
            if (shown)
                Show();
            else
                Hide();
        }
    }

    Canvas Canvas => field ??= SceneObject.Require<Canvas>();

    public void Init() => App.InitPromise.Done(OnInit);

    protected virtual void Hide() => Canvas.Enabled = false;

    protected virtual void Show() => Canvas.Enabled = true;

    /// <summary>When the whole application is ready.</summary>
    protected virtual void OnInit() { }
}
