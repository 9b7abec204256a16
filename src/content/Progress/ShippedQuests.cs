using Corvane.ProgressTracker;

namespace Wobby.Content;

static class ShippedQuests
{
    /// <summary>The tracker starts from what the backend publishes, so that quests are authored in one place.</summary>
    [Resource("Configs/ProgressTrackerConfig")]
    static ProgressTrackerConfig Config() =>
        ResourceStore.ReadJson<ProgressTrackerConfig>($"TitleData/{nameof(ProgressTrackerConfig)}");
}
