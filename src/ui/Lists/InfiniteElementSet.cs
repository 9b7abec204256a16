namespace Corvane.Windows;

/// <summary>
/// A long list in a scroll view, with only as many items as can be seen at once. The template hangs from the top of the
/// content. The owner calls <see cref="UpdateElements"/> after each fill and in every frame.
/// </summary>
public sealed class InfiniteElementSet : ElementSet
{
    public float spacing;
    public ScrollView scrollRect = null!;

    readonly List<object?> valuesCache = [];
    float elementHeight;

    /// <summary>The index of the value that the first item shows.</summary>
    int currentPivot;
    int visibleElementCount;

    /// <summary>The items from top to bottom.</summary>
    Element[] currentElementsList = [];
    Element[] elementsCache = [];

    public override void SetUp<E, T>(IEnumerable<T> values, Action<T, E> initMethod)
    {
        if (!IsElementOfType<E>() || Template is null)
            return;

        elementHeight = Template.RectTransform.Size.Y + spacing;
        visibleElementCount = RowsInSight;
        currentElementsList = new Element[visibleElementCount];
        elementsCache = new Element[visibleElementCount];
        currentPivot = 0;
        valuesCache.Clear();
        Clear();

        var content = scrollRect.Content;
        foreach (var (index, value) in values.Index())
        {
            valuesCache.Add(value);
            if (index >= visibleElementCount)
                continue;

            var item = ItemAt<E>(index, content.SceneObject);
            currentElementsList[index] = item;
            initMethod(value, item);
            Place(item, index);
            item.SceneObject.Active = true;
        }
        // The spacing lies between the rows, as in a column, and not under the last.
        content.Size = content.Size with
        {
            Y = Math.Max(0, elementHeight * valuesCache.Count - spacing),
        };
    }

    /// <summary>Recycles the items that have scrolled out of sight, one row at a time.</summary>
    public void UpdateElements<E, T>()
        where E : ElementFor<T>
    {
        // A viewport that has grown since the fill, as in a window made taller, has room for more items than were made.
        if (valuesCache.Count > visibleElementCount && RowsInSight > visibleElementCount)
            SetUp<E, T>([.. valuesCache.Cast<T>()], static (value, item) => item.SetUp(value));
        if (valuesCache.Count <= visibleElementCount)
            return;

        var firstInSight = (int)MathF.Ceiling(scrollRect.Offset / elementHeight - 1);
        var target = Math.Clamp(firstInSight, 0, valuesCache.Count - visibleElementCount);
        while (currentPivot < target)
        {
            currentPivot++;
            RotateItems(by: 1);
            Refill<E, T>(slot: visibleElementCount - 1);
        }
        while (currentPivot > target)
        {
            currentPivot--;
            RotateItems(by: visibleElementCount - 1);
            Refill<E, T>(slot: 0);
        }
    }

    int RowsInSight => (int)MathF.Ceiling(scrollRect.Viewport.Size.Y / elementHeight) + 1;

    void RotateItems(int by)
    {
        currentElementsList.AsSpan(by).CopyTo(elementsCache);
        currentElementsList.AsSpan(0, by).CopyTo(elementsCache.AsSpan(visibleElementCount - by));
        (currentElementsList, elementsCache) = (elementsCache, currentElementsList);
    }

    void Refill<E, T>(int slot)
        where E : ElementFor<T>
    {
        var item = (E)currentElementsList[slot];
        item.SetUp((T)valuesCache[currentPivot + slot]!);
        Place(item, currentPivot + slot);
    }

    void Place(Element item, int row) =>
        item.RectTransform.AnchoredPosition = item.RectTransform.AnchoredPosition with { Y = -elementHeight * row };
}
