/*
 * A root canvas, which IWindowsManager.GetRootCanvas picks by its CanvasType.
 */
namespace Corvane.Core;

public enum CanvasType
{
    Window,
    HUD,
}

public interface IRootCanvas
{
    Canvas Canvas { get; }
}
