/*
 * Extends the common row with a countdown fed by the server clock. OnSetUp subscribes to the clock
 * while the quest is on cooldown, and the first tick that finds the cooldown over unsubscribes and
 * redraws the row.
 */
using Corvane.Core;
using Corvane.SharedData;
using Corvane.Windows;

namespace Corvane.ProgressTracker.UI;

/// <summary>A quest's row. It counts a cooldown down, and comes back into play by itself.</summary>
public sealed class QuestView : BaseProgressView<QuestConfig, QuestData>
{
    public Label cooldownText = null!;

    public event Action<QuestData> OnQuestSetup = delegate { };

    static IStatefulEvent<long> Now => App.Core.ServerTime.Now;

    bool IsOnCooldown => Value.Data.GetStatus(Value.Config) == ProgressItemStatus.OnCooldown;

    protected override void OnSetUp((QuestConfig Config, QuestData Data, Func<IPromise> Claim) value)
    {
        base.OnSetUp(value);
        if (IsOnCooldown)
        {
            ShowCooldown(Now.Value);
            // A row can be set up again while still subscribed; removing first keeps it to one
            // subscription.
            Now.OnValueChanged -= Now_OnValueChanged;
            Now.OnValueChanged += Now_OnValueChanged;
        }
        OnQuestSetup(value.Data);
    }

    void Now_OnValueChanged(long time)
    {
        if (Value.Data is null)
            return;

        if (IsOnCooldown)
            ShowCooldown(time);
        else
        {
            Now.OnValueChanged -= Now_OnValueChanged;
            // Calls the base version so that OnQuestSetup is not raised again for the same quest.
            base.OnSetUp(Value);
        }
    }

    /// <summary>
    /// An unlock at 1000 with the clock at 940 shows 60 left; at 1001 the difference is negative
    /// and the label is emptied.
    /// </summary>
    void ShowCooldown(long time) =>
        cooldownText.Text = Value.Data.unlockTimestamp - time is >= 0 and var left ? left.ToTimerString() : "";
}
