using Corvane.Core;
using ZentariSDK.Lottery.Configs;
using ZentariSDK.Lottery.Models;

namespace ZentariSDK.Lottery;

/// <summary>The number lottery that is drawn at a fixed time. It also keeps the backend's clock for all the lotteries.</summary>
public sealed class DailyLotteryHandler : LotteryHandler
{
    const long Day = 86400;

    double secondsSinceLastServerTimeReceived;
    DailyLotteryData? data;

    public DailyLotteryHandler(ICloudScriptManager scripts, IWalletManager wallet, LotteryConfig config)
        : base(scripts, wallet, config) { }

    /// <summary>Raised after a registered ticket and after a claimed reward.</summary>
    public event Action OnDataUdpated = delegate { };

    /// <summary>Unix seconds on the backend's clock, which is right even when the device's is not; 0 without data.</summary>
    public long Now => data is null ? 0 : data.now + (long)(Time.RealTime - secondsSinceLastServerTimeReceived);

    /// <summary>For a player without tickets, each reading moves a raffle time that has passed on by a day.</summary>
    public DailyLotteryState State
    {
        get
        {
            if (data is not { tickets: [_, ..] })
            {
                if (IsCurrentRaffleEnded())
                    data?.nextRaffleTimestamp += Day;
                return DailyLotteryState.AcceptingTickets;
            }
            if (IsCurrentRaffleEnded() && data.rewardIsReady)
                return DailyLotteryState.ReadyToClaimReward;
            return GetAvaialbleTicketAmountLeft() > 0
                ? DailyLotteryState.AcceptingTickets
                : DailyLotteryState.WaitingForRaffleResults;
        }
    }

    public bool IsCurrentRaffleEnded() => GetTimeTillNextRaffle() <= TimeSpan.Zero;

    /// <summary>Negative once the raffle time has passed.</summary>
    public TimeSpan GetTimeTillNextRaffle() => data is null ? TimeSpan.Zero : TimeUntil(data.nextRaffleTimestamp);

    public IEnumerable<DailyRaffleHistory> GetHistory()
    {
        foreach (var raffle in data?.raffleHistory ?? [])
            yield return raffle;
    }

    public DailyRaffleHistory? GetLastRaffle() => data?.raffleHistory.LastOrDefault();

    public IEnumerable<Ticket> GetCurrentTickets()
    {
        if (data is null)
            EngineConsole.Error("Do FetchLotterySummary first, no data available");
        foreach (var ticket in data?.tickets ?? [])
            yield return ticket;
    }

    public int GetAvaialbleTicketAmountLeft() => GetConfig().maximumTicketsPerRaffle - (data?.tickets.Length ?? 0);

    public DailyLotteryConfig GetConfig() => config.dailyLottery;

    public IPromise RegisterTicket(int[] numbers) =>
        Send<RegisterTicketResponse>("RegisterDailyLottery", new Ticket { numbers = numbers })
            .Then(response => Update(response.data));

    public IPromise<DailyRaffleResult> ClaimReward()
    {
        var promise = Promise<DailyRaffleResult>.Create();
        Send<DailyLotteryRewardResponse>("ClaimDailyLotteryReward", null)
            .Then(
                response =>
                {
                    wallet.ForceRefresh(response.wallet);
                    Update(response.data);
                    promise.Resolve(
                        new DailyRaffleResult
                        {
                            ActualNumbers = response.raffle.numbers,
                            PlayerTickets = response.ticketResults,
                            TotalReward = response.totalReward,
                            UnixTimestamp = response.raffle.timestamp,
                        }
                    );
                },
                error => promise.Reject(error)
            );
        return promise;
    }

    /// <summary>Asks the backend only when there is no data yet or the raffle time has come.</summary>
    public IPromise FetchLotteryData()
    {
        if (!IsCurrentRaffleEnded())
            return Promise.Resolved();

        var promise = Promise.Create();
        scripts
            .ExecuteCloudScript<DailyLotteryData>("GetDailyLotteryData", null, logStreamEvent: false)
            .Done(answer =>
            {
                if (answer is ({ } fetched, CloudScriptResponseCode.OK))
                {
                    Take(fetched);
                    promise.Resolve();
                }
                else
                    promise.Reject(FailureOf(answer.Code));
            });
        return promise;
    }

    // The times come from outside, and may be further apart than a TimeSpan can hold.
    internal TimeSpan TimeUntil(long timestamp) =>
        TimeSpan.FromSeconds(Math.Clamp((double)timestamp - Now, int.MinValue, int.MaxValue));

    /// <summary>Calls a function that changes something, and resolves only if the backend agreed to it.</summary>
    IPromise<T> Send<T>(string function, object? argument)
        where T : Response
    {
        var promise = Promise<T>.Create();
        scripts
            .ExecuteCloudScript<T>(function, argument, logStreamEvent: true)
            .Done(answer =>
            {
                if (answer is not ({ } response, CloudScriptResponseCode.OK))
                    promise.Reject(FailureOf(answer.Code));
                else if (response.Succeeded)
                    promise.Resolve(response);
                else
                    promise.Reject(new Exception(response.error));
            });
        return promise;
    }

    void Update(DailyLotteryData received)
    {
        Take(received);
        OnDataUdpated();
    }

    void Take(DailyLotteryData received) => (data, secondsSinceLastServerTimeReceived) = (received, Time.RealTime);

    static InvalidOperationException FailureOf(CloudScriptResponseCode code) => new(code.ToString());

    public sealed class RegisterTicketResponse : Response
    {
        public DailyLotteryData data = new();
    }
}
