/*
 * Lists a player's instant lotteries and plays one attempt at a named lottery, paying its prize
 * into the wallet. Both functions reach the player's state through EntryOf, which ends expired
 * cooldowns and drops stale counters first, so an entry obtained any other way could be judged on
 * old values. A play uses up an attempt, draws and pays, then advances the lotteries whose
 * condition names the one just played.
 */
namespace Wobby.Vendors;

static class InstantLotteryFunctions
{
    [BackendFunction]
    static object GetInstantLotteries(FunctionCall call)
    {
        var rules = LotteryRules.Of(call);
        return new
        {
            instantLotteries = rules.instantLotteries.Select(one => EntryOf(call, rules, one).Answer).ToList(),
        };
    }

    [BackendFunction]
    static object EnrollInstantLottery(FunctionCall call)
    {
        var (id, rules) = (call.Arguments<string>(), LotteryRules.Of(call));
        var lottery =
            Array.Find(rules.instantLotteries, one => one.id == id)
            ?? throw new Refusal(AnswerCode.NotFound, $"There is no lottery \"{id}\"");

        var entry = EntryOf(call, rules, lottery);
        // Throws when the play is not allowed, so it has to come before the draw and the payment.
        UseAttempt(entry, lottery, call.Now);
        // With chances of 30 and 20, a roll of 49 takes the second prize and 50 takes none, which
        // leaves the consolation. A drawn prize of 0 stays 0.
        var reward = LotteryRules.Draw(lottery.possibleRewards)?.amount ?? ConsolationOf(lottery);
        call.Wallet.Credit(reward);

        // EntryOf clears a stale counter before the play is added, so an old count of 5 becomes 1,
        // not 6.
        var affected = rules
            .instantLotteries.Where(other => other.condition.Applies && other.condition.type == id)
            .Select(other => EntryOf(call, rules, other))
            .ToList();
        foreach (var other in affected)
            (other.conditionCounter, other.countedAt) = (other.conditionCounter + 1, call.Now);

        return new
        {
            code = AnswerCode.Ok,
            reward,
            state = entry.Answer,
            affectedLotteries = affected.ConvertAll(other => other.Answer),
            wallet = call.WalletAnswer,
        };
    }

    static void UseAttempt(Entry entry, LotteryRules.Instant lottery, long now)
    {
        // A raised maximum does not end a cooldown that is already running.
        if (now < entry.unlockTimestamp || entry.attemptsMade >= lottery.maximumAttempts)
            throw new Refusal(AnswerCode.OnCooldown, "No attempts are left");

        if (lottery.condition.Applies)
        {
            if (entry.conditionCounter < lottery.condition.targetAmount)
                throw new Refusal(AnswerCode.Conflict, "The lottery is still locked");
            // Surplus plays are kept: a counter of 7 against a target of 5 leaves 2.
            entry.conditionCounter -= lottery.condition.targetAmount;
        }

        // Only the last attempt starts the cooldown; 30 minutes unlocks at now + 1800.
        if (++entry.attemptsMade == lottery.maximumAttempts)
            entry.unlockTimestamp = now + lottery.cooldownMinutes * 60L;
    }

    /// <summary>
    /// The 1 is added because the upper bound of the draw is exclusive.
    /// </summary>
    static int ConsolationOf(LotteryRules.Instant lottery) =>
        lottery.giveConsolatoryPrize && lottery.minConsolatoryPrize <= lottery.maxConsolatoryPrize
            ? Dice.Range(lottery.minConsolatoryPrize, lottery.maxConsolatoryPrize + 1)
            : 0;

    /// <summary>The player's entry for a lottery, brought up to the present.</summary>
    static Entry EntryOf(FunctionCall call, LotteryRules rules, LotteryRules.Instant lottery)
    {
        var entries = call.State<InstantLotteries>().entries;
        if (entries.Find(known => known.id == lottery.id) is not { } entry)
            entries.Add(entry = new Entry { id = lottery.id });

        // A clock that was set back must not lock the player out for longer than the cooldown itself.
        entry.unlockTimestamp = Math.Min(entry.unlockTimestamp, call.Now + lottery.cooldownMinutes * 60L);
        if (entry.attemptsMade >= lottery.maximumAttempts && call.Now >= entry.unlockTimestamp)
            entry.attemptsMade = 0;
        // Measured as elapsed time since the last counted play, not by calendar date: 172800
        // seconds with the default day.
        if (rules.resetCounterOnDaySkip && call.Now - entry.countedAt >= 2L * rules.dayInSeconds)
            entry.conditionCounter = 0;
        return entry;
    }

    sealed class InstantLotteries : IPlayerState
    {
        public List<Entry> entries = [];
    }

    sealed class Entry : IReadCallback
    {
        public string id = "";
        public int attemptsMade;
        public long unlockTimestamp;
        public int conditionCounter;
        public long countedAt;

        /// <summary>
        /// Copies the values when it is read, so read it after the changes it should show.
        /// </summary>
        public object Answer =>
            new
            {
                attemptsMade,
                unlockTimestamp,
                id,
                conditionCounter,
            };

        public void OnAfterRead()
        {
            attemptsMade = Math.Max(0, attemptsMade);
            // Halving the limit leaves room for increments after the read.
            conditionCounter = Math.Clamp(conditionCounter, 0, int.MaxValue / 2);
        }
    }
}
