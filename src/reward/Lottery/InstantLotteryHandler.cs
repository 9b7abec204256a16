/*
 * Fetches the instant lotteries' states into one buffer, plays a lottery by id, and answers
 * questions about cooldown, attempts and locks from that buffer. FetchLotteries has to succeed
 * first, since an id that the buffer lacks counts as having no state. An enrolment's answer goes
 * through Apply, which refreshes the wallet, replaces the changed states and raises
 * OnInstantLotteryChanged for each one replaced. Limits and unlock conditions come from the shared
 * config, matched to the states by id.
 */
using Corvane.Core;
using ZentariSDK.Lottery.Configs;
using ZentariSDK.Lottery.Models;

namespace ZentariSDK.Lottery;

/// <summary>Lotteries that the backend draws at once. This keeps the client's copy of their states.</summary>
public sealed class InstantLotteryHandler : LotteryHandler
{
    const int MaxRetries = 2;

    /// <summary>
    /// FetchLotteries and GetLotteries hand out this very list, so a later fetch or enrolment
    /// changes what callers hold. Copy it to keep a snapshot or to enumerate across an update.
    /// </summary>
    readonly List<InstantLotteryState> instantLotteriesBuffer = [];

    /// <summary>Retries of enrolments since the last answer that had an explanation.</summary>
    int attempts;

    public InstantLotteryHandler(ICloudScriptManager scripts, IWalletManager wallet, LotteryConfig config)
        : base(scripts, wallet, config) { }

    public static event Action<InstantLotteryState> OnInstantLotteryChanged = delegate { };

    /// <summary>Whether the last fetch to answer brought the backend's states, not leaving the old ones.</summary>
    public bool LastFetchSucceeded { get; private set; }

    /// <summary>Never rejects: after a failure it yields the states that it had.</summary>
    public IPromise<IEnumerable<InstantLotteryState>> FetchLotteries()
    {
        var promise = Promise<IEnumerable<InstantLotteryState>>.Create();
        scripts
            .ExecuteCloudScript<InstantLotteryData>("GetInstantLotteries", null, logStreamEvent: false)
            .Done(answer =>
            {
                // Set before the promise resolves, so that a caller can read it in its callback to
                // tell fresh states from old ones.
                LastFetchSucceeded = answer is ({ }, CloudScriptResponseCode.OK);
                if (answer is ({ } data, CloudScriptResponseCode.OK))
                {
                    instantLotteriesBuffer.Clear();
                    instantLotteriesBuffer.AddRange(data.instantLotteries);
                }
                promise.Resolve(instantLotteriesBuffer);
            });
        return promise;
    }

    public IEnumerable<InstantLotteryState> GetLotteries() => instantLotteriesBuffer;

    /// <summary>Plays the lottery. Never rejects.</summary>
    public IPromise<LotteryResult> Enroll(string id)
    {
        var promise = Promise<LotteryResult>.Create();
        scripts
            .ExecuteCloudScript<EnrollInstantLotteryResponse>("EnrollInstantLottery", id, logStreamEvent: true)
            .Done(answer =>
            {
                switch (answer)
                {
                    case ({ } response, CloudScriptResponseCode.OK):
                        attempts = 0;
                        promise.Resolve(Apply(id, response));
                        break;
                    case (_, CloudScriptResponseCode.NotLoggedIn or CloudScriptResponseCode.NoInternet):
                        // The player can't be served without a login or a connection, so this is
                        // reported at once and not retried.
                        attempts = 0;
                        promise.Resolve(new() { type = LotteryResultType.ConnectionError });
                        break;
                    // An OK answer without a result lands here too. Starting from attempts 0, a
                    // call that keeps failing is sent three times: the first try, then retries
                    // with attempts at 1 and 2, after which the result is UnknownError.
                    case var _ when attempts < MaxRetries:
                        attempts++;
                        // The retry's result is passed on to the first promise, so the caller
                        // waits on one promise however many tries it takes.
                        Enroll(id).Done(result => promise.Resolve(result));
                        break;
                    default:
                        promise.Resolve(new() { type = LotteryResultType.UnknownError });
                        break;
                }
            });
        return promise;
    }

    public bool IsOnCooldown(string id) => GetLotteryCooldown(id) > TimeSpan.Zero;

    /// <summary>
    /// An unknown id gives zero, just like a cooldown that is over. For a known id GetCooldown
    /// reads Lottery.Daily, which throws until Lottery is initialized.
    /// </summary>
    public TimeSpan GetLotteryCooldown(string id) => StateOf(id)?.GetCooldown() ?? TimeSpan.Zero;

    public int GetLotteryAttemptsLeft(string id)
    {
        // No state yields 0 silently, while a state without a config is also logged.
        if (StateOf(id) is not { } state)
            return 0;
        if (GetConfig(id) is { } lottery)
            return lottery.maximumAttempts - state.attemptsMade;

        EngineConsole.Error($"InstantLotteryConfig with id '{id}' not found!");
        return 0;
    }

    public InstantLotteryConfig? GetConfig(string id) =>
        Array.Find(config.instantLotteries, lottery => lottery.id == id);

    /// <param name="progress">Towards the unlock condition; 1 of 1 for a lottery that has none.</param>
    public bool IsLocked(string id, out (int Current, int Target) progress)
    {
        // A counter of 3 towards 5 gives (3, 5), which is locked; a counter of 7 is capped to (5,
        // 5), which is not. An id without a state or config gives (1, 1) and so counts as
        // unlocked.
        progress =
            StateOf(id) is { } state && GetConfig(id)?.condition is { type: not "", targetAmount: not 0 and var target }
                ? (Math.Min(state.conditionCounter, target), target)
                : (1, 1);
        return progress.Current < progress.Target;
    }

    LotteryResult Apply(string id, EnrollInstantLotteryResponse response)
    {
        // Logged whatever the code says; only the code decides below whether the enrolment counts.
        if (response.error != "")
            EngineConsole.Error($"Enroll Instant Lottery with id '{id}': {response.error}");
        if (!response.Succeeded)
            return new() { type = LotteryResultType.InvalidRequest };

        if (response.reward > 0)
            wallet.ForceRefresh(response.wallet);
        // The wallet is refreshed before these events go out. The played lottery comes last, so
        // its own state stands if it is also among the affected ones.
        response.affectedLotteries.ForEach(UpdateLottery);
        UpdateLottery(response.state);
        return new() { type = LotteryResultType.Success, rewardAmount = response.reward };
    }

    void UpdateLottery(InstantLotteryState state)
    {
        // An id that the last fetch did not bring is neither added nor announced.
        if (IndexOf(state.id) is not (>= 0 and var index))
            return;
        instantLotteriesBuffer[index] = state;
        OnInstantLotteryChanged(state);
    }

    /// <summary>
    /// The state is a struct, so this returns a copy; changes have to go through UpdateLottery to
    /// reach the buffer.
    /// </summary>
    InstantLotteryState? StateOf(string id) => IndexOf(id) is >= 0 and var index ? instantLotteriesBuffer[index] : null;

    int IndexOf(string id)
    {
        for (var i = 0; i < instantLotteriesBuffer.Count; i++)
        {
            if (instantLotteriesBuffer[i].id == id)
                return i;
        }
        return -1;
    }

    [StartHook]
    static void Reset() => OnInstantLotteryChanged = delegate { };

    public sealed class InstantLotteryData
    {
        public InstantLotteryState[] instantLotteries = [];
    }

    public sealed class EnrollInstantLotteryResponse : Response
    {
        public int reward;
        public InstantLotteryState state;

        /// <summary>Other lotteries whose state the enrolment changed.</summary>
        public List<InstantLotteryState> affectedLotteries = [];

        /// <summary>None in an answer that carries no wallet.</summary>
        public WalletAnswer? wallet;
    }
}
