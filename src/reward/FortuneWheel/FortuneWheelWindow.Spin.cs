using Corvane.Core;
using ZentariSDK.Lottery.Models;

namespace ZentariSDK.FortuneWheel;

using Lottery = Lottery.Lottery;

public sealed partial class FortuneWheelWindow
{
    const float FullTurn = 360;
    const float ShortestCruise = 1;
    const float LongestCruise = 3;

    /// <summary>The prize of the running spin; none until the backend has drawn it.</summary>
    int? reward;

    void OnSpinClick()
    {
        if (App.Core.GetModule<IAdsManager>() is not { } ads)
            return;

        spinButton.Interactable = false;
        reward = null;

        // The draw is made as soon as the advert has paid for it: the interstitial after it may be the game's last.
        IPromise<LotteryResult>? draw = null;
        ads.ShowRewardedWithLoadingWindow(LOTTERY_ID, payReward: () => draw = Lottery.Instant.Enroll(LOTTERY_ID))
            .Done(_ => ads.ShowInterstitial(LOTTERY_ID).Always(() => Spin(draw)));
    }

    void Spin(IPromise<LotteryResult>? draw)
    {
        if (draw is null)
        {
            GiveControlsBack();
            return;
        }

        // The back key may have closed the window behind the advert. The spin is paid for all the same.
        if (IsRunning)
            StartRoutine(SpinRoutine());

        draw.Done(result =>
        {
            if (result.type == LotteryResultType.Success)
                reward = result.rewardAmount;
            else
                GiveUp();
        });
    }

    // The speed changes by the same amount in every frame, up and down, so slowing down takes the same full turn as
    // speeding up did: the wheel stops where it was when it began to slow.
    IEnumerator<Wait> SpinRoutine()
    {
        const float Step = Time.PhysicsStep;

        SetCloseButtonActive(false);
        yield return Wait.NextFrame;

        var speed = 0f;
        for (var turned = 0f; speed < maxSpinSpeed && turned < FullTurn; turned += speed * Step)
        {
            speed += spinAcceleration * Step;
            angle += speed * Step;
            yield return Wait.NextFrame;
        }

        for (var left = Dice.Range(ShortestCruise, LongestCruise); left > 0 || reward is null; left -= Time.Delta)
        {
            angle += speed * Step;
            yield return Wait.NextFrame;
        }

        // It runs on until the prize comes round by itself, where setting the angle at once would be seen as a jump.
        var winner = numbersBuffer.IndexOf(reward.Value);
        var landing = winner < 0 ? 0 : -SectorAngle(winner);
        for (var ahead = FullTurn - (angle - landing) % FullTurn; ahead > speed * Step; ahead -= speed * Step)
        {
            angle += speed * Step;
            yield return Wait.NextFrame;
        }
        angle = FullTurn + landing;

        while (speed > 0)
        {
            yield return Wait.NextFrame;
            speed = Math.Max(speed - spinAcceleration * Step, 0);
            angle += speed * Step;
        }

        if (winner >= 0)
            rewardSet.GetElementAt<FortuneWheelReward>(winner)?.SetVictorious();
        UpdateTexts();
        GiveControlsBack();
        UpdatePellums();
    }
}
