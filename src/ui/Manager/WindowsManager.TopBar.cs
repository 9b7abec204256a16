using Corvane.Core;

namespace Corvane.Windows;

public sealed partial class WindowsManager
{
    ITopBar? topBar;
    Vector2 topBarStartPos;
    LayoutRect? topBarParent;

    public void SetTopBarShown(bool visible) => topBar?.IsShown = visible;

    void InitTopBar()
    {
        topBar = topBarObject?.Get<ITopBar>();
        if (topBar is null)
            return;

        topBar.Init();
        topBarStartPos = topBar.RectTransform.AnchoredPosition;
        topBarParent = topBar.RectTransform.SceneObject.Parent?.Rect;
        topBar.IsShown = false;
    }

    /// <summary>Lets the bar come in with a full-screen window that wants it, or leave with the window that one covers.</summary>
    TopBarMove MoveTopBarFor(Window window, RootCanvas canvas)
    {
        if (topBar is null || !window.IsFullScreen || window.ShowTopBar == topBar.IsShown)
            return TopBarMove.None;

        if (!window.ShowTopBar)
        {
            topBar.RectTransform.MoveUnder(canvas.HideContainer.rectTransform);
            return TopBarMove.Leaving;
        }
        topBar.IsShown = true;
        topBar.RectTransform.MoveUnder(canvas.ShowContainer.rectTransform);
        return TopBarMove.Arriving;
    }

    void FinishTopBarMove(TopBarMove move)
    {
        if (move == TopBarMove.Leaving)
            SetTopBarShown(false);
        if (move != TopBarMove.None)
            ResetTopBarPos();
    }

    void ResetTopBarPos()
    {
        if (topBar is null || topBarParent is null)
            return;
        topBar.RectTransform.MoveUnder(topBarParent);
        topBar.RectTransform.AnchoredPosition = topBarStartPos;
    }

    enum TopBarMove
    {
        None,
        Arriving,
        Leaving,
    }
}
