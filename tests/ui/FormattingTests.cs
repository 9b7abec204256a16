/*
 * Checks the extension methods that turn numbers and time spans into short display text, and a
 * label that follows a number. The timer, multiplier and label tests work on plain values, while
 * the duration test starts an application because the unit names come from App.Core.Local.
 */
using System.Globalization;

namespace Corvane.Windows.Tests;

public class FormattingTests
{
    /// <summary>
    /// Fractions are dropped, as 59.9 shows, unless they are a hair below the next second: 59.9996
    /// counts as 60. From a day on only days and hours remain, so 8,650,800 s is 100 days and
    /// 10,800 s, or 3 hours. Negative input and NaN give zero, and anything too long stops at
    /// TimeSpan.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(59.9996f, "01:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86_399.9f, "23:59:59")]
    [InlineData(86_400, "01d00h")]
    [InlineData(8_650_800, "100d03h")]
    [InlineData(float.NaN, "00:00")]
    [InlineData(float.NegativeInfinity, "00:00")]
    [InlineData(float.PositiveInfinity, "10675199d02h")]
    [InlineData(1e20f, "10675199d02h")]
    public void A_countdown_shows_its_largest_units(float seconds, string expected) =>
        Assert.Equal(expected, seconds.ToTimerString());

    /// <summary>
    /// 922,337,203,685 is the number of whole seconds in TimeSpan.MaxValue, so the last two rows
    /// must read alike.
    /// </summary>
    [Theory]
    [InlineData(long.MinValue, "00:00")]
    [InlineData(90_061, "01d01h")]
    [InlineData(922_337_203_685, "10675199d02h")]
    [InlineData(long.MaxValue, "10675199d02h")]
    public void A_countdown_to_a_stored_time_stops_at_the_longest_span(long seconds, string expected) =>
        Assert.Equal(expected, seconds.ToTimerString());

    [Fact]
    public void A_duration_names_only_its_largest_unit()
    {
        using var run = WindowsRun.Start();
        long[] seconds = [59, 60, 7_200, 90_000];

        Assert.Equal(
            ["59 s", "1 min", "2 h", "1 d"],
            seconds.Select(length => length.ToDurationString(App.Core.Local))
        );
        Assert.Equal("2 h ago", TimeSpan.FromHours(2.5).ToTimeAgoString(App.Core.Local));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "x 2")]
    [InlineData(2.26f, "x 2.3")]
    public void A_multiplier_reads_the_same_under_a_culture_with_a_decimal_comma(float multiplier, string expected)
    {
        // InvariantCulture is read-only, so its separator can be changed only on a clone.
        var (usual, withComma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        withComma.NumberFormat.NumberDecimalSeparator = ",";

        CultureInfo.CurrentCulture = withComma;
        var text = multiplier.ToMultiplierString();
        // Restored before the assertion, so that a mismatch does not leave the comma culture set.
        CultureInfo.CurrentCulture = usual;

        Assert.Equal(expected, text);
    }

    [Fact]
    public void A_label_follows_a_big_number()
    {
        var (label, score) = (new Label(), new StatefulEvent<BigNumber>(12));

        // Subscribing shows the current value at once, before any change.
        label.SubscribeToEvent(score);
        Assert.Equal("12", label.Text);
        score.SetValue(345);
        Assert.Equal("345", label.Text);
    }
}
