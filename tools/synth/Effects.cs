/*
 * Composes the game's short sounds from glides, filtered noise and struck notes. Each method mixes
 * its parts into a Signal of fixed length, and whatever would ring past that end is cut off. Where
 * there is a Room, it comes last, since it only reaches what has been mixed in by then, and each
 * sound gets a new one because a Room remembers its past input. The gains inside a sound only
 * balance its parts, as mastering later brings the whole to the loudness listed in All.
 */
using static Wobby.Synth.Instruments;

namespace Wobby.Synth;

/// <summary>The game's sounds, each with its loudness in decibels.</summary>
static class Effects
{
    // The game plays these faster than they are baked, so they are baked that much flat.
    const double GemSpeed = 1.2;
    const double ButtonSpeed = 1.2;
    const double CheckmarkSpeed = 1.1;

    /// <summary>
    /// Every read renders all the sounds again, so enumerate it once.
    /// </summary>
    public static IEnumerable<(string Name, Signal Sound, double Loudness)> All =>
        [
            ("toggle", Toggle(), -22),
            ("button", Button(), -20),
            ("turn1", Swish(), -27),
            ("turn2", Lean(), -27),
            ("obstacle", Squeeze(), -17),
            ("gem", Gem(), -21),
            ("bait", Catch(), -18),
            ("explosion", Explosion(), -19.5),
            ("finish", Fanfare(), -19),
            ("checkmark", Checkmark(), -19),
        ];

    static Signal Toggle() => new Signal(0.18).Add(0, Pop(Pitch.Of("G4")), 0.7).Add(0.055, Pop(Pitch.Of("D5")));

    /// <summary>
    /// E5 is about 659 Hz and is baked at 549, which played 1.2 times as fast is E5 again.
    /// </summary>
    static Signal Button() => new Signal(0.2).Add(0, Pop(Pitch.Of("E5") / ButtonSpeed)).Through(new Room(0.1).Next);

    /// <summary>The air rushing by in a turn.</summary>
    static Signal Swish() =>
        Hiss(0.7, t => 500 + 1100 * Swell(t, 0.7), t => Math.Pow(Swell(t, 0.7), 2), resonance: 1.2);

    /// <summary>The block quivering as it leans into a turn.</summary>
    static Signal Lean() =>
        Glide(
            0.55,
            t => double.Lerp(Pitch.Of("G4"), Pitch.Of("C4"), Decay(t, 0.12)) * (1 + 0.035 * Sine(11 * t)),
            t => Swell(t, 0.55)
        );

    /// <summary>A bubble that slips through a hole. It holds no note, since its pitch rises with the turbo.</summary>
    static Signal Squeeze() =>
        new Signal(0.38)
            .Add(0, Glide(0.2, t => 1050 - 720 * Decay(t, 0.06), t => Math.Min(t / 0.02, 1) * Decay(t, 0.06)))
            .Add(0.06, Glide(0.16, t => 1600 - 900 * Decay(t, 0.04), t => Decay(t, 0.04)), 0.35)
            .Add(0, Hiss(0.22, t => 1200 + 9000 * t, t => Swell(t, 0.22), resonance: 1.5), 0.12)
            .Through(new Room(0.2).Next);

    /// <summary>
    /// The last note starts at 0.05 and rings for 0.3, which leaves 0.1 seconds for the echoes.
    /// </summary>
    static Signal Gem() => Run(0.45, Bell, "G5 E6", gap: 0.05, ring: 0.3, GemSpeed).Through(new Room(0.2).Next);

    static Signal Checkmark() =>
        Run(0.9, Bell, "G5 C6", gap: 0.1, ring: 0.7, CheckmarkSpeed).Through(new Room(0.3).Next);

    /// <summary>Two gulps and a sparkle.</summary>
    static Signal Catch() =>
        new Signal(1.2)
            .Add(0, Pop(Pitch.Of("C4")), 1.4)
            .Add(0.09, Pop(Pitch.Of("G4")), 1.4)
            .Add(0.18, Run(1, Bell, "C5 E5 G5 C6 E6 G6", gap: 0.055, ring: 0.6), 0.55)
            .Through(new Room(0.35).Next);

    /// <summary>A thump, a puff and a clatter of wooden bricks.</summary>
    static Signal Explosion()
    {
        var sound = new Signal(0.8)
            .Add(0, Glide(0.4, t => 80 + 220 * Decay(t, 0.04), t => Decay(t, 0.09)), 0.8)
            .Add(0, Hiss(0.6, t => 350 + 2200 * Decay(t, 0.09), t => Decay(t, 0.13), resonance: 0.6), 1.1);
        // The fixed seed gives the same clatter at every baking. Gaps and pitches draw from it in
        // turn, so one more draw would change all the bricks after it.
        var chance = new Random(3);
        // The gaps run from 15 to 55 milliseconds, which makes about thirteen bricks.
        for (var at = 0.03; at < 0.5; at += 0.015 + 0.04 * chance.NextDouble())
        {
            var brick = 700 + 1100 * chance.NextDouble();
            sound.Add(at, Glide(0.08, _ => brick, t => Decay(t, 0.012)), 0.5 * Decay(at, 0.25));
        }
        return sound.Through(new Room(0.25).Next);
    }

    /// <summary>
    /// Two runs on the marimba lead up to a chord at 0.7, whose 1.5 seconds end exactly with the
    /// signal at 2.2.
    /// </summary>
    static Signal Fanfare() =>
        new Signal(2.2)
            .Add(0, Run(1.4, Marimba, "G4 C5 E5 G5", gap: 0.1, ring: 0.1))
            .Add(0.5, Run(1, Marimba, "E5 G5", gap: 0.1, ring: 0.1))
            .Add(0.7, Run(1.5, Keys, "C4 G4 C5 E5", gap: 0.012, ring: 1.2), 0.35)
            .Add(0.7, Run(1.5, Bell, "C6 E6 G6 C7", gap: 0.07, ring: 1.2), 0.4)
            .Add(0.7, Marimba(Pitch.Of("C6"), 0.5), 0.6)
            .Through(new Room(0.35).Next);

    /// <summary>
    /// The pitch starts at 55 percent of the frequency and springs up to it: for 400 Hz it is 220
    /// at first and about 334 after 0.01 seconds.
    /// </summary>
    static Signal Pop(double frequency) =>
        Glide(0.12, t => frequency * (1 - 0.45 * Decay(t, 0.01)), t => Decay(t, 0.028));

    /// <summary>
    /// The length must cover the gaps and the whole last note, or its end is cut. The speed lowers
    /// the pitch only and leaves the gaps as they are.
    /// </summary>
    static Signal Run(double seconds, Instrument instrument, string notes, double gap, double ring, double speed = 1)
    {
        var sound = new Signal(seconds);
        foreach (var (i, frequency) in Pitch.AllOf(notes).Index())
            sound.Add(i * gap, instrument(frequency / speed, ring));
        return sound;
    }

    /// <summary>
    /// Rises from 0 to 1 at half the time and falls back to 0. Beyond the given seconds it would
    /// turn negative.
    /// </summary>
    static double Swell(double t, double seconds) => double.SinPi(t / seconds);
}
