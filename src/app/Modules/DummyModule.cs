namespace Corvane.Core;

/// <summary>The base of a stand-in for a service that is not implemented. It holds up no module that depends on it.</summary>
public class DummyModule : IModule
{
    public IPromise Init()
    {
        EngineConsole.Warning($"Module {GetType().Name} not implemented!");
        return InitModule();
    }

    public void Unload() { }

    public IEnumerable<ModuleLink?> GetDependencies() => [];

    public void SetUp(IApp app) { }

    public IPromise InitModule() => Promise.Resolved();
}
