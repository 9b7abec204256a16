namespace Wobby.Vendors;

/// <summary>A player's state of one quest. The order of the fields is part of the checksum.</summary>
sealed class QuestRecord
{
    const long SecondsPerHour = 3600;

    public long unlockTimestamp;
    public string id = "";
    public bool rewardClaimed;
    public int progress;
    public int completedTimesAmount;

    /// <summary>Takes over what the game has counted. A report can neither undo a claim nor shorten a cooldown.</summary>
    public void CatchUp(QuestRecord reported, QuestEntry rule)
    {
        if (reported.progress < 0 || reported.completedTimesAmount < 0)
            throw new Refusal(AnswerCode.Malformed, "A count is negative");
        if (reported.completedTimesAmount < completedTimesAmount)
            return;

        // Rounds that this record has not heard of were claimed, the last with the cooldown that it reports; each call
        // limits that as it does the backend's own. Within a round, only the backend sets it.
        if (reported.completedTimesAmount > completedTimesAmount)
            unlockTimestamp = Math.Max(unlockTimestamp, reported.unlockTimestamp);

        var known = reported.completedTimesAmount == completedTimesAmount ? progress : 0;
        progress = Math.Max(known, Math.Min(reported.progress, rule.targetAmount));
        completedTimesAmount = reported.completedTimesAmount;
        rewardClaimed |= reported.rewardClaimed && !rule.repeatable;
    }

    /// <summary>
    /// Puts the record right for the quest as it is published now. A clock that was set back must not lock the player
    /// out for longer than the cooldown itself. A quest claimed once and then published as repeatable has had its first
    /// round with that claim, and the next one follows the cooldown.
    /// </summary>
    public void Follow(QuestEntry rule, long now)
    {
        if (rewardClaimed && rule.repeatable)
            EndRound(rule, now);
        unlockTimestamp = Math.Min(unlockTimestamp, now + rule.cooldownHours * SecondsPerHour);
    }

    public void Claim(QuestRecord reported, QuestEntry rule, FunctionCall call)
    {
        CatchUp(reported, rule);
        if (rewardClaimed || reported.completedTimesAmount < completedTimesAmount)
            throw new Refusal(AnswerCode.Conflict, "The reward has been paid already");
        if (call.Now <= unlockTimestamp)
            throw new Refusal(AnswerCode.OnCooldown, "The quest is on cooldown");
        if (progress < rule.targetAmount)
            throw new Refusal(AnswerCode.Conflict, "The quest is not finished");

        call.Wallet.Credit(rule.reward);
        if (rule.repeatable)
            EndRound(rule, call.Now);
        else
            rewardClaimed = true;
    }

    void EndRound(QuestEntry rule, long now)
    {
        (rewardClaimed, progress, completedTimesAmount) = (false, 0, checked(completedTimesAmount + 1));
        unlockTimestamp = rule.cooldownHours > 0 ? now + rule.cooldownHours * SecondsPerHour : 0;
    }
}
