/*
 * Makes modules by service type or by link; both BaseModuleManifest and RuntimeModuleFactory
 * implement it.
 */
namespace Corvane.Core;

public interface IModuleFactory
{
    T? CreateModule<T>()
        where T : class;

    IModule? CreateModule(ModuleLink? moduleLink);
    IEnumerable<ModuleLink> GetModuleLinks();
}
