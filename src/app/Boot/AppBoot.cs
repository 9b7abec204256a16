namespace Corvane.Core;

public abstract class AppBoot : Component
{
    /// <summary>Starts the application with a boot of that class. The promise resolves when every module has settled.</summary>
    public static IPromise BootUp<T>()
        where T : AppBoot, IBoot, new()
    {
        var promise = Promise.Create();
        var boot = new T();
        boot.OnInitialized += ResolveOnce;
        SceneObject.Create(typeof(T).Name, boot);
        return promise;

        void ResolveOnce()
        {
            boot.OnInitialized -= ResolveOnce;
            promise.Resolve();
        }
    }
}
