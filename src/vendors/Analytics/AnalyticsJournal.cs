namespace Wobby.Vendors;

public sealed class AnalyticsEvent
{
    /// <summary>Unix seconds.</summary>
    public long time;
    public string service = "";
    public string name = "";
    public Dictionary<string, string?> values = [];
}

/// <summary>
/// Where the events of every analytics service end up: one file in the data folder, with one JSON record a line. When
/// it is full, its older half makes room.
/// </summary>
public static class AnalyticsJournal
{
    public const int MaxBytes = 64 * 1024;

    static SaveFile Journal => new("analytics.jsonl");

    public static string FullPath => Journal.FullPath;

    internal static void Append(string service, string name, IReadOnlyDictionary<string, string?>? values = null)
    {
        var entry = new AnalyticsEvent
        {
            time = Time.Clock.GetUtcNow().ToUnixTimeSeconds(),
            service = service,
            name = name,
            values = values?.ToDictionary() ?? [],
        };
        try
        {
            Directory.CreateDirectory(Device.DataFolder);
            File.AppendAllText(FullPath, Json.Write(entry) + "\n");
            if (new FileInfo(FullPath).Length > MaxBytes)
                DropOlderHalf();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"The analytics event {name} was not kept: {exception.Message}");
        }
    }

    static void DropOlderHalf()
    {
        Span<byte> newest = new byte[MaxBytes / 2];
        using (var file = File.OpenHandle(FullPath))
            RandomAccess.Read(file, newest, RandomAccess.GetLength(file) - newest.Length);
        var wholeLines = newest[(newest.IndexOf((byte)'\n') + 1)..];
        Journal.Write(System.Text.Encoding.UTF8.GetString(wholeLines));
    }
}
