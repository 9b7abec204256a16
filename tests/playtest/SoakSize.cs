namespace Wobby.Testing;

/// <summary>How long the tests that search for faults go on. scripts/soak sets the variables for their long forms.</summary>
public static class SoakSize
{
    public static int MonkeyFrames => Read("WOBBY_FRAMES", 40_000);
    public static int Kills => Read("WOBBY_KILLS", 4);
    public static int Damages => Read("WOBBY_DAMAGES", 24);

    /// <summary>Another seed makes another search.</summary>
    public static int Seed => Read("WOBBY_SEED", 1);

    static int Read(string variable, int shortForm) =>
        Environment.GetEnvironmentVariable(variable) is { } text ? int.Parse(text) : shortForm;
}
