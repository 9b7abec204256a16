/*
 * Gives a scene component the module life cycle: SetUp stores the application, then Init runs
 * GetInitPromise once and hands out that same promise on later calls. SetUp must come first, since
 * GetDependencies reads App. OnInit follows only if the promise resolves.
 */
namespace Corvane.Core;

/// <summary>A <see cref="Module"/> that lives on a scene object, for services that need frames, routines or a template.</summary>
public abstract class BehaviourModule : Component
{
    ModuleConfigLink? configLink;

    public IPromise? InitPromise { get; private set; }

    protected IApp App { get; private set; } = null!;
    protected bool Initialized => InitPromise?.CurrentState == PromiseState.Resolved;

    public void SetUp(IApp app)
    {
        App = app;
        OnSetUp(app);
    }

    public IPromise Init()
    {
        // The promise is stored before OnInit is attached, so OnInit finds InitPromise set even if
        // it had already resolved.
        if (InitPromise is null)
            (InitPromise = GetInitPromise()).Done(OnInit);
        return InitPromise;
    }

    public virtual void Unload() => SceneObject.Destroy();

    public virtual IEnumerable<ModuleLink?> GetDependencies() =>
        Module.GetDependenciesForType(GetType()).Select(App.GetModuleLink);

    public void SetConfig(ModuleConfigLink? link) => configLink = link;

    public T? GetModuleConfig<T>()
        where T : ModuleConfig => configLink?.Value as T;

    protected virtual void OnSetUp(IApp app) { }

    protected virtual void OnInit() { }

    protected virtual IPromise GetInitPromise() => Promise.Resolved();
}
