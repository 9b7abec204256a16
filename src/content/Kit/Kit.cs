using Corvane.Windows;

namespace Wobby.Content;

/// <summary>
/// The controls that every screen and window is made of. Each comes on an object of its own, centred in its parent at
/// a sensible size; <see cref="Placing"/> moves it from there.
/// </summary>
public static partial class Kit
{
    /// <summary>An object that draws nothing and fills its parent.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<ScenePart> parts) =>
        new(name, [LayoutRect.Fill(), .. parts]);

    /// <summary>An object of a fixed size that draws nothing.</summary>
    public static SceneObject Box(string name, float width, float height, params ReadOnlySpan<ScenePart> parts) =>
        new(name, [LayoutRect.Sized(width, height), .. parts]);

    /// <summary>Empty room in a row or a column.</summary>
    public static SceneObject Space(float length = Sizes.Gap) => Box("Space", length, length);

    /// <summary>Side by side, gathered in the middle. It is as high as the highest of them.</summary>
    public static StackLayout Row(params ReadOnlySpan<ScenePart> parts)
    {
        var row = Make("Row", Sizes.ContentWidth, 0, new StackLayout { Horizontal = true, Spacing = Sizes.Gap });
        var children = row.Holding(parts).SceneObject.Children;
        return row.High(children.Select(child => child.Rect!.Size.Y).DefaultIfEmpty(Sizes.ButtonHeight).Max());
    }

    /// <summary>One under the other. It is as high as what it holds.</summary>
    public static StackLayout Column(params ReadOnlySpan<ScenePart> parts) =>
        Make("Column", Sizes.ContentWidth, 0, new StackLayout { Spacing = Sizes.Gap, FitsContent = true })
            .Holding(parts);

    public static StackLayout Spaced(this StackLayout stack, float spacing, float padding = 0)
    {
        (stack.Spacing, stack.Padding) = (spacing, padding);
        return stack;
    }

    /// <summary>A column that scrolls. Items go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(float height, params ReadOnlySpan<ScenePart> items) =>
        Scrolling(height, Column(items).Spaced(Sizes.Gap / 2).Named("Content").SceneObject);

    /// <summary>
    /// A long list of rows alike that scrolls, with only as many copies of the row as can be seen at once. The owner
    /// fills it through the <see cref="InfiniteElementSet"/> on its content, and places the rows in every frame.
    /// </summary>
    public static ScrollView RecyclingList(float height, Element row, float spacing)
    {
        var content = Group("Content", row.At(Anchor.Top).Hidden());
        var list = Scrolling(height, content);
        content.Add(new InfiniteElementSet { scrollRect = list, spacing = spacing });
        return list;
    }

    static ScrollView Scrolling(float height, SceneObject content)
    {
        content.In(LayoutRect.Across(Anchor.Top, 0, 0));
        return Make("List", Sizes.ContentWidth, height, new ScrollView { Content = content.Rect! })
            .Holding(Group("Viewport", new ClipChildren(), content));
    }

    static T Make<T>(string name, float width, float height, T component)
        where T : Component => Box(name, width, height).Add(component);
}
