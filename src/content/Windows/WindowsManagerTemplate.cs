/*
 * Builds the windows manager with two root canvases, one for the HUD and one for windows. The top
 * bar is made first, because the manager keeps a reference to it and the window canvas holds it in
 * front of the windows.
 */
using Corvane.Core;
using Corvane.Windows;

namespace Wobby.Content;

static class WindowsManagerTemplate
{
    [Resource("Modules/WindowsManager")]
    static SceneObject Manager()
    {
        var bar = Kit.Group("Top Bar", new Canvas(), new TopBar())
            .In(LayoutRect.Across(Anchor.Top, 0, Kit.PageHeader))
            .Holding(Kit.Box("Row", Kit.PageWidth, Kit.PageHeader, Kit.Wallet().At(Anchor.Left)));
        // A window grows from 0.8 to full size with a slight overshoot, and is fully opaque at 0.7
        // of the way, before the growth ends.
        var manager = new WindowsManager
        {
            animationDuration = 0.24f,
            animationScaleCurve = new((0, 0.8f), (1, 1)) { Ease = Ease.BackOut },
            animationAlphaCurve = new((0, 0), (0.7f, 1)) { Ease = Ease.QuadOut },
            topBarObject = bar,
        };
        return new("Windows", manager, Root(CanvasType.HUD), Root(CanvasType.Window, bar));
    }

    /// <param name="overWindows">What lies in front of every window.</param>
    static RootCanvas Root(CanvasType type, params ReadOnlySpan<ScenePart> overWindows)
    {
        // The safe area is applied to the windows' group alone; what lies over the windows is its
        // sibling and is not moved by it.
        var (root, windows) = (RootCanvas.Create(type), Kit.Group("Safe Area"));
        root.safeAreaRect = windows.Rect;
        return root.Holding([windows, .. overWindows]);
    }
}
