using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A picture that shows a spinner until its texture has arrived, and the fallback if none will.</summary>
public sealed class DownloadabeRawImage : Component
{
    public SceneObject? loadingIcon;
    public Texture? fallbackTexture;
    public RawImage? image;

    int latestRequest;

    public RawImage Image => image ??= SceneObject.Require<RawImage>();

    public Texture? Texture
    {
        set => Image.Texture = value;
    }

    /// <param name="promise">None for the fallback texture.</param>
    public void SetUp(IPromise<Texture>? promise)
    {
        var request = ++latestRequest;
        if (promise is null)
        {
            Show(fallbackTexture);
            return;
        }

        loadingIcon?.Active = true;
        Image.Enabled = false;
        promise.Done(texture => ShowLatest(request, texture));
        // A picture that cannot be had leaves the fallback in its place, not a spinner that turns for ever.
        promise.Catch(_ => ShowLatest(request, fallbackTexture));
    }

    protected override void OnFrame()
    {
        if (loadingIcon is { ActiveInScene: true })
            Rotator.Turn(loadingIcon);
    }

    void ShowLatest(int request, Texture? texture)
    {
        // List rows are reused: a slow picture must not land in a row that shows something else by now.
        if (request == latestRequest && !IsDestroyed)
            Show(texture);
    }

    void Show(Texture? texture)
    {
        Image.Enabled = true;
        Texture = texture;
        loadingIcon?.Active = false;
    }
}
