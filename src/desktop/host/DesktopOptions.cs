namespace Wobby.Desktop;

/// <summary>How a product is run. The defaults are a player's; a benchmark changes them.</summary>
public sealed record DesktopOptions
{
    /// <summary>Fetches the window's icon, once the resource store is open.</summary>
    public Func<Texture>? Icon { get; init; }

    /// <summary>None for a folder named after the product among the user's local application data.</summary>
    public string? DataFolder { get; init; }

    public int? RandomSeed { get; init; }

    /// <summary>Whether frames wait for the display and for the target frame rate.</summary>
    public bool CapsFrameRate { get; init; } = true;

    /// <summary>Seconds that every frame counts for, however long it took; none for the real time.</summary>
    public float? FrameSeconds { get; init; }

    /// <summary>Runs after each frame has been shown.</summary>
    public Action? AfterFrame { get; init; }
}
