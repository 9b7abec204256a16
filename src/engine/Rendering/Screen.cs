namespace Wobby.Engine;

/// <summary>The surface that the host draws on.</summary>
public static class Screen
{
    /// <summary>The canvas that screens are authored for. It always fits; a window of another shape shows more.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>In pixels. The host keeps it up to date.</summary>
    public static Vector2 Size { get; set; } = ReferenceSize / 2;

    /// <summary>The pixels at the bottom and at the top that a device's own furniture covers.</summary>
    public static (float Bottom, float Top) Insets { get; set; }

    /// <summary>The part of the screen, in pixels, where controls may go.</summary>
    public static Rect SafeArea => new(new Vector2(0, Insets.Bottom), Size with { Y = Size.Y - Insets.Top });

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => Math.Min(Size.X / ReferenceSize.X, Size.Y / ReferenceSize.Y);
}
