namespace Corvane.Windows;

/// <summary>Makes the links of a label tappable. Only web addresses and the game's own documents are ever opened.</summary>
public sealed class HyperLink : Component, IClickHandler
{
    public bool openLinkOnClick = true;
    public Label? text;

    public Label Text => text ??= SceneObject.Require<Label>();

    /// <summary>Raised with the id of the link.</summary>
    public event Action<string> OnLinkClicked = delegate { };

    /// <summary>
    /// Raised on a later frame with the id of a link that nothing on this device could open, and where it can be found
    /// instead: the web address, or the full path of the document.
    /// </summary>
    public event Action<string, string> OnLinkNotOpened = delegate { };

    public void HandleClick(PointerEvent pointer)
    {
        if (Text.LinkAt(pointer.Position) is not { } id)
            return;
        OnLinkClicked(id);
        if (openLinkOnClick)
            Device.OpenAddress(id, where => OnLinkNotOpened(id, where));
    }
}
