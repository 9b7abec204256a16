using System.Globalization;
using Corvane.Core;

namespace Corvane.Windows;

/// <summary>The texts of times and numbers in views. They are the same under every system culture.</summary>
public static class UIExtentions
{
    const long MostSeconds = long.MaxValue / TimeSpan.TicksPerSecond;
    const long MostMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>A countdown: 01d05h, 05:03:09 or 04:30.</summary>
    public static string ToTimerString(this TimeSpan timeLeft) =>
        timeLeft switch
        {
            { TotalDays: >= 1 } => string.Create(Invariant, $"{timeLeft.Days:00}d{timeLeft.Hours:00}h"),
            { TotalHours: >= 1 } => timeLeft.ToString(@"hh\:mm\:ss", Invariant),
            { Ticks: > 0 } => timeLeft.ToString(@"mm\:ss", Invariant),
            _ => "00:00",
        };

    public static string ToTimerString(this float seconds) => ToSpan(seconds).ToTimerString();

    public static string ToTimerString(this long seconds) =>
        (
            seconds > MostSeconds ? TimeSpan.MaxValue
            : seconds < -MostSeconds ? TimeSpan.MinValue
            : TimeSpan.FromSeconds(seconds)
        ).ToTimerString();

    /// <summary>A length of time by its largest unit alone.</summary>
    public static string ToDurationString(this TimeSpan time, ILocalizationManager localization) =>
        time switch
        {
            { TotalDays: >= 1 } => localization.GetText("#days", time.Days),
            { TotalHours: >= 1 } => localization.GetText("#hours", time.Hours),
            { TotalMinutes: >= 1 } => localization.GetText("#minutes", time.Minutes),
            _ => localization.GetText("#seconds", time.Seconds),
        };

    public static string ToDurationString(this float seconds, ILocalizationManager localization) =>
        ToSpan(seconds).ToDurationString(localization);

    public static string ToDurationString(this long seconds, ILocalizationManager localization) =>
        ((float)seconds).ToDurationString(localization);

    public static string ToTimeAgoString(this TimeSpan time, ILocalizationManager localization) =>
        $"{time.ToDurationString(localization)} {localization.GetText("#ago")}";

    /// <summary>"x 2" or "x 1.5", and nothing for zero.</summary>
    public static string ToMultiplierString(this float multiplier) =>
        multiplier == 0 ? "" : "x " + multiplier.ToString(multiplier % 1 == 0 ? "0" : "0.0", Invariant);

    public static string ToMultiplierString(this long multiplier) => ((float)multiplier).ToMultiplierString();

    public static string ToMultiplierString(this int multiplier) => ((float)multiplier).ToMultiplierString();

    /// <summary>Makes the label show the value, now and from now on.</summary>
    public static void SubscribeToEvent(this Label label, IStatefulEvent<BigNumber> statefulEvent)
    {
        label.Text = statefulEvent.Value.ToString();
        statefulEvent.OnValueChanged += value => label.Text = value.ToString();
    }

    // A time worked out from a stored record can be anything, so the span stops at zero or at the longest one.
    static TimeSpan ToSpan(float seconds)
    {
        var milliseconds = Math.Round(seconds * 1000d, MidpointRounding.AwayFromZero);
        if (double.IsNaN(milliseconds))
            return TimeSpan.Zero;
        if (Math.Abs(milliseconds) > MostMilliseconds)
            return milliseconds > 0 ? TimeSpan.MaxValue : TimeSpan.MinValue;
        return TimeSpan.FromMilliseconds(milliseconds);
    }
}
