namespace Wobby.Synth;

/// <summary>Mono samples, from -1 to 1.</summary>
sealed class Signal(double seconds, bool loops = false)
{
    public const int Rate = 24000;

    public double[] Samples { get; } = new double[(int)Math.Round(seconds * Rate)];

    public double Peak => Samples.Max(Math.Abs);

    /// <summary>Samples a function of time, easing in and out so that neither end clicks.</summary>
    public static Signal Of(double seconds, Func<double, double> wave, double attack = 0.003, double release = 0.03)
    {
        var signal = new Signal(seconds);
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            var t = (double)i / Rate;
            signal.Samples[i] = wave(t) * Ease(t / attack) * Ease((seconds - t) / release);
        }
        return signal;
    }

    /// <summary>Mixes a sound in. In a loop, what rings past the end goes on at the start.</summary>
    public Signal Add(double at, Signal sound, double gain = 1)
    {
        var start = (int)Math.Round(at * Rate);
        var count = loops ? sound.Samples.Length : Math.Min(sound.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[(start + i) % Samples.Length] += sound.Samples[i] * gain;
        return this;
    }

    /// <summary>Runs the samples through an effect. A loop goes round once first, so that its start hears its end.</summary>
    public Signal Through(Func<double, double> effect)
    {
        if (loops)
            Array.ForEach(Samples, sample => effect(sample));
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = effect(Samples[i]);
        return this;
    }

    /// <summary>The level in decibels of the loudest stretch, leaving out the bass that the ear makes little of.</summary>
    public double Loudness(double window)
    {
        const double AudibleFrom = 150;
        var filter = new Filter();
        var energy = Samples.Select(sample => Math.Pow(filter.Next(sample, AudibleFrom).High, 2)).ToArray();
        var length = (int)(window * Rate);
        var (sum, most) = (0.0, 0.0);
        for (var i = 0; i < energy.Length; i++)
        {
            sum += energy[i] - (i >= length ? energy[i - length] : 0);
            most = Math.Max(most, sum);
        }
        return 10 * Math.Log10(most / length);
    }

    /// <summary>Brings the sound to a loudness and, unless it loops, lets its tail die away.</summary>
    public Signal Mastered(double decibels, double window)
    {
        var gain = Math.Pow(10, (decibels - Loudness(window)) / 20);
        var tail = Samples.Length / 4.0;
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain * (loops ? 1 : Ease((Samples.Length - 1 - i) / tail));
        return this;
    }

    static double Ease(double share) => 0.5 - 0.5 * double.CosPi(Math.Clamp(share, 0, 1));
}
