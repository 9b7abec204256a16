/*
 * Creates modules, orders their initialisation by dependency and looks them up. CreateModule
 * follows a module that is registered already, or has the factory make one and passes it to
 * Register. Register sets the module up, waits for its dependencies through WaitForDependency,
 * which may call CreateModule in turn, and then initialises it. Two promises report the result:
 * one for the caller of CreateModule, and one in the Entry for whoever asks for the same link
 * later.
 */
namespace Corvane.Core;

public abstract partial class App<T>
{
    /// <summary>
    /// Kept in order of registration, which decides what GetModule by type finds first. Failed
    /// modules stay listed too.
    /// </summary>
    readonly List<Entry> modules = [];

    public override IPromise<IModule> CreateModule(ModuleLink? link)
    {
        if (ModuleLink.IsMissing(link))
            return Promise<IModule>.Rejected(new Exception("Module not found!"));

        var creation = Promise<IModule>.Create();
        // No second instance is made for a known link. The new promise takes on the outcome of the
        // entry's promise, including its error.
        if (HasModule(link, out var known))
            known.Promise.Then(() => creation.Resolve(known.Module), error => creation.Reject(error));
        else if (moduleFactory.CreateModule(link) is { } module)
            Register(new Entry(Promise.Create(), module, link), creation);
        else
            RejectUnmade(link, creation);
        return creation;
    }

    public override TModule? GetModule<TModule>()
        where TModule : class
    {
        foreach (var entry in modules)
        {
            if (entry.Module is TModule module)
                return module;
        }
        return null;
    }

    /// <summary>
    /// The cast throws if the link's module is not a TModule; only an unregistered link gives null.
    /// </summary>
    public override TModule? GetModule<TModule>(ModuleLink? link)
        where TModule : class => HasModule(link, out var entry) ? (TModule)entry.Module : null;

    public override TModule? GetCachedModule<TModule>(ref TModule? cache)
        where TModule : class
    {
        // A miss is not remembered, so a getter read too early can still find the module on a
        // later read.
        cache ??= GetModule<TModule>();
        if (cache is null)
            logger.LogError(
                $"Cannot get module <b>{typeof(TModule).Name}</b>! Not ready yet. Consider adding a dependency to calling module"
            );
        return cache;
    }

    public override ModuleLink? GetModuleLink<TModule>() => GetModuleLink(typeof(TModule));

    public override ModuleLink? GetModuleLink(Type interfaceType)
    {
        var link = moduleFactory.GetModuleLinks().FirstOrDefault(link => link.InterfaceType?.Type == interfaceType);
        if (link is null)
            logger.LogWarning($"Core Link of type {interfaceType.Name} not found");
        return link;
    }

    /// <summary>
    /// Both types must match, so one implementation linked under two interfaces counts as two
    /// modules. When the result is false, entry is a default value and must not be used.
    /// </summary>
    bool HasModule(ModuleLink? link, out Entry entry)
    {
        var index = ModuleLink.IsMissing(link)
            ? -1
            : modules.FindIndex(known =>
                known.Link.ImplementationType == link.ImplementationType
                && known.Link.InterfaceType == link.InterfaceType
            );
        entry = index < 0 ? default : modules[index];
        return index >= 0;
    }

    void RejectUnmade(ModuleLink link, Promise<IModule> creation)
    {
        var (implementation, service) = (link.ImplementationType?.ShortName, link.InterfaceType?.ShortName);
        logger.Log($"Cannot create module of type < b >{implementation}</ b > that implements < b >{service}</ b >.");
        creation.Reject(
            new EntryPointNotFoundException(
                $"Cannot create module of type <b>{implementation}</b> that implements <b>{service}</b>."
            )
        );
    }

    void Register(Entry entry, Promise<IModule> creation)
    {
        try
        {
            entry.Module.SetUp(this);
        }
        catch (Exception error)
        {
            // A module whose SetUp threw is registered as well, so later requests for the link get
            // its rejected promise instead of another attempt.
            modules.Add(entry);
            Fail(entry, creation, error);
            return;
        }

        // Registered before its dependencies are made, so that one that names this module finds it.
        modules.Add(entry);
        // Of the promises gathered here, only that of a dependency registered earlier can be
        // rejected; missing, circular and newly created ones resolve in any case.
        Promise
            .All(entry.Module.GetDependencies().Select(dependency => WaitForDependency(entry.Link, dependency)))
            .Then(
                () =>
                    Module
                        .InitOrReject(entry.Module)
                        .Then(() => Succeed(entry, creation), error => Fail(entry, creation, error)),
                error =>
                {
                    logger.LogException(error);
                    LogUnresolved(entry.Link);
                    entry.Promise.Reject(error);
                    // The module is handed over although it was not initialised here. Only the
                    // entry's promise carries the error, so modules that follow the entry fail
                    // while the caller of CreateModule goes on.
                    creation.Resolve(entry.Module);
                }
            );
    }

    IPromise WaitForDependency(ModuleLink dependant, ModuleLink? dependency)
    {
        if (ModuleLink.IsMissing(dependency))
        {
            logger.Log($"Cannot resolve dependency for module: {dependant}. Cannot find dependency!");
            return Promise.Resolved();
        }
        if (!HasModule(dependency, out var entry))
            return CreateDependency(dependant, dependency);
        // Breaks a cycle of two. If A and B need each other and A is made first, A is registered
        // and creates B; B finds A, sees itself among A's dependencies and does not wait. B is
        // therefore initialised before A.
        if (!entry.Module.GetDependencies().Contains(dependant))
            return entry.Promise;

        logger.LogError(
            $"Circular dependency detected: {dependency.ImplementationType?.ShortName} and {dependant.ImplementationType?.ShortName} depend on each other"
        );
        return Promise.Resolved();
    }

    /// <summary>Never rejected: a dependency that fails on the spot does not hold its dependant back.</summary>
    Promise CreateDependency(ModuleLink dependant, ModuleLink dependency)
    {
        var settled = Promise.Create();
        // Each path ends in settled.Resolve: after initialisation, after its logged failure, or
        // after a failed creation.
        CreateModule(dependency)
            .Then(
                module => Module.InitOrReject(module).Then(null, logger.LogException).Always(settled.Resolve),
                error =>
                {
                    logger.LogException(error);
                    logger.LogError($"Cannot resolve dependency {dependency} for module {dependant}");
                    settled.Resolve();
                }
            );
        return settled;
    }

    void Succeed(Entry entry, Promise<IModule> creation)
    {
        creation.ReportProgress(1);
        creation.Resolve(entry.Module);
        entry.Promise.Resolve();
        if (debugMode)
            logger.Log($"{entry.Module} initialized");
    }

    void Fail(Entry entry, Promise<IModule> creation, Exception error)
    {
        logger.LogException(error);
        entry.Promise.Reject(error);
        LogUnresolved(entry.Link);
        creation.Reject(error);
    }

    void LogUnresolved(ModuleLink link) => logger.LogError($"Cannot resolve dependencies for module {link}");

    /// <param name="Promise">Resolved once the module is initialised; rejected if it or a registered dependency fails.</param>
    readonly record struct Entry(Promise Promise, IModule Module, ModuleLink Link);
}
