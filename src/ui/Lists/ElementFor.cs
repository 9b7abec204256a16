namespace Corvane.Windows;

/// <summary>A clickable item that shows one value at a time.</summary>
public abstract class ElementFor<T> : Element, IClickHandler
{
    public bool Interactable { get; set; } = true;
    public T Value { get; set; } = default!;

    public event Action<ElementFor<T>> OnClick = delegate { };

    public void SetUp(T value)
    {
        Value = value;
        OnSetUp(value);
    }

    public virtual void HandleClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        OnClicked();
        OnClick(this);
    }

    /// <summary>The item's own reaction, before the handlers of <see cref="OnClick"/>.</summary>
    protected abstract void OnClicked();

    /// <summary>Items are reused, so this must overwrite all that an earlier value set.</summary>
    protected abstract void OnSetUp(T value);
}
