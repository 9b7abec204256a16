using System.Reflection;

namespace Corvane.Core;

/// <summary>The base of modules that need no frames. A subclass gets <see cref="IModule"/> from its service interface.</summary>
public abstract class Module(ModuleConfigLink? configLink = null)
{
    ModuleConfigLink? configLink = configLink;

    /// <summary>None before the first <see cref="Init"/>.</summary>
    public IPromise? InitPromise { get; private set; }

    protected IApp App { get; private set; } = null!;
    protected bool Initialized => InitPromise?.CurrentState == PromiseState.Resolved;

    /// <summary>The log switch of a module that has no config.</summary>
    protected virtual bool EnableDebugLog => false;

    public static IEnumerable<Type> GetDependenciesForType(Type? moduleType) =>
        moduleType?.GetCustomAttribute<DependsOnModulesAttribute>()?.dependencies ?? [];

    public static IEnumerable<Type> GetOtherUsedModules(Type? moduleType) =>
        moduleType?.GetCustomAttribute<UsesModuleAttribute>()?.dependencies ?? [];

    public void SetUp(IApp app)
    {
        App = app;
        OnSetUp(app);
    }

    public IPromise Init()
    {
        if (InitPromise is null)
            (InitPromise = GetInitPromise()).Done(OnInit);
        return InitPromise;
    }

    public virtual IEnumerable<ModuleLink?> GetDependencies() =>
        GetDependenciesForType(GetType()).Select(App.GetModuleLink);

    public virtual void Unload() { }

    public void SetConfig(ModuleConfigLink? link) => configLink = link;

    public T? GetModuleConfig<T>()
        where T : ModuleConfig => configLink?.Value as T;

    /// <summary>A module whose initialisation throws has failed like any other, and must not stop those after it.</summary>
    internal static IPromise InitOrReject(IModule module)
    {
        try
        {
            return module.Init();
        }
        catch (Exception error)
        {
            return Promise.Rejected(error);
        }
    }

    protected virtual void OnSetUp(IApp app) { }

    /// <summary>Runs when the promise of <see cref="GetInitPromise"/> resolves.</summary>
    protected virtual void OnInit() { }

    protected virtual IPromise GetInitPromise() => Promise.Resolved();

    protected bool LogsEnabled() => configLink?.Value?.enableDebugLog ?? EnableDebugLog;

    protected void Log(string message) => Write(EngineConsole.Log, message);

    protected void LogWarning(string message) => Write(EngineConsole.Warning, message);

    protected void LogError(string message) => Write(EngineConsole.Error, message);

    void Write(Action<string> channel, string message)
    {
        if (LogsEnabled())
            channel(message);
    }
}
