namespace Wobby.Vendors;

/// <summary>A player's state of one achievement. The order of the fields is part of the checksum.</summary>
sealed class AchievementRecord : IReadCallback
{
    public List<Step> steps = [];
    public int currentStep;
    public string id = "";

    public int Progress => steps is [.., var last] ? last.progress : 0;

    public void OnAfterRead() => currentStep = Math.Clamp(currentStep, 0, steps.Count);

    /// <summary>
    /// Takes over what the game has counted. A step that the player has climbed past can no longer be claimed, so it is
    /// paid here, and marked as claimed: the game learns that with its next download, and no copy of the record that
    /// comes back from before can have it paid again.
    /// </summary>
    public void CatchUp(AchievementRecord reported, AchievementEntry rule, FunctionCall call)
    {
        if (reported.steps.Exists(step => step.progress < 0))
            throw new Refusal(AnswerCode.Malformed, "A count is negative");

        while (currentStep < rule.steps.Count)
        {
            var (step, goal) = (Enter(rule), rule.steps[currentStep]);
            if (reported.steps.ElementAtOrDefault(currentStep) is { } told)
            {
                step.progress = Math.Max(step.progress, Math.Min(told.progress, goal.targetAmount));
                step.rewardClaimed |= told.rewardClaimed;
            }
            if (currentStep >= reported.currentStep || step.progress < goal.targetAmount)
                return;

            call.Wallet.Credit(step.rewardClaimed ? 0 : goal.reward);
            step.rewardClaimed = true;
            currentStep++;
        }
    }

    public void Claim(AchievementRecord reported, AchievementEntry rule, FunctionCall call)
    {
        CatchUp(reported, rule, call);
        if (reported.currentStep < currentStep || currentStep >= rule.steps.Count || steps[currentStep].rewardClaimed)
            throw new Refusal(AnswerCode.Conflict, "The reward has been paid already");
        if (steps[currentStep].progress < rule.steps[currentStep].targetAmount)
            throw new Refusal(AnswerCode.Conflict, "The step is not finished");

        call.Wallet.Credit(rule.steps[currentStep].reward);
        steps[currentStep++].rewardClaimed = true;
        if (currentStep < rule.steps.Count)
            Enter(rule);
    }

    /// <summary>The entry of the current step, which is made when the step is first reached.</summary>
    Step Enter(AchievementEntry rule)
    {
        if (currentStep == steps.Count)
            steps.Add(new() { progress = rule.steps[currentStep].startAmount });
        return steps[currentStep];
    }

    public sealed class Step
    {
        public bool rewardClaimed;
        public int progress;
    }
}
