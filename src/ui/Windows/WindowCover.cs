using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A backdrop that hides its window when it is tapped.</summary>
public sealed class WindowCover : Component, IClickHandler
{
    public void HandleClick(PointerEvent pointer) => SceneObject.GetInParents<IWindow>()?.Hide();
}
