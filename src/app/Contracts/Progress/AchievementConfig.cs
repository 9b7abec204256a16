namespace Corvane.SharedData;

/// <summary>A ladder of at least one step, climbed and claimed one step at a time.</summary>
public sealed class AchievementConfig : ProgressItemConfig, IReadCallback
{
    /// <summary>The steps of a new config, by which a read can tell that it was given none.</summary>
    readonly List<StepConfig> stepsOfANewConfig;

    public List<StepConfig> steps = [new()];

    /// <summary>Whether progress beyond a step's target carries into the next step.</summary>
    public bool allowOvershoot;

    public AchievementConfig() => stepsOfANewConfig = steps;

    public AchievementData CreateAchievement() =>
        new() { id = id, steps = [new() { progress = steps[0].startAmount }] };

    // A key of null leaves a field as a missing key does. Read so, an achievement has no steps, as the backend reads
    // it too; the step of a new config would be complete at once and could never be claimed.
    void IReadCallback.OnAfterRead()
    {
        if (steps == stepsOfANewConfig)
            steps = [];
    }

    public sealed class StepConfig
    {
        public int reward;

        /// <summary>The progress at which the step's bar is empty.</summary>
        public int startAmount;

        public int targetAmount;
    }
}
