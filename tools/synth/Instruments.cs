/*
 * Makes notes, drums and noises as finished signals. Struck adds up fading sines for the mallets,
 * bell, pluck and bass, while Glide bends a single sine and Hiss filters noise. All of them hand a
 * function of time to Signal.Of, which calls it once for each sample in order. Glide and Hiss
 * depend on that, because their functions carry a phase or a filter's memory from one call to the
 * next.
 */
namespace Wobby.Synth;

/// <summary>
/// The seconds are the length of the note as written. The signal may be longer, as with the
/// marimba, which rings on for another 0.5.
/// </summary>
delegate Signal Instrument(double frequency, double seconds);

static class Instruments
{
    /// <summary>Partials above this are left out: they would be shrill, and soon fold back as noise.</summary>
    const double Brightest = 9000;

    public static Signal Marimba(double frequency, double seconds) =>
        Struck(frequency, seconds + 0.5, (1, 1, 0.22), (2, 0.08, 0.12), (4, 0.24, 0.05), (9.8, 0.05, 0.015));

    public static Signal Kalimba(double frequency, double seconds) =>
        Struck(frequency, seconds + 0.9, (1, 1, 0.4), (2, 0.2, 0.18), (3, 0.06, 0.1), (5.9, 0.1, 0.02));

    /// <summary>
    /// The fading is tied to the length, so the main partial is always down to about 2 percent at
    /// the end.
    /// </summary>
    public static Signal Bell(double frequency, double seconds) =>
        Struck(frequency, seconds, (1, 1, seconds / 4), (2, 0.25, seconds / 7), (3.01, 0.1, seconds / 12));

    public static Signal Pluck(double frequency, double seconds) =>
        Struck(
            frequency,
            seconds + 0.25,
            [.. Enumerable.Range(1, 7).Select(n => ((double)n, Math.Pow(n, -1.3), 0.24 / n))]
        );

    public static Signal Bass(double frequency, double seconds) =>
        Struck(frequency, seconds + 0.03, (1, 1, 0.5), (2, 0.55, 0.25), (3, 0.25, 0.12), (4, 0.1, 0.07));

    /// <summary>An electric piano: one sine bends another, less and less as the note fades.</summary>
    public static Signal Keys(double frequency, double seconds) =>
        Signal.Of(
            seconds + 0.15,
            t => Math.Sin(Math.Tau * frequency * t + (0.3 + Decay(t, 0.2)) * Sine(frequency * t)) * Decay(t, 0.7),
            attack: 0.006,
            release: 0.15
        );

    /// <summary>
    /// Two sines slightly apart beat against each other: at 440 Hz they differ by 1.76 Hz. Halving
    /// the sum keeps its peak below 1.
    /// </summary>
    public static Signal Pad(double frequency, double seconds) =>
        Signal.Of(
            seconds + 0.4,
            t => (Sine(frequency * 0.998 * t) + 0.6 * Sine(frequency * 1.002 * t) + 0.25 * Sine(frequency * 2 * t)) / 2,
            attack: 0.4,
            release: 0.6
        );

    public static Signal Kick() => Glide(0.22, t => 52 + 90 * Decay(t, 0.025), t => Decay(t, 0.07));

    public static Signal Snap() => Hiss(0.14, _ => 1900, t => Decay(t, 0.028), resonance: 1.6);

    public static Signal Shaker() => Hiss(0.09, _ => 6200, t => Math.Min(t / 0.012, 1) * Decay(t, 0.018), resonance: 2);

    /// <summary>A sine whose frequency and level follow curves over time.</summary>
    public static Signal Glide(double seconds, Func<double, double> frequency, Func<double, double> level)
    {
        // The phase is summed up step by step. Multiplying the current frequency by the time
        // instead would make the pitch jump whenever the frequency changes.
        var phase = 0.0;
        return Signal.Of(seconds, t => Sine(phase += frequency(t) / Signal.Rate) * level(t));
    }

    /// <summary>A band of noise whose middle and level follow curves over time. It is the same at every baking.</summary>
    public static Signal Hiss(
        double seconds,
        Func<double, double> frequency,
        Func<double, double> level,
        double resonance
    )
    {
        // Each filter keeps its own memory, so the two passes that narrow the band need one each.
        var (noise, first, second) = (new Random(7), new Filter(resonance), new Filter(resonance));
        return Signal.Of(
            seconds,
            t => second.Next(first.Next(noise.NextDouble() * 4 - 2, frequency(t)).Band, frequency(t)).Band * level(t)
        );
    }

    /// <summary>
    /// Down to 37 percent after the given time and to 2 percent after four times that.
    /// </summary>
    public static double Decay(double t, double time) => Math.Exp(-t / time);

    /// <summary>
    /// Counts in whole turns, not radians: a quarter gives 1.
    /// </summary>
    public static double Sine(double cycles) => double.SinPi(2 * cycles);

    static Signal Struck(double frequency, double seconds, params (double Ratio, double Level, double Decay)[] partials)
    {
        // A marimba at C6, about 1047 Hz, loses its partial at 9.8 times that, 10256 Hz, and keeps
        // the one at 4186.
        var heard = Array.FindAll(partials, partial => partial.Ratio * frequency < Brightest);
        return Signal.Of(
            seconds,
            t => heard.Sum(partial => partial.Level * Sine(partial.Ratio * frequency * t) * Decay(t, partial.Decay))
        );
    }
}
