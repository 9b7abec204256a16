namespace Corvane.Core;

/// <summary>A module whose object and active children carry further modules, which it initialises one after another.</summary>
public abstract class CompositeModule : BehaviourModule
{
    readonly List<IModule> subModules = [];

    protected override void OnSetUp(IApp app)
    {
        subModules.Clear();
        subModules.AddRange(SceneObject.GetAllInTree<IModule>().Where(module => module != this));
        foreach (var subModule in subModules)
            subModule.SetUp(app);
    }

    /// <summary>Resolves when the last sub-module has settled. One that fails is skipped.</summary>
    protected override IPromise GetInitPromise()
    {
        var promise = Promise.Create();
        InitNextModule(0, promise);
        return promise;
    }

    protected IEnumerable<T> GetSubmodules<T>() => subModules.OfType<T>();

    protected T? GetSubmodule<T>() => GetSubmodules<T>().FirstOrDefault();

    protected virtual void OnSubModuleInitialized(IModule subModule) { }

    void InitNextModule(int index, Promise promise)
    {
        if (index >= subModules.Count)
        {
            promise.Resolve();
            return;
        }

        var subModule = subModules[index];
        var init = Module.InitOrReject(subModule);
        init.Done(() => OnSubModuleInitialized(subModule));
        init.Always(() => InitNextModule(index + 1, promise));
    }
}
