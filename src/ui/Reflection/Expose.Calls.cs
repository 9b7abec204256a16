using System.Reflection;

namespace Corvane.Utils;

public sealed partial class Expose
{
    /// <summary>Constructs an instance of <see cref="Type"/>.</summary>
    public Expose New(params object?[]? args)
    {
        args = UnwrapAll(args);
        var constructors = Type.GetConstructors(BindingFlags.Instance | AnyVisibility);
        if (Matching(constructors, args).FirstOrDefault() is { } constructor)
            return FromObject(constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, args, null));

        var signature = string.Join(", ", args.Select(arg => TypeOf(arg).FullName));
        throw new MissingMemberException(Type.FullName, $".ctor({signature})");
    }

    /// <summary>Calls the method of that name, else the delegate in such a field, else the method with the value as its first argument.</summary>
    public Expose Call(string methodName, params object?[]? args)
    {
        args = UnwrapAll(args);
        var methods = MethodsNamed(methodName);
        return TryInvoke(methods, Value, args)
            ?? TryInvoke(Type.GetField(methodName, Flag | BindingFlags.SetField)?.GetValue(Value) as Delegate, args)
            ?? TryInvoke(methods.Where(method => method.IsStatic), null, [Value, .. args])
            ?? throw Missing(methodName);
    }

    /// <summary>Calls the first generic method of that name that takes the types and the arguments, and does not throw.</summary>
    public Expose Call(Type[] genericTypes, string methodName, params object?[]? args)
    {
        args = UnwrapAll(args);
        return Matching(MethodsNamed(methodName).Select(Build).OfType<MethodInfo>(), args)
                .Select(method => Attempt(() => Invoke(method, Value, args)))
                .FirstOrDefault(result => result is not null)
            ?? throw Missing(methodName);

        MethodInfo? Build(MethodInfo method) =>
            genericTypes.Length == 0
                ? method
                : Attempt(() => method.GetGenericMethodDefinition().MakeGenericMethod(genericTypes));
    }

    public Expose Call<T1>(string methodName, params object?[]? args) => Call([typeof(T1)], methodName, args);

    public Expose Call<T1, T2>(string methodName, params object?[]? args) =>
        Call([typeof(T1), typeof(T2)], methodName, args);

    public Expose Call<T1, T2, T3>(string methodName, params object?[]? args) =>
        Call([typeof(T1), typeof(T2), typeof(T3)], methodName, args);

    public Expose Call<T1, T2, T3, T4>(string methodName, params object?[]? args) =>
        Call([typeof(T1), typeof(T2), typeof(T3), typeof(T4)], methodName, args);

    MethodInfo[] MethodsNamed(string name) =>
        Array.FindAll(Type.GetMethods(Flag | BindingFlags.InvokeMethod), method => method.Name == name);

    static Expose? TryInvoke(IEnumerable<MethodInfo> methods, object? target, object?[] args) =>
        Matching(methods, args).FirstOrDefault() is { } method ? Invoke(method, target, args) : null;

    static Expose? TryInvoke(Delegate? handlers, object?[] args) =>
        handlers is null ? null : TryInvoke(FromObject(handlers).MethodsNamed(nameof(Action.Invoke)), handlers, args);

    static Expose Invoke(MethodInfo method, object? target, object?[] args) =>
        FromObject(method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null));

    // Matching stops at the shorter list, so an overload with just as many parameters has to come first.
    static IEnumerable<T> Matching<T>(IEnumerable<T> candidates, object?[] args)
        where T : MethodBase =>
        candidates
            .Where(candidate => IsInvokable(candidate, args))
            .OrderBy(candidate => candidate.GetParameters().Length != args.Length);

    static bool IsInvokable(MethodBase method, object?[] args) =>
        IsAssignableFrom(method.GetParameters().Select(parameter => parameter.ParameterType), args.Select(TypeOf));

    static bool IsAssignableFrom(IEnumerable<Type> parameterTypes, IEnumerable<Type> argumentTypes) =>
        argumentTypes.Zip(parameterTypes.Select(ToBaseClass), Is).All(fits => fits);
}
