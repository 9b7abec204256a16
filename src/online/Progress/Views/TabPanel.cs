using Corvane.Windows;

namespace Corvane.ProgressTracker.UI;

/// <summary>One list of the tracker window, with the button that brings it up.</summary>
public sealed class TabPanel : Component
{
    public bool showExternalOfferWallButton = true;
    public Button openButton = null!;

    Color selectedColor;
    Color unselectedColor;

    public ElementSet ElementSet => field ??= SceneObject.GetAllInTree<ElementSet>(includeInactive: true).First();

    FadeGroup CanvasGroup => field ??= SceneObject.Require<FadeGroup>();

    public void Init(Action<TabPanel> onClick, bool enable, Color selectedColor, Color unselectedColor)
    {
        (this.selectedColor, this.unselectedColor) = (selectedColor, unselectedColor);
        openButton.SceneObject.Active = enable;
        openButton.OnClick += () => onClick(this);
        Hide();
    }

    public void Show() => SetSelected(true);

    public void Hide() => SetSelected(false);

    void SetSelected(bool selected)
    {
        openButton.SceneObject.Require<Image>().Color = selected ? selectedColor : unselectedColor;
        (CanvasGroup.Alpha, CanvasGroup.Interactable) = (selected ? 1 : 0, selected);
    }
}
