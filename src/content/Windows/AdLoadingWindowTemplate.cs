using Corvane.Windows;

namespace Wobby.Content;

static class AdLoadingWindowTemplate
{
    // Whoever asked for the advert waits for the result, so it cannot be closed, and it keeps trying when it is covered.
    [Resource("Windows/AdLoadingWindow")]
    static SceneObject Loading()
    {
        var loading = Kit.PopUp<AdLoadingWindow>(
            window =>
            {
                window.keepAlive = true;
                return [Kit.Emblem(Art.Advert, Palette.Orange), Kit.Heading("#advert_loading"), Kit.Spinner()];
            },
            closable: false
        );
        loading.Require<AdLoadingWindow>().waitingPanel = loading.Child("Panel");
        return loading;
    }
}
