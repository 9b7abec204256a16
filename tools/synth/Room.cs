/*
 * Sends each sample through six fading delays side by side and then three in a row, and adds the
 * result to the input. The queues hold past samples, so use one Room for each sound.
 */
namespace Wobby.Synth;

/// <summary>A small, soft reverberation: damped echoes side by side, then smeared.</summary>
sealed class Room(double wet)
{
    const double Feedback = 0.74;
    const double Damping = 0.35;
    const double Smear = 0.5;

    readonly Queue<double>[] echoes = Delays(607, 647, 701, 739, 773, 811);
    readonly Queue<double>[] smears = Delays(307, 239, 181);
    readonly double[] damped = new double[6];

    public double Next(double input)
    {
        var sum = 0.0;
        foreach (var (i, echo) in echoes.Index())
        {
            var heard = echo.Dequeue();
            damped[i] = double.Lerp(heard, damped[i], Damping);
            echo.Enqueue(input + damped[i] * Feedback);
            sum += heard / echoes.Length;
        }
        foreach (var smear in smears)
        {
            var heard = smear.Dequeue();
            var fed = sum + heard * Smear;
            smear.Enqueue(fed);
            sum = heard - fed * Smear;
        }
        return input + sum * wet;
    }

    /// <summary>
    /// Filled with zeros, a queue returns each sample exactly its length later: 607 samples are
    /// about 25 milliseconds.
    /// </summary>
    static Queue<double>[] Delays(params int[] lengths) =>
        [.. lengths.Select(length => new Queue<double>(new double[length]))];
}
