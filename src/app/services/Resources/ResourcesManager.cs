/*
 * Loads assets from ResourceStore, all of it synchronously: the async methods load within the call
 * and return promises that are already resolved.
 */
namespace Corvane.Resources;

[DefaultModule]
public sealed class ResourcesManager : Module, IResourcesManager
{
    public T? Load<T>(string path)
        where T : class => ResourceStore.Load<T>(path);

    public object? Load(string path) => Load<object>(path);

    public void LoadAll<T>(string folder, List<T> values)
        where T : class => Refill(values, ResourceStore.LoadAll<T>(folder));

    /// <summary>
    /// The assets fit a list of objects by covariance, which needs T to be a reference type.
    /// </summary>
    public void LoadAll<T>(string folder, List<object> values)
        where T : class => Refill(values, ResourceStore.LoadAll<T>(folder));

    /// <summary>
    /// Loads the asset to find out, so it costs as much as Load.
    /// </summary>
    public bool Exists<T>(string path)
        where T : class => Load<T>(path) is not null;

    public IPromise<T?> LoadAsync<T>(string path)
        where T : class => Promise<T?>.Resolved(Load<T>(path));

    public IPromise<IEnumerable<T>> LoadAllAsync<T>(string folder)
        where T : class => Promise<IEnumerable<T>>.Resolved(ResourceStore.LoadAll<T>(folder));

    static void Refill<T>(List<T> values, IEnumerable<T> assets)
    {
        values.Clear();
        values.AddRange(assets);
    }
}
