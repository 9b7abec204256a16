namespace Corvane.Core;

/// <summary>The shipped assets, by path without extension.</summary>
[ModuleGroup(ModuleGroups.Core)]
public interface IResourcesManager : IModule
{
    T? Load<T>(string path)
        where T : class;

    object? Load(string path);

    /// <summary>Replaces the list's content with the folder's assets of that type.</summary>
    void LoadAll<T>(string folder, List<T> values)
        where T : class;

    /// <inheritdoc cref="LoadAll{T}(string, List{T})"/>
    void LoadAll<T>(string folder, List<object> values)
        where T : class;

    bool Exists<T>(string path)
        where T : class;

    IPromise<T?> LoadAsync<T>(string path)
        where T : class;

    IPromise<IEnumerable<T>> LoadAllAsync<T>(string folder)
        where T : class;
}
