namespace Wobby.Vendors;

/// <summary>
/// A published quest or achievement as it is read, on the backend and on the device alike: one shape decides which
/// entries can be read at all, and <see cref="Fault"/> which of those are meant.
/// </summary>
public abstract class ProgressEntry
{
    public string id = "";

    /// <summary>Its text is formatted with the present target as {0}.</summary>
    public string titleKey = "";

    public string descriptionKey = "";
    public EntryPicture icon = new();

    /// <summary>Why the backend would not pay for the entry, or none.</summary>
    public abstract string? Fault { get; }
}

/// <summary>A picture of the game's resources, named by its path alone or as an object with a <c>Path</c>.</summary>
public sealed class EntryPicture : IReadFromText
{
    public string Path = "null";

    void IReadFromText.ReadFromText(string text) => Path = text;
}

/// <summary>A counter with one target and one reward.</summary>
public sealed class QuestEntry : ProgressEntry
{
    public int targetAmount;

    /// <summary>Whether a player whose progress is older than the quest gets it too.</summary>
    public bool autoStart;

    public List<string> questsToUnlock = [];
    public bool repeatable;
    public int cooldownHours;
    public int reward;

    public override string? Fault => ProgressEntries.QuestFault(targetAmount, reward);
}

/// <summary>A ladder of steps, climbed and claimed one step at a time. Read without steps, it has none.</summary>
public sealed class AchievementEntry : ProgressEntry
{
    public List<StepEntry> steps = [];

    /// <summary>Whether progress beyond a step's target carries into the next step.</summary>
    public bool allowOvershoot;

    public override string? Fault => ProgressEntries.AchievementFault(steps.Select(step => step.Fault));
}

public sealed class StepEntry
{
    public int reward;

    /// <summary>The progress at which the step's bar is empty.</summary>
    public int startAmount;

    public int targetAmount;

    public string? Fault => ProgressEntries.StepFault(startAmount, targetAmount, reward);
}
