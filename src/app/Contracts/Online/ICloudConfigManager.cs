namespace Corvane.Core;

/// <summary>Config records that the backend publishes under their type's name. Its promises always resolve.</summary>
public interface ICloudConfigManager : IModule
{
    /// <summary>A new record from the backend, else the local copy of the last one, else none.</summary>
    IPromise<T?> LoadConfig<T>()
        where T : class;

    /// <summary>Overwrites the record from the local copy, and then from the backend.</summary>
    IPromise LoadConfig<T>(T configToOverride)
        where T : class;
}
