namespace Corvane.Core;

/// <summary>A service of the application. Every service interface extends this one.</summary>
public interface IModule
{
    /// <summary>Starts initialising; asking again gives the same promise. It must settle, or start-up never ends.</summary>
    IPromise Init();

    void Unload();

    /// <summary>The manifest's links for the services that must settle first; none for one that the manifest lacks.</summary>
    IEnumerable<ModuleLink?> GetDependencies();

    void SetUp(IApp app);
}
