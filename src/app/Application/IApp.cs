namespace Corvane.Core;

/// <summary>
/// The application as its modules see it. A service getter that is read before its module is registered logs an error
/// and gives null; a module avoids that by declaring the dependency.
/// </summary>
public interface IApp
{
    /// <summary>Resolves when every module of the manifest has settled.</summary>
    IPromise Ready { get; }

    IBoot Boot { get; }
    ISerializator Serializator { get; }
    IResourcesManager ResourcesManager { get; }
    ILocalizationManager Local { get; }
    IServerTime ServerTime { get; }
    INetworkManager Net { get; }
    ICoroutineManager Coroutine { get; }
    ITimer Timer { get; }
    IWindowsManager WindowsManager { get; }

    /// <summary>Makes, registers and initialises the link's module after its dependencies, or follows the one it has.</summary>
    IPromise<IModule> CreateModule(ModuleLink? link);

    T? GetModule<T>(ModuleLink? link)
        where T : class;

    /// <summary>As <see cref="GetModule{T}()"/>, but remembered in the cache, and an error line when there is none.</summary>
    T? GetCachedModule<T>(ref T? cache)
        where T : class;

    /// <summary>The first registered module that is a <typeparamref name="T"/>, initialised or not.</summary>
    T? GetModule<T>()
        where T : class;

    /// <summary>As <see cref="GetModule{T}()"/>, for a module that the caller cannot work without.</summary>
    sealed T RequireModule<T>()
        where T : class => GetModule<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} module");

    ModuleLink? GetModuleLink<T>();

    /// <summary>The manifest's link for a service interface, or none after a warning.</summary>
    ModuleLink? GetModuleLink(Type interfaceType);
}
