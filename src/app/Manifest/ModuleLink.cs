using System.Diagnostics.CodeAnalysis;

namespace Corvane.Core;

/// <summary>
/// Declares a module: its class, its service interface, and perhaps a template and a config. An authored file may leave
/// the namespaces out, and may give the class name alone in place of the whole link.
/// </summary>
public sealed class ModuleLink : IReadFromText, IReadCallback
{
    static readonly RuntimeModuleFactory runtimeModuleFactory = new();

    [Authored]
    string? implementationType;

    [Authored]
    string? interfaceType;

    [Authored]
    BehaviourModuleLink? behaviourLink;

    [Authored]
    ModuleConfigLink? configLink;

    IModule? module;

    public DefinedType? ImplementationType => RuntimeModuleFactory.FindType(implementationType);
    public DefinedType? InterfaceType => RuntimeModuleFactory.FindType(interfaceType);
    public bool HasImplementation => ImplementationType is not null;
    public BehaviourModuleLink? BehaviourLink => behaviourLink;
    public ModuleConfigLink? ConfigLink => configLink;

    /// <summary>The config link, if the class takes one and its asset loads.</summary>
    internal ModuleConfigLink? UsableConfig =>
        RuntimeModuleFactory.IsConfigurable(ImplementationType) && configLink is { HasValue: true } ? configLink : null;

    public static ModuleLink Create(
        Type implementationType,
        Type interfaceType,
        BehaviourModuleLink? behaviourLink = null,
        ModuleConfigLink? configLink = null
    ) =>
        new()
        {
            implementationType = DefinedType.NameOf(implementationType),
            interfaceType = DefinedType.NameOf(interfaceType),
            behaviourLink = behaviourLink,
            configLink = configLink,
        };

    public static ModuleLink Create<T>(
        Type implementationType,
        BehaviourModuleLink? behaviourLink = null,
        ModuleConfigLink? configLink = null
    ) => Create(implementationType, typeof(T), behaviourLink, configLink);

    /// <summary>A link to whichever class implements the interface.</summary>
    public static ModuleLink Create(Type type) => new() { interfaceType = DefinedType.NameOf(type) };

    /// <inheritdoc cref="Create(Type)"/>
    public static ModuleLink Create<T>() => Create(typeof(T));

    /// <summary>Whether there is no link, or one that names nothing.</summary>
    public static bool IsMissing([NotNullWhen(false)] ModuleLink? link) => link == null;

    /// <summary>The config takes no part, and a link that names nothing equals null.</summary>
    public static bool operator ==(ModuleLink? a, ModuleLink? b) =>
        a?.behaviourLink == b?.behaviourLink
        && a?.interfaceType == b?.interfaceType
        && a?.implementationType == b?.implementationType;

    public static bool operator !=(ModuleLink? a, ModuleLink? b) => !(a == b);

    /// <summary>Copies the template if its root carries that interface, and otherwise makes the class.</summary>
    public IModule? CreateModule(Type? interfaceType)
    {
        if (
            interfaceType is null
            || behaviourLink?.Value is not { } template
            || !template.SceneObject.Components.Any(interfaceType.IsInstanceOfType)
        )
            return runtimeModuleFactory.CreateModule(this);

        var copy = template.Copy();
        copy.SceneObject.SurvivesSceneLoads = true;
        copy.SetConfig(UsableConfig);
        return copy.SceneObject.Components.First(interfaceType.IsInstanceOfType) as IModule;
    }

    public IModule? CreateModule() => CreateModule(InterfaceType?.Type);

    public T? CreateModule<T>()
        where T : class => (T?)CreateModule(typeof(T));

    /// <summary>The running application's module for this link.</summary>
    public T? GetModule<T>()
        where T : class => (T?)(module ??= App.Core?.GetModule<IModule>(this));

    public override bool Equals(object? obj) => this == obj as ModuleLink;

    public override int GetHashCode() =>
        unchecked(
            (behaviourLink?.GetHashCode() ?? 0)
            + Link.Hash(implementationType) * -2087829359
            + Link.Hash(interfaceType) * -1521134295
            + 1102684339
        );

    public override string ToString()
    {
        var text =
            Part("Interface: ", InterfaceType?.ShortName)
            + Part(", Implementation: ", ImplementationType?.ShortName)
            + Part(", Config: ", configLink?.Value?.Name)
            + Part(", Behaviour: ", behaviourLink?.Value?.Name);
        return text.Length > 0 ? text : "empty";

        static string Part(string caption, string? name) => name is null ? "" : caption + name;
    }

    void IReadFromText.ReadFromText(string text) => implementationType = text;

    // Equality compares the names, so the short ones are spelled out.
    void IReadCallback.OnAfterRead()
    {
        implementationType = ImplementationType?.Name ?? implementationType;
        interfaceType = InterfaceType?.Name ?? interfaceType;
    }

    internal void AssumeInterface(Type service) => interfaceType ??= DefinedType.NameOf(service);
}
