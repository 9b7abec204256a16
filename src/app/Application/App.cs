namespace Corvane.Core;

/// <summary>The running application and how far its start-up has come.</summary>
public abstract class App : IApp
{
    static readonly Dictionary<AppState, List<Action>> awaitingActions = [];

    private protected App()
    {
        Core = this;
        State = AppState.Loading;
    }

    /// <summary>Null before the application is made and after it is unloaded.</summary>
    public static IApp Core { get; private set; } = null!;

    public static AppState State { get; private set; }

    /// <summary>Reports the share of the manifest's modules that have settled, and resolves when all have.</summary>
    public static IPromise InitPromise => StartUp;

    public static bool Initialized => StartUp.CurrentState == PromiseState.Resolved;

    public IPromise Ready => InitPromise;
    public abstract IBoot Boot { get; }
    public abstract ISerializator Serializator { get; }
    public abstract IResourcesManager ResourcesManager { get; }
    public abstract ILocalizationManager Local { get; }
    public abstract IServerTime ServerTime { get; }
    public abstract INetworkManager Net { get; }
    public abstract ICoroutineManager Coroutine { get; }
    public abstract ITimer Timer { get; }
    public abstract IWindowsManager WindowsManager { get; }

    private protected static Promise StartUp { get; private set; } = Promise.Create();

    /// <summary>Runs the action now if the state has been reached, or else when it is.</summary>
    public static void WaitForState(AppState state, Action action)
    {
        if (State >= state)
            action();
        else if (!awaitingActions.TryAdd(state, [action]))
            awaitingActions[state].Add(action);
    }

    public static void SetState(AppState state)
    {
        State = state;
        if (awaitingActions.Remove(state, out var actions))
            actions.ForEach(EngineConsole.Guard);
    }

    public abstract IPromise<IModule> CreateModule(ModuleLink? link);

    public abstract T? GetModule<T>(ModuleLink? link)
        where T : class;

    public abstract T? GetModule<T>()
        where T : class;

    public abstract ModuleLink? GetModuleLink<T>();

    public abstract T? GetCachedModule<T>(ref T? cache)
        where T : class;

    public abstract ModuleLink? GetModuleLink(Type interfaceType);

    private protected static void DropApplication()
    {
        Core = null!;
        StartUp = Promise.Create();
    }

    [StartHook]
    static void Reset()
    {
        DropApplication();
        State = AppState.Loading;
        awaitingActions.Clear();
    }
}
