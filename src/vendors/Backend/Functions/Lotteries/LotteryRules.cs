namespace Wobby.Vendors;

/// <summary>The backend's reading of the "LotteryConfig" title data. A chance is a percentage.</summary>
sealed class LotteryRules
{
    const string Key = "LotteryConfig";

    public Instant[] instantLotteries = [];
    public Daily dailyLottery = new();
    public SlotMachine slotMachine = new();

    /// <summary>Whether the progress towards a lottery's condition is lost by staying away for a whole day.</summary>
    public bool resetCounterOnDaySkip = false;

    public int dayInSeconds = 86400;

    /// <summary>The published rules, less the instant lotteries that would pay for what cannot be meant.</summary>
    public static LotteryRules Of(FunctionCall call)
    {
        var rules = call.Title<LotteryRules>(Key);
        rules.instantLotteries =
        [
            .. rules.instantLotteries.Where(one => !call.Refuses(Key, $"the lottery \"{one.id}\"", one.Fault)),
        ];
        return rules;
    }

    /// <summary>One of the outcomes by its chance, or none for what the chances leave of a hundred.</summary>
    public static T? Draw<T>(T[] outcomes)
        where T : Outcome
    {
        var roll = Dice.Range(0, 100);
        return outcomes.FirstOrDefault(outcome => (roll -= outcome.chance) < 0);
    }

    public abstract class Outcome
    {
        public int chance = 0;
    }

    public sealed class Prize : Outcome
    {
        public int amount = 0;
    }

    public sealed class Slot : Outcome
    {
        public float multiplier = 0;
    }

    public sealed class Instant
    {
        public string id = "";
        public int maximumAttempts = 0;
        public int cooldownMinutes = 0;
        public Prize[] possibleRewards = [];
        public Condition condition = new();
        public bool giveConsolatoryPrize = false;
        public int minConsolatoryPrize = 0;
        public int maxConsolatoryPrize = 0;

        /// <summary>
        /// A negative cooldown would give the attempts back at once. A consolation range that is empty pays nothing,
        /// as it always has; one that reaches the largest number cannot be drawn from.
        /// </summary>
        public string? Fault =>
            possibleRewards.FirstOrDefault(prize => prize.amount < 0) is { } negative ? $"a prize is {negative.amount}"
            : cooldownMinutes < 0 ? $"its cooldown is {cooldownMinutes} minutes"
            : !giveConsolatoryPrize || minConsolatoryPrize > maxConsolatoryPrize ? null
            : minConsolatoryPrize < 0 ? $"its consolation starts at {minConsolatoryPrize}"
            : maxConsolatoryPrize == int.MaxValue ? $"its consolation ends at {maxConsolatoryPrize}"
            : null;
    }

    /// <summary>Each play of the lottery has to be earned by so many plays of another.</summary>
    public sealed class Condition
    {
        /// <summary>The id of that other lottery.</summary>
        public string type = "";

        public int targetAmount = 0;

        public bool Applies => type != "" && targetAmount > 0;
    }

    public sealed class Daily
    {
        public Guess[] rewardsPerGuessedNumber = [];
        public int maximumTicketsPerRaffle = 5;
        public int numbersToPickAmount = 4;
        public int totalNumbersAmount = 55;
        public int historySize = 30;
        public int cooldownHours = 24;

        public long Period => Math.Max(1, cooldownHours) * 3600L;
    }

    public sealed class Guess
    {
        public int numbersGuessed = 0;
        public int reward = 0;
    }

    public sealed class SlotMachine
    {
        public Slot[] slots = [];
    }
}
