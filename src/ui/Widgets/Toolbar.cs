using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A row of tabs, one of which is selected.</summary>
public sealed class Toolbar : Component
{
    public ElementSet? tabsSet;

    readonly StatefulEvent<int> selectedTab = new(-1);

    public IStatefulEvent<int> SelectedTab => selectedTab;

    ElementSet Tabs => tabsSet ??= SceneObject.Require<ElementSet>();

    /// <summary>The selection marks only the buttons of the fill before, so call <see cref="SetSelected"/> afterwards.</summary>
    public void SetUp(IEnumerable<ITab> tabs, int selectedIndex)
    {
        SetSelected(selectedIndex);
        Tabs.SetUp<ToolbarButton, ITab>(tabs, OnTabClick);
    }

    /// <summary>Raises <see cref="SelectedTab"/> even when the index is the same.</summary>
    public void SetSelected(int index)
    {
        foreach (var (position, button) in Tabs.GetActiveElements<ToolbarButton>().Index())
            button.SetSelected(position == index);
        selectedTab.SetValue(index);
    }

    void OnTabClick(ElementFor<ITab> clicked) =>
        SetSelected(Tabs.GetActiveElements<ToolbarButton>().TakeWhile(button => button != clicked).Count());
}
