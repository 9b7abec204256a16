/*
 * Draws one tab's name and icon, and separately its selected state, which Toolbar sets on its
 * active buttons.
 */
namespace Corvane.Windows;

public sealed class ToolbarButton : ElementFor<ITab>
{
    public Label nameText = null!;
    public Image? icon;
    public SceneObject selectedState = null!;
    public SceneObject unSelectedState = null!;

    public bool Selected { get; private set; }

    public void SetSelected(bool selected)
    {
        Selected = selected;
        selectedState.Active = selected;
        unSelectedState.Active = !selected;
    }

    /// <summary>
    /// Leaves the selection untouched, so a reused button keeps its old mark until SetSelected is
    /// called.
    /// </summary>
    protected override void OnSetUp(ITab tab)
    {
        nameText.Text = tab.Name;
        icon?.Sprite = tab.Icon;
        icon?.Enabled = tab.Icon is not null;
    }

    protected override void OnClicked() { }
}
