/*
 * Fills the part of a row that quests and achievements share: texts, icon, progress bar, claim
 * button and the objects that belong to the current status. Derived rows override OnSetUp and call
 * this one first. Figures come from the data record measured against its config, so both must
 * describe the same item.
 */
using Corvane.Core;
using Corvane.SharedData;
using Corvane.Windows;

namespace Corvane.ProgressTracker.UI;

/// <summary>The row of a quest or an achievement.</summary>
public abstract class BaseProgressView<TConfig, TData> : ElementFor<(TConfig Config, TData Data, Func<IPromise> Claim)>
    where TConfig : ProgressItemConfig
    where TData : IProgressData
{
    public Label title = null!;
    public Label description = null!;
    public Label reward = null!;
    public Label progressText = null!;
    public Image icon = null!;
    public Image progressBar = null!;
    public AsyncButton claimButton = null!;
    public List<StatusElement> elements = [];

    /// <summary>
    /// Left empty because claiming goes through claimButton, not through a click on the row.
    /// </summary>
    protected override void OnClicked() { }

    protected override void OnSetUp((TConfig Config, TData Data, Func<IPromise> Claim) value)
    {
        var (config, data, claim) = value;
        claimButton.Init(claim);

        var (progress, target) = data.GetProgress(config);
        title.Text = App.Core.Local.GetText(config.titleKey, target);
        description.Text = App.Core.Local.GetText(config.descriptionKey);
        ShowElementsOf(data.GetStatus(config));
        reward.Text = $"{data.GetReward(config)}";
        icon.Sprite = config.icon;
        progressBar.FillAmount = data.GetProgressNormalized(config);
        progressText.Text = $"{progress}/{target}";
    }

    void ShowElementsOf(ProgressItemStatus status)
    {
        // An object may be listed under several statuses, so each is judged against all groups.
        // Switching group by group would let a later group that does not match turn off what an
        // earlier one had turned on.
        foreach (var part in elements.SelectMany(group => group.elements))
            part.Active = elements.Exists(group => group.status == status && group.elements.Contains(part));
    }
}
