using System.Reflection;

namespace Corvane.Core;

/// <summary>
/// The application's module factory: an asset with one <see cref="ModuleLink"/> field for each service, in order of
/// creation. An authored link that names no interface takes the one of its field's filter.
/// </summary>
public abstract class BaseModuleManifest : DataAsset, IModuleFactory, IReadCallback
{
    /// <summary>Every stored field that holds a single link, in order of declaration.</summary>
    protected virtual IReadOnlyList<ModuleField> FieldTable =>
        field ??= [
            .. Json.FieldsOf(GetType())
                .Where(member => member.FieldType == typeof(ModuleLink))
                .Select(member => new ModuleField(
                    member.Name,
                    (ModuleLink?)member.GetValue(this),
                    member.GetCustomAttribute<LinkInterfaceFilterAttribute>()?.interfaceType
                )),
        ];

    /// <summary>The fields whose link names a known class.</summary>
    public IEnumerable<(ModuleLink moduleLink, ModuleField moduleFileds)> GetModuleFields()
    {
        foreach (var entry in FieldTable)
        {
            if (entry.Link is { HasImplementation: true } link)
                yield return (link, entry);
        }
    }

    public IEnumerable<ModuleLink> GetModuleLinks() => GetModuleFields().Select(entry => entry.moduleLink);

    public T? CreateModule<T>()
        where T : class => (T?)CreateModule(FindModuleLink<T>());

    public IModule? CreateModule(ModuleLink? moduleLink)
    {
        var module = moduleLink?.CreateModule();
        if (module is null)
            EngineConsole.Error($"Cannot find any implementation of type <b>{moduleLink}</b>!");
        return module;
    }

    void IReadCallback.OnAfterRead()
    {
        foreach (var entry in FieldTable)
        {
            if (entry.InterfaceFilter is { } service)
                entry.Link?.AssumeInterface(service);
        }
    }

    internal ModuleLink? FindModuleLink<T>() =>
        GetModuleFields().FirstOrDefault(entry => entry.moduleFileds.InterfaceFilter == typeof(T)).moduleLink;
}
