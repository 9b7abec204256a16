namespace Wobby.Vendors;

/// <summary>A service that counts named events.</summary>
public interface IMetricsService
{
    void ReportEvent(string name);
}

/// <summary>Writes to the <see cref="AnalyticsJournal"/>, once its plug-in has woken in the scene.</summary>
public sealed class LocalMetricsService : IMetricsService
{
    public const string Name = "metrics";

    public static LocalMetricsService Shared { get; private set; } = new();

    public bool IsStarted { get; internal set; }

    public void ReportEvent(string name)
    {
        if (IsStarted)
            AnalyticsJournal.Append(Name, name);
    }

    [StartHook]
    static void Reset() => Shared = new();
}

/// <summary>Starts the metrics service.</summary>
public sealed class MetricsPlugIn : Component
{
    protected override void OnWake() => LocalMetricsService.Shared.IsStarted = true;
}
