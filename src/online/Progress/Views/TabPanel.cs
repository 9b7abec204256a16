using Corvane.Windows;

namespace Corvane.ProgressTracker.UI;

/// <summary>One list of the tracker window, with the button that brings it up.</summary>
public sealed class TabPanel : Component
{
    public bool showExternalOfferWallButton = true;
    public Button openButton = null!;

    Color selectedColor;
    Color unselectedColor;
    Action placeRows = delegate { };

    public ElementSet ElementSet => field ??= SceneObject.GetAllInTree<ElementSet>(includeInactive: true).First();

    FadeGroup CanvasGroup => field ??= SceneObject.Require<FadeGroup>();

    public void Init(Action<TabPanel> onClick, bool enable, Color selectedColor, Color unselectedColor)
    {
        (this.selectedColor, this.unselectedColor) = (selectedColor, unselectedColor);
        openButton.SceneObject.Active = enable;
        openButton.OnClick += () => onClick(this);
        Hide();
    }

    /// <summary>Lists the rows. A list that makes only the rows in sight places them at once, and again in <see cref="PlaceRows"/>.</summary>
    public void Fill<T>(IEnumerable<T> rows)
    {
        ElementSet.SetUp<ElementFor<T>, T>(rows);
        placeRows = ElementSet is InfiniteElementSet list ? list.UpdateElements<ElementFor<T>, T> : delegate { };
        PlaceRows();
    }

    /// <summary>In every frame that the list is shown, for the rows that scrolling has brought into sight.</summary>
    public void PlaceRows() => placeRows();

    public void Show() => SetSelected(true);

    public void Hide() => SetSelected(false);

    void SetSelected(bool selected)
    {
        openButton.SceneObject.Require<Image>().Color = selected ? selectedColor : unselectedColor;
        (CanvasGroup.Alpha, CanvasGroup.Interactable) = (selected ? 1 : 0, selected);
    }
}
