namespace Wobby.Vendors;

/// <summary>What the backend reads of the published quests and achievements.</summary>
sealed class ProgressRules
{
    const string Key = "ProgressTrackerConfig";

    public List<Achievement> achievements = [];
    public List<Quest> quests = [];

    /// <summary>The published rules, less the entries that would pay for what cannot be meant.</summary>
    public static ProgressRules Of(FunctionCall call)
    {
        var rules = call.Title<ProgressRules>(Key);
        rules.achievements.RemoveAll(one => call.Refuses(Key, $"the achievement \"{one.id}\"", one.Fault));
        rules.quests.RemoveAll(one => call.Refuses(Key, $"the quest \"{one.id}\"", one.Fault));
        return rules;
    }

    public Achievement? FindAchievement(string id) => achievements.Find(one => one.id == id && one.steps is not []);

    public Quest? FindQuest(string id) => quests.Find(one => one.id == id);

    public sealed class Quest
    {
        public string id = "";
        public int targetAmount = 0;
        public bool repeatable = false;
        public int cooldownHours = 0;
        public int reward = 0;

        /// <summary>A target that is reached without play would pay at once, and a repeatable quest without end.</summary>
        public string? Fault =>
            targetAmount <= 0 ? $"its target is {targetAmount}"
            : reward < 0 ? $"its reward is {reward}"
            : null;
    }

    public sealed class Achievement
    {
        public string id = "";
        public List<Step> steps = [];

        public string? Fault =>
            steps
                .Select((step, index) => step.Fault is { } fault ? $"step {index} {fault}" : null)
                .FirstOrDefault(fault => fault is not null);
    }

    public sealed class Step
    {
        public int reward = 0;
        public int startAmount = 0;
        public int targetAmount = 0;

        /// <summary>A step that is finished where it starts would be paid as soon as it is reached.</summary>
        public string? Fault =>
            targetAmount <= Math.Max(0, startAmount) ? $"ends at {targetAmount} and starts at {startAmount}"
            : reward < 0 ? $"pays {reward}"
            : null;
    }
}
