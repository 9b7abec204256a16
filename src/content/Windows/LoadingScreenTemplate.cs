/*
 * Builds the loading screen on a canvas of its own, with a backdrop, rays, the block, a progress
 * bar and the version text. The screen component is made first, because the bar and the text are
 * stored in its fields.
 */
using Corvane.Windows;

namespace Wobby.Content;

static class LoadingScreenTemplate
{
    /// <summary>Over the windows, and under adverts.</summary>
    const int CanvasOrder = 25;

    [Resource("Windows/LoadingScreen")]
    static SceneObject Loading()
    {
        var screen = new LoadingScreen { versionText = Kit.Bright("", TypeScale.Caption) };
        return Kit.Group(
            nameof(LoadingScreen),
            new Canvas { Order = CanvasOrder },
            screen,
            Kit.Backdrop(Palette.Purple),
            Kit.Rays(1500, Color.White.WithAlpha(0.2f)).At(0, 220),
            Kit.Icon(Art.Block, 460).At(0, 220),
            Kit.Bright("#loading").At(0, -260),
            Kit.ProgressBar(out screen.loadingBar, 680, 56).At(0, -360),
            screen.versionText.At(Anchor.Bottom, 0, Sizes.Banner + Sizes.Gap)
        );
    }
}
