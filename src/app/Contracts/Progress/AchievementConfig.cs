namespace Corvane.SharedData;

/// <summary>A ladder of at least one step, climbed and claimed one step at a time.</summary>
public sealed class AchievementConfig : ProgressItemConfig
{
    public List<StepConfig> steps = [];

    /// <summary>Whether progress beyond a step's target carries into the next step.</summary>
    public bool allowOvershoot;

    public AchievementData CreateAchievement() =>
        new() { id = id, steps = [new() { progress = steps[0].startAmount }] };

    public sealed class StepConfig
    {
        public int reward;

        /// <summary>The progress at which the step's bar is empty.</summary>
        public int startAmount;

        public int targetAmount;
    }
}
