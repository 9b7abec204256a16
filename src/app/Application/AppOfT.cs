/*
 * Runs start-up in two stages and reports its progress. Create leads to Init, which makes the core
 * services first; once they have settled, OnCoreModulesSettled has InitModules create everything
 * in the manifest. ReportSettled counts the outcomes and resolves the shared StartUp promise at
 * the last one, which moves the state to ModulesInitialized and calls OnInit. A module that fails
 * is logged and counted, so it does not stop the rest.
 */
using Corvane.Core.Pooling;

namespace Corvane.Core;

/// <summary>The one application object: it takes the modules through start-up and finds them by interface.</summary>
/// <typeparam name="T">The concrete application class.</typeparam>
public abstract partial class App<T> : App
    where T : App<T>, new()
{
    /// <summary>
    /// Created in this order, ahead of the other manifest modules. A service without a link gives a
    /// null link, which CreateModule rejects.
    /// </summary>
    static readonly Type[] CoreServices =
    [
        typeof(ITimer),
        typeof(ISerializator),
        typeof(IServerTime),
        typeof(ILocalizationManager),
    ];

    /// <summary>
    /// These fields are filled by GetCachedModule on the first successful read and keep that module
    /// from then on.
    /// </summary>
    ISerializator? serializator;
    IResourcesManager? resourcesManager;
    ILocalizationManager? localizationManager;
    IServerTime? serverTimeManager;
    INetworkManager? networkManager;
    ICoroutineManager? coroutine;
    ITimer? timer;
    IWindowsManager? windowsManager;

    IModuleFactory moduleFactory = null!;
    IBoot boot = null!;
    ILogger logger = null!;
    bool initialializingStarted;
    bool debugMode;

    /// <exception cref="InvalidOperationException">The application has not been created.</exception>
    public static T Main =>
        Core as T
        ?? throw new InvalidOperationException(
            $"{typeof(T).Name} is not created. Call {typeof(T).Name}.Create() first!"
        );

    public override IBoot Boot => boot;
    public override ISerializator Serializator => GetCachedModule(ref serializator)!;
    public override IResourcesManager ResourcesManager => GetCachedModule(ref resourcesManager)!;
    public override ILocalizationManager Local => GetCachedModule(ref localizationManager)!;
    public override IServerTime ServerTime => GetCachedModule(ref serverTimeManager)!;
    public override INetworkManager Net => GetCachedModule(ref networkManager)!;
    public override ICoroutineManager Coroutine => GetCachedModule(ref coroutine)!;
    public override ITimer Timer => GetCachedModule(ref timer)!;
    public override IWindowsManager WindowsManager => GetCachedModule(ref windowsManager)!;

    /// <summary>Makes the application, unless there is one, and returns the promise of its start-up.</summary>
    public static IPromise Create(IBoot boot, ILogger logger, IModuleFactory moduleFactory, bool debugMode) =>
        (Core as T ?? new T()).Init(boot, logger, moduleFactory, debugMode);

    public static void Unload()
    {
        // Does nothing without an application of this type, so a second call is harmless.
        if (Core is not T main)
            return;
        // Core is still set while the modules unload and is dropped last, so they can reach the
        // application and each other. The copy allows the list to change meanwhile.
        foreach (var entry in main.modules.ToArray())
            entry.Module.Unload();
        Pool.DisposeAllPools();
        DropApplication();
    }

    /// <summary>Runs when every module has settled, after the actions that waited for that.</summary>
    protected virtual void OnInit() { }

    IPromise Init(IBoot boot, ILogger logger, IModuleFactory moduleFactory, bool debugMode)
    {
        // A repeated Create lands here: it gets the running start-up's promise, and its new
        // arguments are ignored.
        if (initialializingStarted)
            return InitPromise;
        initialializingStarted = true;
        (this.boot, this.logger, this.moduleFactory, this.debugMode) = (boot, logger, moduleFactory, debugMode);

        SetState(AppState.Loading);
        // Always, not Then: a core service that fails must not keep the rest from starting.
        Promise.All(GetCoreModulesInitPromises()).Always(OnCoreModulesSettled);
        return InitPromise;
    }

    List<IPromise<IModule>> GetCoreModulesInitPromises() =>
        [.. CoreServices.Select(GetModuleLink).Select(CreateModule)];

    void OnCoreModulesSettled()
    {
        if (IsUnloaded)
            return;
        SetState(AppState.CoreModulesInitialized);
        InitModules()
            .Done(() =>
            {
                SetState(AppState.ModulesInitialized);
                OnInit();
            });
    }

    // A module of an unloaded application may still settle, and must not move its successor's start-up on.
    bool IsUnloaded => Core != this;

    IPromise InitModules()
    {
        // The core services' links are in this list again. CreateModule finds them registered and
        // follows them, so they count towards progress without being made twice.
        var links = moduleFactory.GetModuleLinks().ToList();
        var creations = links.ConvertAll(CreateModule);
        // With no modules ReportSettled would never run, and start-up would never finish.
        if (links.Count == 0)
            StartUp.Resolve();

        var settled = 0;
        foreach (var (link, creation) in links.Zip(creations))
        {
            if (debugMode)
                logger.Log($"Trying to initialize {link}");
            // The count rises when a module settles, whether it succeeded or failed, so it follows
            // the order of settling and not that of the list.
            creation.Always(_ => ReportSettled(++settled, links.Count));
            creation.Catch(error =>
            {
                logger.LogError($"Cannot initialize module {link}. Exception was thrown. Skipping...");
                logger.LogException(error);
            });
        }
        return InitPromise;
    }

    void ReportSettled(int settled, int total)
    {
        if (IsUnloaded)
            return;
        // The cast keeps the fraction: 3 of 10 gives 0.3, where integer division would give 0.
        StartUp.ReportProgress((float)settled / total);
        if (settled == total)
            EngineConsole.Guard(StartUp.Resolve);
    }
}
