using System.Reflection;

namespace Corvane.Utils;

public sealed partial class Expose
{
    static readonly Lazy<Type[]> s_AllTypes = new(() =>
        [.. AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypesOf)]
    );

    /// <summary>By full and by short name. A name that several types bear has no type.</summary>
    static readonly Lazy<Dictionary<string, Type?>> s_TypeByName = new(() =>
        s_AllTypes
            .Value.SelectMany(type => new[] { type.FullName ?? type.Name, type.Name }, KeyValuePair.Create)
            .GroupBy(entry => entry.Value, entry => entry.Key)
            .ToDictionary(group => group.Key, group => group.Count() == 1 ? group.First() : null)
    );

    /// <param name="name">A short, full or assembly-qualified name.</param>
    /// <exception cref="AmbiguousMatchException">Several types bear the name.</exception>
    public static Type? GetType(string name)
    {
        if (Type.GetType(name) is { } exact)
            return exact;
        if (Array.FindAll(s_AllTypes.Value, type => type.FullName == name) is [var only])
            return only;
        if (!s_TypeByName.Value.TryGetValue(name, out var type))
            return null;
        return type
            ?? throw new AmbiguousMatchException(
                $"Type '{name}' is ambigous. Use full name or assembly qualified name."
            );
    }

    /// <summary>A type, or a generic definition built from the types after it. None if a name is unknown.</summary>
    public static Type? GetType(params string[] names)
    {
        Type[] types = [.. names.Select(name => GetType(name)).OfType<Type>()];
        return types.Length == names.Length ? GetType(types) : null;
    }

    /// <summary>A type, or a generic definition built from the types after it.</summary>
    public static Type GetType(params Type[] genericTypes) =>
        genericTypes switch
        {
            [] => throw new ArgumentException("Requires one or more Type objects", nameof(genericTypes)),
            [{ IsGenericTypeDefinition: false } only] => only,
            [_] => throw new ArgumentException("Missing generic type parameter", nameof(genericTypes)),
            [{ IsGenericTypeDefinition: true } definition, .. var arguments] => definition.MakeGenericType(arguments),
            _ => throw new ArgumentException("Missing generic type definition", nameof(genericTypes)),
        };

    /// <summary>Whether a value of the actual type can stand for the expected one, which may be a generic definition.</summary>
    public static bool Is(Type? actual, Type expected)
    {
        for (var level = actual; level is not null; level = level.BaseType)
        {
            if (
                expected.IsAssignableFrom(level)
                || IsBuiltFromExpected(level)
                || level.GetInterfaces().Any(IsBuiltFromExpected)
            )
                return true;
        }
        return false;

        bool IsBuiltFromExpected(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == expected;
    }

    static Type ToBaseClass(Type type) =>
        type.GenericTypeArguments is [{ IsGenericParameter: true }, ..] ? type.GetGenericTypeDefinition() : type;

    static IEnumerable<Type> LoadableTypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
