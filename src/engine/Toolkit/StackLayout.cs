namespace Wobby.Engine;

/// <summary>
/// Lines its active children up as a column from the top, or as a row from the left. Each child keeps its own length,
/// and its own anchors across the line.
/// </summary>
public sealed class StackLayout : Component, IArranger
{
    public bool Horizontal { get; set; }
    public float Spacing { get; set; }

    /// <summary>The room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where the children gather: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>Makes the object just long enough for its children.</summary>
    public bool FitsContent { get; set; }

    int Axis => Horizontal ? 0 : 1;

    void IArranger.Arrange()
    {
        var (rect, children) = (SceneObject.Rect!, SceneObject.Children);
        var (length, count) = (2 * Padding, 0);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, Rect: { IgnoresStack: false } child })
                length += child.Size[Axis] + (count++ > 0 ? Spacing : 0);
        }
        if (FitsContent)
            rect.Size = rect.Size.WithElement(Axis, length);

        var offset = Padding + (rect.Size[Axis] - length) * Align;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, Rect: { IgnoresStack: false } child })
                offset += Place(child, offset) + Spacing;
        }
    }

    float Place(LayoutRect child, float offset)
    {
        var length = child.Size[Axis];
        var start = Horizontal ? 0 : 1;
        var position = Horizontal ? offset + length * child.Pivot.X : -offset - length * (1 - child.Pivot.Y);

        child.AnchorMin = child.AnchorMin.WithElement(Axis, start);
        child.AnchorMax = child.AnchorMax.WithElement(Axis, start);
        child.SizeDelta = child.SizeDelta.WithElement(Axis, length);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(Axis, position);
        return length;
    }
}
