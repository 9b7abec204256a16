/*
 * Keeps a player's place on an achievement's ladder and works out progress, status and reward
 * against the config passed in. The queries go through StepInProgress, whose null means that no
 * step is left.
 */
namespace Corvane.SharedData;

/// <summary>The order of the fields is part of the progress checksum.</summary>
public sealed class AchievementData : IProgressData, IReadCallback
{
    /// <summary>One for each step reached so far.</summary>
    public Step[] steps = [];

    /// <summary>Past the config's last step once all are done.</summary>
    public int currentStep;

    public string id = "";

    /// <summary>
    /// Throws once currentStep equals steps.Length, so callers check StepInProgress first.
    /// </summary>
    public Step GetCurrentStep() => steps[currentStep];

    public string GetId() => id;

    public (int Progress, int Target) GetProgress(ProgressItemConfig config)
    {
        if (StepInProgress(config) is { } step)
            return (GetCurrentStep().progress, step.targetAmount);
        var last = ((AchievementConfig)config).steps[^1].targetAmount;
        return (last, last);
    }

    public float GetProgressNormalized(ProgressItemConfig config)
    {
        if (StepInProgress(config) is not { } step)
            return 1;
        // Cast before subtracting, so the difference cannot overflow int. With start 10, target 30
        // and progress 15, the bar is 5 / 20 = 0.25; an empty span gives 0.
        var span = (float)step.targetAmount - step.startAmount;
        return span == 0 ? 0 : Math.Clamp(((float)GetCurrentStep().progress - step.startAmount) / span, 0, 1);
    }

    public ProgressItemStatus GetStatus(ProgressItemConfig config)
    {
        if (StepInProgress(config) is not { } step || GetCurrentStep().rewardClaimed)
            return ProgressItemStatus.Rewarded;
        return GetCurrentStep().progress >= step.targetAmount
            ? ProgressItemStatus.Completed
            : ProgressItemStatus.Active;
    }

    public int GetReward(ProgressItemConfig config) => StepInProgress(config)?.reward ?? 0;

    /// <summary>
    /// The upper bound is steps.Length itself, because one past the end is the valid finished
    /// state.
    /// </summary>
    void IReadCallback.OnAfterRead() => currentStep = Math.Clamp(currentStep, 0, steps.Length);

    /// <summary>
    /// Null when the player's steps are used up or the config has no step at this index.
    /// </summary>
    AchievementConfig.StepConfig? StepInProgress(ProgressItemConfig config) =>
        currentStep < steps.Length ? ((AchievementConfig)config).steps.ElementAtOrDefault(currentStep) : null;

    public sealed class Step
    {
        public bool rewardClaimed;

        /// <summary>Counted from 0, not from the step's start.</summary>
        public int progress;
    }
}
