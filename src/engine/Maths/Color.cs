/*
 * Holds a colour as four floats and converts it to and from text, packed bytes and a vector. Hex
 * text has red in the highest byte, but the packed form has it in the lowest, so the two numbers
 * are not interchangeable. The operators treat alpha like the other channels and do not clamp;
 * ToPacked does, through ToByte.
 */
using System.Globalization;

namespace Wobby.Engine;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text)
    {
        // The specifier admits hex digits only, with no sign or spaces. Null text fails the
        // pattern and throws the same exception.
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            throw new FormatException($"\"{text}\" is not a colour such as #ff8800");

        // Six digits get an opaque alpha: ff8800 becomes ff8800ff, which splits into 255, 136, 0
        // and 255.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;
        return new Color(bits >> 24, bits >> 16 & 0xff, bits >> 8 & 0xff, bits & 0xff) / 255;
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * t;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Whether the two differ by no more than rounding.</summary>
    public bool IsCloseTo(Color other) => (this - other).ToVector4().LengthSquared() < 1e-10f;

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>One byte a channel, red in the lowest.</summary>
    public uint ToPacked() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color FromPacked(uint bits) =>
        new Color(bits & 0xff, bits >> 8 & 0xff, bits >> 16 & 0xff, bits >> 24) / 255;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static Color operator /(Color a, float k) => new(a.R / k, a.G / k, a.B / k, a.A / k);

    /// <summary>
    /// The cast cuts off the fraction, so the added half rounds to nearest: 0.5 gives 128. Without
    /// the clamp a channel could spill into its neighbour's bits.
    /// </summary>
    static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
