namespace Wobby.Engine;

/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Delta">The movement since the last drag event, y up, in canvas units: the same at any window size.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that makes its layout rectangle take the pointer; graphics alone never do. An event goes to the topmost
/// such object under the pointer, or else to the nearest of its ancestors that handles that kind of event.
/// </summary>
public interface IPointerHandler;

public interface IClickHandler : IPointerHandler
{
    void HandleClick(PointerEvent pointer);
}

public interface IPressHandler : IPointerHandler
{
    void HandlePointerDown(PointerEvent pointer);

    /// <summary>Ends every press, wherever the pointer is by then.</summary>
    void HandlePointerUp(PointerEvent pointer);

    /// <summary>The pointer, still down, has left the object.</summary>
    void HandlePointerExit(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void HandleDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void HandleWheel(float notches);
}

/// <summary>Keeps the pointer from whatever lies under its rectangle.</summary>
public sealed class PointerBlocker : Component, IPointerHandler;
