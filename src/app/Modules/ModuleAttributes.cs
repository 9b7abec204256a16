namespace Corvane.Core;

/// <summary>The services that must have settled before this module initialises, in order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DependsOnModulesAttribute(params Type[] dependencies) : Attribute
{
    public readonly Type[] dependencies = dependencies;
}

/// <summary>The services that this module uses without waiting for them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UsesModuleAttribute(params Type[] dependencies) : Attribute
{
    public readonly Type[] dependencies = dependencies;
}

/// <summary>The module is given its config link: a plain module in its constructor, a component after it is made.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigurableAttribute(Type configType) : Attribute
{
    public readonly Type configType = configType;
}

/// <summary>The class is the default implementation of its service interface.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DefaultModuleAttribute : Attribute;

/// <summary>The module is not meant to come from a template.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DisallowCustomModuleBehavioursAttribute : Attribute;

/// <summary>Which of the <see cref="ModuleGroups"/> a service interface belongs to.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ModuleGroupAttribute(string groupId) : Attribute
{
    public string GroupId { get; } = groupId;
}

public static class ModuleGroups
{
    public const string Core = "Core Modules";
    public const string Custom = "Custom Modules";
}
