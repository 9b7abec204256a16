/*
 * Views are requested by class or from a given source, and one call takes them all back.
 */
namespace Corvane.Core;

/// <summary>Makes and pools views.</summary>
public interface IViewFactory : IModule
{
    T CreateView<T>()
        where T : class, IView;

    T CreateView<T>(T source)
        where T : class, IView;

    T GetOrCreateView<T>()
        where T : class, IView;

    void ReturnEverythingToPool();
}
