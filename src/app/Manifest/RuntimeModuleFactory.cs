/*
 * Builds modules by reflection from a static registry that fills on first lookup and is emptied by
 * the start hook. A link that names a registered class gets that class; one with only an interface
 * gets a component that implements it, or else a plain class. ModuleLink.CreateModule comes here
 * when it has no fitting template to copy.
 */
namespace Corvane.Core;

/// <summary>Makes modules from their class names, out of the registry of every module class and service interface.</summary>
public class RuntimeModuleFactory : IModuleFactory
{
    static readonly List<DefinedType> definedTypes = [];
    static readonly Dictionary<string, DefinedType> typesByName = [];

    public static void CacheTypes()
    {
        // A filled list marks the scan as done, so every lookup can call this first.
        if (definedTypes.Count > 0)
            return;

        foreach (var type in Runtime.Types)
        {
            // Reflection reports interfaces as abstract too, so they are let through explicitly:
            // links must be able to name services.
            if (!type.IsAssignableTo(typeof(IModule)) || type is { IsAbstract: true, IsInterface: false })
                continue;
            var defined = new DefinedType(type);
            definedTypes.Add(defined);
            typesByName[defined.Name] = defined;
            // The first type keeps a shared short name: with A.Foo listed before B.Foo, "Foo"
            // finds A.Foo, and B.Foo needs its full name.
            typesByName.TryAdd(defined.ShortName, defined);
        }
    }

    /// <summary>The entry of that name, with or without the namespace.</summary>
    public static DefinedType? FindType(string? name)
    {
        CacheTypes();
        return name is null ? null : typesByName.GetValueOrDefault(name);
    }

    public static DefinedType? FindDefaultModuleImplementation(Type moduleInterface) =>
        ImplementationsOf(moduleInterface).FirstOrDefault(type => type.IsDefault);

    public T? CreateModule<T>()
        where T : class => (T?)CreateAnyImplementation(typeof(T), null);

    public IModule? CreateModule(ModuleLink? moduleLink)
    {
        // An unregistered class name counts as no class, so the link falls back to its interface,
        // and gives null without one.
        if (moduleLink?.ImplementationType is not { } type)
            return moduleLink?.InterfaceType is { } service
                ? CreateAnyImplementation(service.Type, moduleLink.ConfigLink)
                : null;

        // Null unless the class is configurable and the config asset loads; a plain class is then
        // made without arguments.
        var config = moduleLink.UsableConfig;
        try
        {
            return (IModule)(
                type.IsComponent ? Spawn(type, config)
                : config is null ? type.Make()
                : type.Make(config)
            );
        }
        catch (Exception error)
        {
            EngineConsole.Exception(error);
            return null;
        }
    }

    public virtual IEnumerable<ModuleLink> GetModuleLinks() => [];

    internal static bool IsConfigurable(DefinedType? moduleType) => moduleType?.ConfigType is not null;

    static IEnumerable<DefinedType> ImplementationsOf(Type service)
    {
        CacheTypes();
        return definedTypes.Where(type => type.IsClass && type.Implements(service));
    }

    static Component Spawn(DefinedType type, ModuleConfigLink? config)
    {
        // The config is set before the component joins a scene object, so it is already there when
        // the object is created.
        var component = (Component)type.Make();
        (component as BehaviourModule)?.SetConfig(config);
        SceneObject.Create(type.ShortName, component).SurvivesSceneLoads = true;
        return component;
    }

    /// <summary>
    /// The plain classes get their turn both when no component class exists and when making one
    /// gave null.
    /// </summary>
    IModule? CreateAnyImplementation(Type interfaceType, ModuleConfigLink? configLink) =>
        FindBehaviourImplementation(interfaceType, configLink) ?? FindPureImplementation(interfaceType, configLink);

    IModule? FindBehaviourImplementation(Type interfaceType, ModuleConfigLink? configLink)
    {
        if (ImplementationsOf(interfaceType).FirstOrDefault(type => type.IsComponent) is not { } type)
            return null;
        // This link carries names only, so the component is spawned with a null config and
        // receives the caller's link afterwards.
        var module = CreateModule(ModuleLink.Create(type.Type, interfaceType));
        if (IsConfigurable(type))
            (module as BehaviourModule)?.SetConfig(configLink);
        return module;
    }

    static IModule? FindPureImplementation(Type interfaceType, ModuleConfigLink? configLink)
    {
        foreach (var type in ImplementationsOf(interfaceType).Where(type => !type.IsComponent))
        {
            try
            {
                // A configurable class is passed the link even when that is null, so it needs a
                // constructor with that one parameter.
                return (IModule)(IsConfigurable(type) ? type.Make([configLink]) : type.Make());
            }
            catch (Exception)
            {
                // Any implementation will do, so the next one gets its turn.
            }
        }
        return null;
    }

    /// <summary>
    /// Both collections must be emptied together: CacheTypes looks at the list alone to decide
    /// whether to scan again.
    /// </summary>
    [StartHook]
    static void Reset()
    {
        definedTypes.Clear();
        typesByName.Clear();
    }
}
