namespace Wobby.Engine;

/// <summary>Shares of a rectangle, for anchors and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>
/// An object's rectangle on a canvas. The two anchors mark a part of the parent's rectangle; the object is
/// <see cref="SizeDelta"/> larger than that part, and its pivot lies <see cref="AnchoredPosition"/> away from it.
/// </summary>
public sealed class LayoutRect : Component
{
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of the rectangle that is the object's position, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether a <see cref="StackLayout"/> on the parent leaves it alone, as for a background.</summary>
    public bool IgnoresStack { get; set; }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : ParentBounds.Size * (AnchorMax - AnchorMin) + SizeDelta;
        set => SizeDelta += value - Size;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The upright rectangle around it on the screen, in pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var (bounds, toScreen) = (Bounds, ToScreen);
            var center = Vector2.Transform(bounds.Center, toScreen);
            var reach = (Vector2.Abs(toScreen.X) * bounds.Width + Vector2.Abs(toScreen.Y) * bounds.Height) / 2;
            return new(center - reach, center + reach);
        }
    }

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref SceneObject.WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    internal Vector2 AnchorPoint => ParentBounds.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    Rect ParentBounds => HasObject ? SceneObject.Parent?.Rect?.Bounds ?? default : default;

    /// <summary>A fixed size, with its middle so far from the parent's middle.</summary>
    public static LayoutRect At(float x, float y, float width, float height) => At(Anchor.Center, x, y, width, height);

    /// <summary>A fixed size, with its own anchor point so far from the same point of the parent.</summary>
    public static LayoutRect At(Vector2 anchor, float x, float y, float width, float height) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = anchor,
            AnchoredPosition = new(x, y),
            SizeDelta = new(width, height),
        };

    public static LayoutRect Sized(float width, float height) => At(0, 0, width, height);

    /// <summary>The parent's rectangle, less a margin all round.</summary>
    public static LayoutRect Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static LayoutRect Fill(float left, float bottom, float right, float top) =>
        new()
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
            SizeDelta = -new Vector2(left + right, bottom + top),
        };

    /// <summary>As wide as the parent less a margin on each side, at the height of the anchor.</summary>
    public static LayoutRect Across(Vector2 anchor, float y, float height, float margin = 0) =>
        new()
        {
            AnchorMin = anchor with { X = 0 },
            AnchorMax = anchor with { X = 1 },
            Pivot = anchor with { X = 0.5f },
            AnchoredPosition = new(0, y),
            SizeDelta = new(-2 * margin, height),
        };

    public bool Contains(Vector2 screenPoint) =>
        SceneObject.TryToLocal(new(screenPoint, 0), out var local) && Bounds.Contains(local.AsVector2());

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        if (HasObject)
            SceneObject.Moved();
    }
}
