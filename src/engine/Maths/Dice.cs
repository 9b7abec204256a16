namespace Wobby.Engine;

/// <summary>The run's random numbers. The host may fix the seed, which makes a run repeatable.</summary>
public static class Dice
{
    static Random random = new(Environment.TickCount);

    /// <summary>From 0 to 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Reset(int? seed) => random = new Random(seed ?? Guid.NewGuid().GetHashCode());
}
