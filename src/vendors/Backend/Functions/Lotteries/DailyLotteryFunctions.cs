/*
 * Runs a raffle for each player separately: tickets are collected by registering, and a claim
 * draws the numbers, pays the wallet and files the outcome in the history. Nothing is drawn before
 * the claim, so IsDrawn only means that the raffle's time has come while tickets are held. A
 * raffle that is due must be claimed before new tickets are taken. The functions reach the
 * player's record through PlayerOf, which brings raffleAt up to date first.
 */
namespace Wobby.Vendors;

/// <summary>Raffles fall on whole periods of the backend's clock. A player's tickets stay until their prize is claimed.</summary>
static class DailyLotteryFunctions
{
    [BackendFunction]
    static object GetDailyLotteryData(FunctionCall call) => DataOf(call);

    [BackendFunction]
    static object RegisterDailyLottery(FunctionCall call)
    {
        var (numbers, rules, player) = (call.Arguments<Ticket>().numbers, RulesOf(call), PlayerOf(call));
        // Repeats and numbers out of range lower this count, so it equals the length only for a
        // ticket with neither. With 49 numbers in all, 3, 3, 50 counts 1 against a length of 3.
        var valid = numbers.Distinct().Count(number => number >= 1 && number <= rules.totalNumbersAmount);
        if (valid != numbers.Length || valid != rules.numbersToPickAmount)
        {
            throw new Refusal(
                AnswerCode.Malformed,
                $"A ticket has {rules.numbersToPickAmount} different numbers from 1 to {rules.totalNumbersAmount}"
            );
        }
        if (player.IsDrawn(call.Now))
            throw new Refusal(AnswerCode.Conflict, "The last raffle has not been claimed");
        if (player.tickets.Count >= rules.maximumTicketsPerRaffle)
            throw new Refusal(AnswerCode.Conflict, "No tickets are left for this raffle");

        // Builds a new ticket, so an id sent by the client is not kept. Ids run from 1 and start
        // over once a claim has emptied the list.
        player.tickets.Add(new Ticket { id = player.tickets.Count + 1, numbers = numbers });
        return new { code = AnswerCode.Ok, data = DataOf(call) };
    }

    [BackendFunction]
    static object ClaimDailyLotteryReward(FunctionCall call)
    {
        var (rules, player) = (RulesOf(call), PlayerOf(call));
        if (!player.IsDrawn(call.Now))
            throw new Refusal(AnswerCode.Conflict, "There is no raffle to claim");

        // The id counts whole periods, as nextRaffleId does: a raffleAt of 500 with a period of
        // 100 gives 5. Sorting the whole range by random values and taking the first few draws
        // numbers without repeats.
        var raffle = new Raffle
        {
            id = (int)(player.raffleAt / rules.Period),
            numbers =
            [
                .. Enumerable
                    .Range(1, rules.totalNumbersAmount)
                    .OrderBy(_ => Dice.Value)
                    .Take(rules.numbersToPickAmount),
            ],
            timestamp = player.raffleAt,
        };
        var ticketResults = player.tickets.ConvertAll(ticket => Check(ticket, raffle, rules));
        var totalReward = ticketResults.Sum(result => result.reward);
        call.Wallet.Credit(totalReward);

        // The results sit in a list of their own, so the history keeps the tickets. Emptying this
        // list also lets PlayerOf move raffleAt on, so that DataOf below reports the coming
        // raffle.
        player.tickets.Clear();
        // Runs from oldest to newest, and loses entries at the front once there are more than
        // historySize.
        player.history =
        [
            .. player
                .history.Append(
                    new()
                    {
                        id = raffle.id,
                        ticketResults = ticketResults,
                        raffle = raffle,
                    }
                )
                .TakeLast(rules.historySize),
        ];
        return new
        {
            code = AnswerCode.Ok,
            data = DataOf(call),
            totalReward,
            ticketResults,
            raffle,
            wallet = call.WalletAnswer,
        };
    }

    static TicketResult Check(Ticket ticket, Raffle raffle, LotteryRules.Daily rules)
    {
        // Order does not matter: 1, 2, 3 against 3, 1, 9 makes 2. A count without an entry in the
        // rewards pays 0.
        var guessed = ticket.numbers.Intersect(raffle.numbers).Count();
        return new TicketResult
        {
            ticket = ticket,
            numbersGuessed = guessed,
            reward = Array.Find(rules.rewardsPerGuessedNumber, guess => guess.numbersGuessed == guessed)?.reward ?? 0,
        };
    }

    static object DataOf(FunctionCall call)
    {
        var player = PlayerOf(call);
        return new
        {
            nextRaffleId = player.raffleAt / RulesOf(call).Period,
            player.tickets,
            raffleHistory = player.history,
            nextRaffleTimestamp = player.raffleAt,
            rewardIsReady = player.IsDrawn(call.Now),
            now = call.Now,
        };
    }

    static LotteryRules.Daily RulesOf(FunctionCall call) => LotteryRules.Of(call).dailyLottery;

    static DailyLottery PlayerOf(FunctionCall call)
    {
        var (player, period) = (call.State<DailyLottery>(), RulesOf(call).Period);
        // The start of the next whole period: at 250 with a period of 100 it is (2 + 1) * 100 =
        // 300, and at exactly 300 it is already 400.
        var coming = (call.Now / period + 1) * period;
        // Without tickets the raffle moves along with the clock. With tickets it stays put, so
        // that it can fall due; the clamp only corrects a saved time below 0 or beyond the coming
        // raffle, such as 900 to 300.
        player.raffleAt = player.tickets.Count == 0 ? coming : Math.Clamp(player.raffleAt, 0, coming);
        return player;
    }

    sealed class DailyLottery : IPlayerState
    {
        /// <summary>
        /// Unix seconds, to be read after PlayerOf has settled it.
        /// </summary>
        public long raffleAt;
        public List<Ticket> tickets = [];
        public List<PastRaffle> history = [];

        public bool IsDrawn(long now) => tickets.Count > 0 && now >= raffleAt;
    }

    sealed class Ticket
    {
        public int id;
        public int[] numbers = [];
    }

    sealed class TicketResult
    {
        public Ticket ticket = new();
        public int numbersGuessed;
        public int reward;
    }

    sealed class Raffle
    {
        public int id;
        public int[] numbers = [];
        public long timestamp;
    }

    sealed class PastRaffle
    {
        public int id;
        public List<TicketResult> ticketResults = [];
        public Raffle raffle = new();
    }
}
