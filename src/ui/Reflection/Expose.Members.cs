using System.Reflection;

namespace Corvane.Utils;

public sealed partial class Expose
{
    public Expose this[string memberName]
    {
        get => Get(memberName);
        set => Set(memberName, value);
    }

    public Expose this[object? index]
    {
        get => Get(index);
        set => Set(index, value);
    }

    public Expose this[params object?[] index]
    {
        get => Get(index);
        set => Set(index, value);
    }

    /// <summary>Reads the property of that name, else the field, else the indexer with the name as its index.</summary>
    public Expose Get(string memberName)
    {
        if (Type.GetProperty(memberName, Flag | BindingFlags.GetProperty) is { } property)
            return Read(property, []);
        if (Type.GetField(memberName, Flag | BindingFlags.GetField) is { } field)
            return FromObject(field.GetValue(Value));
        return Attempt(() => Get((object)memberName)) ?? throw Missing(memberName);
    }

    public Expose Get(object? index) => Get([index]);

    public Expose Get(params object?[] index)
    {
        index = UnwrapAll(index);
        return Read(IndexerFor(index), index);
    }

    /// <summary>Writes the property of that name, else the field, else the indexer with the name as its index.</summary>
    public void Set(string memberName, object? value)
    {
        if (Type.GetProperty(memberName, Flag | BindingFlags.SetProperty) is { } property)
            Write(property, [], value);
        else if (Type.GetField(memberName, Flag | BindingFlags.SetField) is { } field)
            field.SetValue(Value, Unwrap(value));
        else if (!Attempt(SetByIndex))
            throw Missing(memberName);

        bool SetByIndex()
        {
            Set((object)memberName, value);
            return true;
        }
    }

    public void Set(object? index, object? value) => Set([index], value);

    public void Set(object?[] index, object? value)
    {
        index = UnwrapAll(index);
        Write(IndexerFor(index), index, value);
    }

    Expose Read(PropertyInfo property, object?[] index) =>
        FromObject(property.GetValue(Value, BindingFlags.DoNotWrapExceptions, null, index, null));

    void Write(PropertyInfo property, object?[] index, object? value) =>
        property.SetValue(Value, Unwrap(value), BindingFlags.DoNotWrapExceptions, null, index, null);

    PropertyInfo IndexerFor(object?[] index) =>
        (
            Type.GetCustomAttribute<DefaultMemberAttribute>() is { } indexer
                ? Type.GetProperty(indexer.MemberName, Array.ConvertAll(index, TypeOf))
                : null
        ) ?? throw Missing("Indexer");

    MissingMemberException Missing(string memberName) => new(Type.Name, memberName);
}
