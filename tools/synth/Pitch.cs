namespace Wobby.Synth;

static class Pitch
{
    /// <summary>The frequency of a note of C major, such as "A4". Everything is in that key, so nothing clashes.</summary>
    public static double Of(string note)
    {
        var semitonesFromA4 = "C D EF G A B".IndexOf(note[0]) - 9 + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    public static double[] AllOf(string notes) => [.. notes.Split(' ').Select(Of)];
}
