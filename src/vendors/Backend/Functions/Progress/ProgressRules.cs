namespace Wobby.Vendors;

/// <summary>What the backend reads of the published quests and achievements.</summary>
sealed class ProgressRules
{
    public List<Achievement> achievements = [];
    public List<Quest> quests = [];

    public static ProgressRules Of(FunctionCall call) => call.Title<ProgressRules>("ProgressTrackerConfig");

    public Achievement? FindAchievement(string id) => achievements.Find(one => one.id == id && one.steps is not []);

    public Quest? FindQuest(string id) => quests.Find(one => one.id == id);

    public sealed class Quest
    {
        public string id = "";
        public int targetAmount = 0;
        public bool repeatable = false;
        public int cooldownHours = 0;
        public int reward = 0;
    }

    public sealed class Achievement
    {
        public string id = "";
        public List<Step> steps = [];
    }

    public sealed class Step
    {
        public int reward = 0;
        public int startAmount = 0;
        public int targetAmount = 0;
    }
}
