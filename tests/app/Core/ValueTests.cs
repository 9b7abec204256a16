/*
 * Covers small helpers that stand alone: the observable StatefulEvent, the topological sort, the
 * shuffle and the removal of file extensions.
 */
namespace Corvane.Tests;

public class ValueTests
{
    [Fact]
    public void An_observable_value_raises_both_events_even_when_unchanged()
    {
        List<string> heard = [];
        var value = new StatefulEvent<int>(3);
        value.OnValueChangedDelta += (old, now) => heard.Add($"{old} to {now}");
        // This handler is heard first although it was added second, and it already reads the new
        // value.
        value.OnValueChanged += now => heard.Add($"{now} reads {value}");

        value.SetValue(3);
        // The silent change raises no event but still becomes the old value of the next one, hence
        // 9 to 10.
        value.SetValueWithoutNotify(9);
        value.SetValue(10);

        Assert.Equal(["3 reads 3", "3 to 3", "10 reads 10", "9 to 10"], heard);
    }

    [Fact]
    public void A_topological_sort_puts_dependencies_first_and_can_refuse_a_cycle()
    {
        // The needs form a cycle from a through b and c back to a. The sort starts at a, goes down
        // to c and skips the need that leads back, which gives c, b, a. The null entry is ignored.
        Dictionary<string, string?[]> needs = new()
        {
            ["a"] = ["b", null],
            ["b"] = ["c"],
            ["c"] = ["a"],
        };

        Assert.Equal(["c", "b", "a"], needs.Keys.TopologicalSort(key => needs[key]));
        Assert.Throws<InvalidOperationException>(() =>
            needs.Keys.TopologicalSort(key => needs[key], throwOnCycle: true)
        );
    }

    [Fact]
    public void Shuffling_reaches_every_order()
    {
        using var run = HeadlessRun.Of();
        HashSet<string> orders = [];
        // If the six orders are equally likely, the chance that 200 shuffles miss one is about 1
        // in 10^15.
        for (var i = 0; i < 200; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            orders.Add(new(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Theory]
    [InlineData("Configs/Boot.asset", "Configs/Boot")]
    [InlineData("v1.2/Boot", "v1.2/Boot")]
    [InlineData("Boot.", "Boot.")]
    public void Only_the_extension_of_the_file_name_is_removed(string path, string expected) =>
        Assert.Equal(expected, path.RemoveExtention());
}
