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

    /// <summary>From the tap on Spin until the wheel has come to rest, or the spin has failed or gone unpaid.</summary>
    bool spinning;

    /// <summary>From the end of the adverts until the wheel has come to rest, even with the window closed.</summary>
    bool turning;

    void OnSpinClick()
    {
        if (spinning || App.Core.GetModule<IAdsManager>() is not { } ads)
            return;

        spinning = true;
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
            spinning = false;
            GiveControlsBack();
            return;
        }

        // The back key may have closed the window behind the advert. The spin is paid for all the same, and lands when
        // the window opens again.
        turning = true;
        if (IsRunning)
            StartRoutine(SpinRoutine());

        draw.Done(result =>
        {
            if (result.type == LotteryResultType.Success)
                reward = result.rewardAmount;
            else
                FailSpin();
        });
    }

    // The answer may have been lost after the backend had counted the spin, so its count is asked for before the
    // window closes and the entry button shows the cooldown.
    void FailSpin() =>
        Lottery
            .Instant.FetchLotteries()
            .Done(_ =>
            {
                (spinning, turning) = (false, false);
                GiveUp();
            });

    /// <summary>For a new show: a spin under way keeps the controls, and one that was turning turns on.</summary>
    void ResumeSpin()
    {
        if (turning)
            StartRoutine(SpinRoutine());
        else if (spinning)
            SetCloseButtonActive(true);
        else
            GiveControlsBack();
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

        (spinning, turning) = (false, false);
        if (winner >= 0)
            rewardSet.GetElementAt<FortuneWheelReward>(winner)?.SetVictorious();
        UpdateTexts();
        GiveControlsBack();
        UpdatePellums();
    }
}
