/*
 * Builds the three handlers over one shared config and keeps them out of reach until they have
 * data. Init starts the application if there is no Config yet, then Load fills the config, creates
 * the handlers and fetches the instant lotteries, and FetchDaily comes last. Only when that
 * succeeds is Initialized set and the promise resolved.
 */
using Corvane.Core;
using ZentariSDK.Lottery.Configs;

namespace ZentariSDK.Lottery;

/// <summary>The way in to the instant lotteries, the daily lottery and the slot machine. Call <see cref="Init"/> first.</summary>
public static class Lottery
{
    static readonly InvalidOperationException NotInitializedException = new(
        "Lottery is not initialized. Call Lottery.Init().Done(() => {}) first!"
    );

    static ICloudConfigManager cloudConfig = null!;
    static ICloudScriptManager scripts = null!;
    static IWalletManager wallet = null!;
    static InstantLotteryHandler instantLotteries = null!;
    static DailyLotteryHandler daily = null!;
    static SlotMachineHandler slotMachine = null!;
    static Promise? initPromise;

    /// <summary>None until the application has started.</summary>
    public static LotteryConfig? Config { get; private set; }

    public static bool Initialized { get; private set; }

    public static InstantLotteryHandler Instant => Initialized ? instantLotteries : throw NotInitializedException;
    public static DailyLotteryHandler Daily => Initialized ? daily : throw NotInitializedException;
    public static SlotMachineHandler SlotMachine => Initialized ? slotMachine : throw NotInitializedException;

    /// <summary>Starts the application if need be and loads the lotteries. After a failure it tries again.</summary>
    public static IPromise Init()
    {
        // A pending or resolved promise is handed out again, so that callers share one load; only
        // a rejected one leads to a new attempt.
        if (initPromise is { CurrentState: not PromiseState.Rejected })
            return initPromise;

        var promise = initPromise = Promise.Create();
        // Config is set only after the three managers have been found, so a retry that has it can
        // skip the application start.
        if (Config is not null)
            Load(Config, promise);
        else
        {
            Zentari.Init(() =>
            {
                cloudConfig = App.Core.GetModule<ICloudConfigManager>()!;
                scripts = App.Core.GetModule<ICloudScriptManager>()!;
                wallet = App.Core.GetModule<IWalletManager>()!;
                Load(Config = new LotteryConfig(), promise);
            });
        }
        return promise;
    }

    static void Load(LotteryConfig config, Promise loaded) =>
        cloudConfig
            .LoadConfig(config)
            .Always(() =>
            {
                // Runs even if the config failed to load, in which case the handlers work with
                // whatever the config holds, such as its defaults.
                instantLotteries = new InstantLotteryHandler(scripts, wallet, config);
                daily = new DailyLotteryHandler(scripts, wallet, config);
                slotMachine = new SlotMachineHandler(scripts, wallet, config);
                // FetchLotteries never rejects, so the daily fetch alone decides whether Init
                // fails.
                instantLotteries.FetchLotteries().Done(_ => FetchDaily(loaded));
            });

    static void FetchDaily(Promise loaded) =>
        daily
            .FetchLotteryData()
            .Then(
                () =>
                {
                    // Must come before Resolve, or callbacks waiting on Init would find the
                    // handlers still throwing.
                    Initialized = true;
                    loaded.Resolve();
                },
                error => loaded.Reject(error)
            );

    [StartHook]
    static void Reset() => (Config, Initialized, initPromise) = (null, false, null);
}
