using System.Collections;
using System.Reflection;

namespace Corvane.Utils;

/// <summary>Wraps a value, or a type without a value, and reaches its members by name, whatever their visibility.</summary>
public sealed partial class Expose : IEnumerable<Expose>
{
    const BindingFlags AnyVisibility = BindingFlags.Public | BindingFlags.NonPublic;
    const BindingFlags k_InstanceMemberFlags = BindingFlags.Instance | AnyVisibility | BindingFlags.FlattenHierarchy;
    const BindingFlags k_StaticMemberFlags = BindingFlags.Static | AnyVisibility | BindingFlags.FlattenHierarchy;

    Expose(Type type, object? value, BindingFlags flag) => (Type, Value, Flag) = (type, value, flag);

    public Type Type { get; set; }
    public object? Value { get; set; }

    /// <summary>Which members the wrapper looks among.</summary>
    public BindingFlags Flag { get; set; }

    public static Expose FromObject(object? value) =>
        value as Expose ?? new(TypeOf(value), value, k_InstanceMemberFlags);

    /// <summary>A wrapper of the type's static members and constructors.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(type))]
    public static Expose? FromType(Type? type, params Type[] genericTypes)
    {
        if (type is { IsGenericTypeDefinition: true } && genericTypes.Length > 0)
            type = type.MakeGenericType(genericTypes);
        return type is null ? null : new(type, null, k_StaticMemberFlags);
    }

    /// <exception cref="InvalidCastException">The value is no <typeparamref name="T"/>.</exception>
    public T? As<T>() => Value is null ? default : (T)Value;

    public IEnumerator<Expose> GetEnumerator()
    {
        foreach (var item in Value as IEnumerable ?? Array.Empty<object>())
            yield return FromObject(item);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => (Value ?? Type)?.ToString() ?? "null";

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;

    static object? Unwrap(object? value) => value is Expose wrapper ? wrapper.Value : value;

    // A lone null given for a parameter list arrives as no list at all.
    static object?[] UnwrapAll(object?[]? args) => args is null ? [null] : Array.ConvertAll(args, Unwrap);

    static Type TypeOf(object? value) => value?.GetType() ?? typeof(object);

    /// <summary>The step's result, or the default if it throws.</summary>
    static T? Attempt<T>(Func<T?> step)
    {
        try
        {
            return step();
        }
        catch (Exception)
        {
            return default;
        }
    }
}
