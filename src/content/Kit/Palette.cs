namespace Wobby.Content;

/// <summary>The colours of every screen and window. White text reads on the five bright ones.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#2b2d5c");
    public static readonly Color Muted = Color.Hex("#6f739c");
    public static readonly Color Mist = Color.Hex("#cfd3ec");
    public static readonly Color Cloud = Color.Hex("#eef0fb");
    public static readonly Color Paper = Color.White;

    public static readonly Color Green = Color.Hex("#2fbf62");
    public static readonly Color Blue = Color.Hex("#3393f7");
    public static readonly Color Purple = Color.Hex("#8460f0");
    public static readonly Color Orange = Color.Hex("#ff9416");
    public static readonly Color Red = Color.Hex("#fa4d6d");

    public static readonly Color Gold = Color.Hex("#ffc933");

    /// <summary>A plate under white text that lies straight over the game.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.72f);

    /// <summary>Dims whatever lies behind a window.</summary>
    public static readonly Color Scrim = Color.Hex("#191a3d").WithAlpha(0.66f);

    /// <summary>The colour in shade, as on the lip of a button.</summary>
    public static Color Darker(this Color color) => Color.Lerp(color, color * color * 0.62f, 0.6f).WithAlpha(color.A);

    public static Color Lighter(this Color color, float by = 0.25f) =>
        Color.Lerp(color, Color.White, by).WithAlpha(color.A);
}
