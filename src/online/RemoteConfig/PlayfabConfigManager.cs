/*
 * Each config type is looked up in the title data under its type name, and what was read is also
 * stored on the device. Both LoadConfig overloads begin with the stored copy and go through Fetch,
 * which logs in if needed and resolves whether or not data came, so callers fall back to what they
 * already hold. SyncConfigs runs this for the configured list and, if a frequency is set, repeats
 * itself by timer.
 */
using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Playfab;

/// <summary>Loads config records from the backend's title data, and keeps a local copy of each for offline starts.</summary>
[Configurable(typeof(PlayfabConfigManagerConfig))]
[DependsOnModules(typeof(ICloudAuthentication), typeof(ISerializator))]
public sealed class PlayfabConfigManager(ModuleConfigLink configLink) : Module(configLink), ICloudConfigManager
{
    PlayfabConfigManagerConfig config = null!;
    SharedLogin login = null!;
    IPromise? latestSync;

    /// <summary>Why the published config of each type that is unreadable could not be read, said once while it holds.</summary>
    readonly Dictionary<Type, string> unreadable = [];

    ISerializator Store => App.Serializator;

    public IPromise<T?> LoadConfig<T>()
        where T : class
    {
        var load = Promise<T?>.Create();
        // This copy is the answer when the fetch brings nothing. The result is null only if there
        // is no stored record either, or the published text itself reads as null.
        var record = Store.Deserialize<T>();
        Fetch(
                typeof(T),
                text => Store.Serialize(record = Json.Read<T>(text), overwrite: true),
                fault => Log(fault.Message)
            )
            .Done(() => load.Resolve(record));
        return load;
    }

    public IPromise LoadConfig<T>(T configToOverride)
        where T : class
    {
        // The runtime type matters: SyncConfigs passes its items as DataAsset, so typeof(T) would
        // give every one of them the same key.
        var type = configToOverride.GetType();
        Store.Deserialize(configToOverride);
        return Fetch(
            type,
            text =>
            {
                Json.Overwrite(text, configToOverride);
                Store.Serialize(configToOverride, type, overwrite: true);
                // Forgetting the fault after a good read lets the same fault be reported again if
                // it returns.
                unreadable.Remove(type);
                Log("Config loaded");
            },
            fault =>
            {
                // Repeated syncs would log the same exception each time; only a changed message is
                // logged anew.
                if (unreadable.GetValueOrDefault(type) != fault.Message)
                    EngineConsole.Exception(fault);
                unreadable[type] = fault.Message;
            }
        );
    }

    /// <summary>Loads every config of the list, or joins the sync that is doing so. The next one counts from its end.</summary>
    public IPromise SyncConfigs()
    {
        // Callers that arrive during a sync share its promise, so the list is not fetched twice in
        // parallel.
        if (latestSync is { CurrentState: PromiseState.Pending })
            return latestSync;

        var sync = latestSync = Promise.All(config.configsToSync.Select(LoadConfig));
        if (config is { configsToSync.Count: > 0, autoSyncFrequency: > 0 })
            sync.Done(() => App.Timer.WaitForUnscaled(config.autoSyncFrequency).Done(RepeatUnlessReplaced));
        return sync;

        void RepeatUnlessReplaced()
        {
            // A login or another caller may have started a newer sync since, which has its own
            // timer. Ending this chain here leaves one repetition running instead of two.
            if (latestSync == sync)
                SyncConfigs();
        }
    }

    protected override IPromise GetInitPromise()
    {
        config = GetModuleConfig<PlayfabConfigManagerConfig>() ?? new();
        var auth = App.RequireModule<ICloudAuthentication>();
        login = new(auth);
        // Applied before any login, so an offline start has the values of the last successful
        // sync.
        foreach (var asset in config.configsToSync)
            Store.Deserialize(asset);

        // When already logged in, initialisation waits for the first sync. Otherwise it ends at
        // once and the sync follows each login.
        if (auth.LoggedIn)
            return SyncConfigs();
        auth.OnLogin += () => SyncConfigs();
        return Promise.Resolved();
    }

    /// <summary>Hands the type's title data to <paramref name="read"/> if it can be had, and resolves either way.</summary>
    IPromise Fetch(Type type, Action<string> read, Action<Exception> onUnreadable)
    {
        var key = type.Name;
        var fetch = Promise.Create();
        login
            .Connect()
            .Done(online =>
            {
                // All three endings, an answer, an error and a refusal to send, must resolve the
                // fetch; one left pending would hold up Promise.All and with it later syncs.
                if (online)
                    new ReadTitleData([key]).Send(OnAnswer, error => GiveUp(error.ErrorMessage), _ => fetch.Resolve());
                else
                    GiveUp($"Cannot login, using default config of type {key}");
            });
        return fetch;

        void OnAnswer(TitleDataResult result)
        {
            if (!result.Data.TryGetValue(key, out var text))
            {
                GiveUp($"Cannot get title data with key {key}");
                return;
            }

            try
            {
                // The text may not be valid for the type. Catching here keeps the fault to this
                // config and still lets the fetch resolve below.
                read(text);
            }
            catch (Exception fault)
            {
                onUnreadable(fault);
            }
            fetch.Resolve();
        }

        void GiveUp(string reason)
        {
            Log(reason);
            fetch.Resolve();
        }
    }
}
