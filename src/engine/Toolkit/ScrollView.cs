namespace Wobby.Engine;

/// <summary>
/// Scrolls its content up and down by drag and wheel. The content hangs by its top from the top of the viewport,
/// which is the content's parent and carries a <see cref="ClipChildren"/>.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that coasting content loses, per second.</summary>
    const float Friction = 5;
    const float UnitsPerNotch = 140;
    const float SlowestCoast = 10;

    bool isDragging;
    float draggedThisFrame;
    float speed;

    public LayoutRect Content { get; set; } = null!;
    public LayoutRect Viewport => Content.SceneObject.Parent!.Rect!;

    /// <summary>How far the content has moved up, kept between its top and its bottom.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            var furthest = Math.Max(0, Content.Size.Y - Viewport.Size.Y);
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, furthest) };
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => (isDragging, speed) = (true, 0);

    public void HandleDrag(PointerEvent pointer)
    {
        Offset += pointer.Delta.Y;
        draggedThisFrame += pointer.Delta.Y;
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    // A push of this speed coasts to a stop after just that distance.
    public void HandleWheel(float notches) => speed -= notches * UnitsPerNotch * Friction;

    protected override void OnFrame()
    {
        var dt = Time.RealDelta;
        if (isDragging && dt > 0)
            speed = float.Lerp(speed, draggedThisFrame / dt, 0.4f);
        else
        {
            Offset += speed * dt;
            speed = Math.Abs(speed) < SlowestCoast ? 0 : speed * MathF.Exp(-Friction * dt);
        }
        draggedThisFrame = 0;
    }

    protected override void OnDisabled() => (isDragging, speed) = (false, 0);
}
