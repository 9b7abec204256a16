namespace Corvane.Windows;

/// <summary>Shows a sequence of values as copies of one template item. Items are never destroyed, only hidden and reused.</summary>
public class ElementSet : Component
{
    /// <summary>The template. Left unset, it is the item on the first child.</summary>
    public Element? element;

    protected readonly List<Element> elements = [];

    public int ActiveElementsCount => elements.Count(item => item.SceneObject.Active);

    protected Element? Template => element ??= SceneObject.Children is [var first, ..] ? first.Get<Element>() : null;

    /// <param name="initMethod">Called once for each value, with the item that shows it.</param>
    public virtual void SetUp<E, T>(IEnumerable<T> objects, Action<T, E> initMethod)
        where E : Element
    {
        if (!IsElementOfType<E>())
            return;

        Clear();
        foreach (var (index, value) in objects.Index())
        {
            var isNew = index == elements.Count;
            var item = ItemAt<E>(index, SceneObject);
            if (isNew)
                item.Init();
            item.Show();
            initMethod(value, item);
        }
    }

    public void SetUp<E, T>(IEnumerable<T> objects)
        where E : ElementFor<T> => SetUp<E, T>(objects, static (value, item) => item.SetUp(value));

    /// <param name="onClick">Subscribed to each item once, however often it is given.</param>
    public void SetUp<E, T>(IEnumerable<T> objects, Action<ElementFor<T>> onClick)
        where E : ElementFor<T>
    {
        SetUp<E, T>(objects);
        foreach (var item in elements.OfType<ElementFor<T>>())
        {
            item.OnClick -= onClick;
            item.OnClick += onClick;
        }
    }

    public void Clear()
    {
        Template?.SceneObject.Active = false;
        foreach (var item in elements)
        {
            item.SceneObject.Active = false;
            item.Hide();
        }
    }

    public IEnumerable<T> GetActiveElements<T>()
        where T : class =>
        elements.Where(item => item.SceneObject.Active).Select(item => item.SceneObject.Get<T>()).OfType<T>();

    public T? GetElementAt<T>(int index)
        where T : Element => elements[index] as T;

    /// <summary>Whether the template is an <typeparamref name="E"/>. If not, an error line says why.</summary>
    public bool IsElementOfType<E>()
        where E : class
    {
        if (Template?.SceneObject.Get<E>() is not null)
            return true;

        EngineConsole.Error(
            Template is null
                ? $"Cannot init ElementSet <b>{Name}</b>, element source is null!"
                : $"Cannot init ElementSet <b>{Name}</b> for type <b>{typeof(E).Name}</b>!  "
                    + $"<b>{Template.Name}</b> does not have this component attached!"
        );
        return false;
    }

    /// <summary>An existing item, or for the index just past the last a new copy of the template under the parent.</summary>
    private protected E ItemAt<E>(int index, SceneObject parent)
        where E : Element
    {
        if (index == elements.Count && Template is not null)
            elements.Add(Template.SceneObject.Copy(parent).Require<E>());
        return elements[index].SceneObject.Require<E>();
    }
}
