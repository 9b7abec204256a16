/*
 * Splits samples into low, band and high parts, which add up to the input; it remembers earlier
 * samples, so every sound needs its own.
 */
namespace Wobby.Synth;

/// <summary>A state-variable filter, whose frequency may change with every sample.</summary>
sealed class Filter(double resonance = 0.707)
{
    double first;
    double second;

    public (double Low, double Band, double High) Next(double input, double frequency)
    {
        // The frequency must stay below 12000, half the rate, where the tangent becomes infinite.
        var gain = double.TanPi(frequency / Signal.Rate);
        var band = (first + gain * (input - second)) / (1 + gain * (gain + 1 / resonance));
        var low = second + gain * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band / resonance, input - band / resonance - low);
    }
}
