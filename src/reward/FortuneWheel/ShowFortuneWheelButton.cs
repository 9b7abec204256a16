/*
 * Opens the wheel window on a click and shows in the label how long the lottery stays on cooldown.
 * The countdown starts when the component is enabled and again once the window's HidePromise is
 * done, as the cooldown may have changed by then.
 */
using Corvane.Core;
using Corvane.Windows;

namespace ZentariSDK.FortuneWheel;

using Lottery = Lottery.Lottery;

/// <summary>Opens the wheel, and counts its cooldown down.</summary>
public sealed class ShowFortuneWheelButton : Component, IClickHandler
{
    public Label? cooldownText;

    public void HandleClick(PointerEvent pointer) =>
        App.Core.WindowsManager.Show<FortuneWheelWindow>()?.HidePromise.Done(StartCooldown);

    public void StartCooldown()
    {
        if (cooldownText is null || !IsRunning)
            return;
        // Otherwise an earlier countdown would go on writing to the same label.
        StopAllRoutines();
        cooldownText.Text = "...";
        StartRoutine(CountDown(cooldownText));
    }

    protected override void OnEnabled() => StartCooldown();

    static IEnumerator<Wait> CountDown(Label text)
    {
        // Lottery.Instant throws until Initialized is set, and this routine only waits for that.
        while (!Lottery.Initialized)
            yield return Wait.NextFrame;

        while (Lottery.Instant.GetLotteryCooldown(FortuneWheelWindow.LOTTERY_ID) is { Ticks: > 0 } left)
        {
            text.Text = left.ToTimerString();
            yield return Wait.RealSeconds(1);
        }
        text.Text = "";
    }
}
