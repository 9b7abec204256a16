namespace Wobby.Testing;

/// <summary>Counts what a search has come across, to show that it was worth something.</summary>
sealed class Tally
{
    readonly SortedDictionary<string, int> counts = new(StringComparer.OrdinalIgnoreCase);

    public int this[string what] => counts.GetValueOrDefault(what);

    public void Add(string what, int times = 1) => counts[what] = this[what] + times;

    public override string ToString() =>
        string.Join('\n', counts.Select(count => $"{count.Value, 10:N0}  {count.Key}"));
}
