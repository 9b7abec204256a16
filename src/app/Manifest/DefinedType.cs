using System.Reflection;

namespace Corvane.Core;

/// <summary>An entry of the module type registry: a module class or a service interface.</summary>
public sealed class DefinedType(Type type)
{
    public Type Type { get; } = type;

    /// <summary>The name with its namespace, as module links store it.</summary>
    public string Name => NameOf(Type);

    public string ShortName => Type.Name;
    public bool IsClass => Type.IsClass;
    public bool IsComponent => Type.IsAssignableTo(typeof(Component));
    public bool IsDefault => Type.IsDefined(typeof(DefaultModuleAttribute));
    public Type? ConfigType => Type.GetCustomAttribute<ConfigurableAttribute>()?.configType;

    public static string NameOf(Type type) => type.FullName ?? type.Name;

    public bool Implements(Type service) => Type.IsAssignableTo(service);

    /// <summary>Calls the constructor that takes these arguments. Its exception comes out as it was thrown.</summary>
    internal object Make(params object?[] arguments)
    {
        const BindingFlags AnyConstructor =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;
        return Activator.CreateInstance(Type, AnyConstructor, null, arguments, null)!;
    }
}
