namespace Corvane.Windows;

/// <summary>An item of an <see cref="ElementSet"/>.</summary>
public class Element : Component
{
    public LayoutRect RectTransform => field ??= SceneObject.Require<LayoutRect>();

    public virtual void Clear() { }

    /// <summary>Once, for a fresh copy of the template, before it is first shown.</summary>
    public virtual void Init() { }

    public virtual void Show() => SceneObject.Active = true;

    public virtual void Hide() => SceneObject.Active = false;
}
