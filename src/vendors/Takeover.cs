namespace Wobby.Vendors;

/// <summary>
/// An outside service's screen that covers the whole window. The game under it loses the focus and is paused, as it
/// would be on a phone, and gets both back in the opposite order.
/// </summary>
public abstract class Takeover : Component
{
    public Button closeButton = null!;

    Action? closed;
    Action<Key>? outerKeyCapture;

    /// <summary>A copy of the template at that resource path, not yet open, or none if there is no such template.</summary>
    public static T? Make<T>(string templatePath)
        where T : Takeover => ResourceStore.Load<T>(templatePath)?.SceneObject.Copy().Get<T>();

    /// <param name="whenClosed">Runs once the game is running again.</param>
    public void Open(Action whenClosed)
    {
        closed = whenClosed;
        SceneObject.SurvivesSceneLoads = true;
        closeButton.OnClick += Close;
        (outerKeyCapture, Input.KeyCapture) = (Input.KeyCapture, HandleKey);
        Runtime.SetFocus(false);
        Runtime.Pause();
    }

    public void Close()
    {
        if (closed is not { } whenClosed)
            return;

        closed = null;
        SceneObject.Active = false;
        SceneObject.Destroy();
        Input.KeyCapture = outerKeyCapture;
        Runtime.Resume();
        Runtime.SetFocus(true);
        whenClosed();
    }

    void HandleKey(Key key)
    {
        if (key == Key.Back && closeButton.IsRunning)
            Close();
    }
}
