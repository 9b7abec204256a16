namespace Corvane.SharedData;

/// <summary>A counter with one target and one reward.</summary>
public sealed class QuestConfig : ProgressItemConfig
{
    public int targetAmount;

    /// <summary>Whether a player whose progress is older than the quest gets it too.</summary>
    public bool autoStart;

    public List<string> questsToUnlock = [];
    public bool repeatable;
    public int cooldownHours;
    public int reward;

    public QuestData CreateQuest() => new() { id = id };
}
