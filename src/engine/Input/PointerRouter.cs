/*
 * Press finds, from the object under the pointer upwards, the nearest handlers of presses, clicks
 * and drags, and Move and Release work on those three until Cancel clears them. Movement past the
 * threshold turns the press into a drag, which gives up the click and ends the press. Cancel and
 * EndPress clear their fields before they call handlers, so a handler that calls back in does not
 * get the same ending twice.
 */
namespace Wobby.Engine;

/// <summary>Turns the one pointer's presses and moves into the events of <see cref="IPointerHandler"/>s.</summary>
sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander and still be a click.</summary>
    const float DragThreshold = 14;

    SceneObject? pressed;
    SceneObject? clickable;
    SceneObject? draggable;
    bool isDragging;
    bool hasExited;
    Vector2 lastPosition;

    public static void Wheel(Vector2 position, float notches) =>
        Send<IWheelHandler, float>(
            Nearest<IWheelHandler>(Canvas.HitTest(position)),
            notches,
            static (handler, amount) => handler.HandleWheel(amount)
        );

    public void Press(Vector2 position)
    {
        // A press that was never released ends here, while lastPosition still holds its own last
        // point.
        Cancel();
        var hit = Canvas.HitTest(position);
        pressed = Nearest<IPressHandler>(hit);
        clickable = Nearest<IClickHandler>(hit);
        draggable = Nearest<IDragHandler>(hit);
        lastPosition = position;

        if (TextField.Focused is { } field && field.SceneObject != clickable)
            field.Blur();
        Send<IPressHandler, PointerEvent>(pressed, new(position), static (handler, e) => handler.HandlePointerDown(e));
    }

    public void Move(Vector2 position)
    {
        // An object without a Rect counts as left at once. The flag allows one exit per press,
        // even if the pointer comes back.
        if (pressed is not null && !hasExited && pressed.Rect?.Contains(position) != true)
        {
            hasExited = true;
            Send<IPressHandler, PointerEvent>(
                pressed,
                new(position),
                static (handler, e) => handler.HandlePointerExit(e)
            );
        }

        var pointer = new PointerEvent(position, (position - lastPosition) / Screen.Scale);
        // Until a drag begins, lastPosition stays at the press, so small moves add up: two moves
        // of 10 units one way give 10, then 20, which passes 14. During a drag only a delta of
        // zero is dropped.
        if (draggable is null || pointer.Delta.Length() <= (isDragging ? 0 : DragThreshold))
            return;

        lastPosition = position;
        if (!isDragging)
        {
            isDragging = true;
            clickable = null;
            EndPress();
            Send<IDragHandler, PointerEvent>(draggable, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }
        // The field is read again, so if OnBeginDrag led to Cancel it is null and nothing is sent.
        Send<IDragHandler, PointerEvent>(draggable, pointer, static (handler, e) => handler.HandleDrag(e));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        // Decided before Cancel clears clickable, and after Move, which may have turned the press
        // into a drag.
        var clicked =
            clickable is not null && clickable == Nearest<IClickHandler>(Canvas.HitTest(position)) ? clickable : null;
        Cancel();
        Send<IClickHandler, PointerEvent>(clicked, new(position), static (handler, e) => handler.HandleClick(e));
    }

    /// <summary>Ends the press and the drag without a click.</summary>
    public void Cancel()
    {
        var dragged = isDragging ? draggable : null;
        (clickable, draggable, isDragging) = (null, null, false);
        EndPress();
        Send<IDragHandler, PointerEvent>(dragged, new(lastPosition), static (handler, e) => handler.OnEndDrag(e));
    }

    void EndPress()
    {
        var released = pressed;
        (pressed, hasExited) = (null, false);
        Send<IPressHandler, PointerEvent>(
            released,
            new(lastPosition),
            static (handler, e) => handler.HandlePointerUp(e)
        );
    }

    static SceneObject? Nearest<THandler>(SceneObject? start)
    {
        while (start is not null && !start.HasRunning<THandler>())
            start = start.Parent;
        return start;
    }

    static void Send<THandler, TEvent>(SceneObject? target, TEvent @event, Action<THandler, TEvent> call)
    {
        // With a null target the comparison is false, so the loop does not run.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler and Component { IsRunning: true })
                call(handler, @event);
        }
    }
}
