/*
 * Adds a star bar to the common row, refreshed after the base class has filled in the rest.
 */
using Corvane.Core;
using Corvane.SharedData;
using Corvane.Windows;

namespace Corvane.ProgressTracker.UI;

/// <summary>An achievement's row, with a star lit for each step passed.</summary>
public sealed class AchievementView : BaseProgressView<AchievementConfig, AchievementData>
{
    public StarBar starBar = null!;

    protected override void OnSetUp((AchievementConfig Config, AchievementData Data, Func<IPromise> Claim) value)
    {
        base.OnSetUp(value);
        var (config, data, _) = value;
        var count = config.steps.Count;
        // One step needs no stars, so the bar appears from two steps on.
        starBar.SceneObject.Active = count > 1;
        // A rewarded achievement lights the whole bar whatever currentStep says: with 3 steps and
        // currentStep 1 it shows 1 of 3, but 3 of 3 once rewarded.
        starBar.SetUp((data.GetStatus(config) == ProgressItemStatus.Rewarded ? count : data.currentStep, count));
    }
}
