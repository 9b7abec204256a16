namespace Wobby.Synth;

/// <summary>
/// A loop for a small band. Every line is written in eighths, eight to the bar: "." is a rest and "-" holds the note
/// before it. The lines other than the melody are one bar long, and repeat.
/// </summary>
sealed class Song
{
    const int StepsInBar = 8;

    /// <summary>The bass note, and then the voicing from the bottom up.</summary>
    static readonly Dictionary<string, double[]> Voicings = new()
    {
        ["C"] = Pitch.AllOf("C3 C4 E4 G4"),
        ["Cmaj7"] = Pitch.AllOf("C3 B3 E4 G4"),
        ["Dm"] = Pitch.AllOf("D3 D4 F4 A4"),
        ["Dm7"] = Pitch.AllOf("D2 C4 F4 A4"),
        ["Em"] = Pitch.AllOf("E2 B3 E4 G4"),
        ["Em7"] = Pitch.AllOf("E2 B3 D4 G4"),
        ["F"] = Pitch.AllOf("F2 C4 F4 A4"),
        ["Fmaj7"] = Pitch.AllOf("F2 C4 E4 A4"),
        ["G"] = Pitch.AllOf("G2 B3 D4 G4"),
        ["Am"] = Pitch.AllOf("A2 C4 E4 A4"),
        ["Am7"] = Pitch.AllOf("A2 C4 E4 G4"),
    };

    public required string Name { get; init; }
    public required double BeatsPerMinute { get; init; }

    /// <summary>How late every second eighth comes, as a share of its length.</summary>
    public double Swing { get; init; }

    /// <summary>One to the bar.</summary>
    public required string Chords { get; init; }

    public required string Melody { get; init; }
    public required Instrument Lead { get; init; }

    /// <summary>"x" strikes the whole chord, and a digit one of its notes.</summary>
    public required string Backing { get; init; }

    public required Instrument Backer { get; init; }

    /// <summary>"1" is the root, "5" the fifth and "8" the octave.</summary>
    public required string BassLine { get; init; }

    /// <summary>"k" is the kick drum and "s" a finger snap. A shaker runs throughout.</summary>
    public required string Drums { get; init; }

    double Step => 30 / BeatsPerMinute;

    public Signal Render()
    {
        var chords = Words(Chords).Select(name => Voicings[name]).ToArray();
        var steps = chords.Length * StepsInBar;
        if (Words(Melody).Length != steps)
            throw new InvalidOperationException($"The melody of {Name} does not fill its {chords.Length} bars.");

        var mix = new Signal(steps * Step, loops: true);
        foreach (var (step, note, seconds) in Notes(Melody))
        {
            mix.Add(TimeOf(step), Lead(Pitch.Of(note), seconds), Accent(step));
            if (step >= steps / 2 && step % 4 == 0)
                mix.Add(TimeOf(step), Instruments.Bell(Pitch.Of(note) * 2, 0.9), 0.13);
        }
        foreach (var (bar, chord) in chords.Index())
            Accompany(mix, bar * StepsInBar, chord[1..]);
        mix.Through(new Room(0.45).Next);

        // Bass and drums stay out of the room, which would muddy them.
        foreach (var (bar, chord) in chords.Index())
            KeepTime(mix, bar * StepsInBar, chord[0]);
        return mix;
    }

    void Accompany(Signal mix, int first, double[] voicing)
    {
        foreach (var frequency in voicing)
            mix.Add(TimeOf(first), Instruments.Pad(frequency, StepsInBar * Step), 0.09);

        const double Strum = 0.009;
        foreach (var (step, sign, seconds) in Notes(Backing))
        {
            var struck = sign == "x" ? voicing : [voicing[int.Parse(sign) - 1]];
            foreach (var (i, frequency) in struck.Index())
                mix.Add(TimeOf(first + step) + i * Strum, Backer(frequency, seconds), 0.38 / Math.Sqrt(struck.Length));
        }
    }

    void KeepTime(Signal mix, int first, double root)
    {
        foreach (var (step, degree, seconds) in Notes(BassLine))
        {
            var ratio = degree switch
            {
                "5" => 1.5,
                "8" => 2,
                _ => 1,
            };
            mix.Add(TimeOf(first + step), Instruments.Bass(root * ratio, seconds * 0.85), 0.55);
        }
        foreach (var (step, drum, _) in Notes(Drums))
            mix.Add(TimeOf(first + step), drum == "k" ? Instruments.Kick() : Instruments.Snap(), 0.7);
        for (var step = first; step < first + StepsInBar; step++)
            mix.Add(TimeOf(step), Instruments.Shaker(), step % 2 == 0 ? 0.1 : 0.2);
    }

    double TimeOf(int step) => (step + step % 2 * Swing) * Step;

    static double Accent(int step) => step % 2 == 0 ? 0.85 : 0.68;

    IEnumerable<(int Step, string Sign, double Seconds)> Notes(string line)
    {
        var signs = Words(line);
        return signs
            .Index()
            .Where(entry => entry.Item is not ("." or "-"))
            .Select(entry =>
                (
                    entry.Index,
                    entry.Item,
                    Step * (1 + signs.Skip(entry.Index + 1).TakeWhile(sign => sign == "-").Count())
                )
            );
    }

    static string[] Words(string line) => line.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
}
