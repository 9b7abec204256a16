namespace Wobby.Content;

/// <summary>The colouring of one shape: flat, or fading from its lowest point to its highest.</summary>
public readonly record struct Paint(Color Bottom, Color Top)
{
    public static Paint Fade(string bottom, string top) => new(Color.Hex(bottom), Color.Hex(top));

    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(string hex) => Color.Hex(hex);
}
