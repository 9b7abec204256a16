namespace Corvane.Core;

/// <summary>
/// The local record store: one record for each type, under the type's short name. A record that cannot be read is
/// logged and set aside under a name of its own, and from then on counts as absent.
/// </summary>
[ModuleGroup(ModuleGroups.Core)]
public interface ISerializator : IModule
{
    /// <summary>The default value when there is no record.</summary>
    T? Deserialize<T>();

    object? Deserialize(Type type);

    /// <summary>Sets the fields that the record stored for the object's own type names.</summary>
    T Deserialize<T>(T objectToOverwrite)
        where T : class;

    /// <summary>The record is on the disk when this returns.</summary>
    void Serialize<T>(T data, bool overwrite = true);

    /// <inheritdoc cref="Serialize{T}"/>
    void Serialize(object? data, Type type, bool overwrite = true);

    /// <summary>Whether a record is stored, readable or not.</summary>
    bool Exists<T>();

    /// <inheritdoc cref="Exists{T}"/>
    bool Exists(Type type);

    /// <summary>The removal reaches the disk with the next save.</summary>
    void Delete<T>();

    /// <inheritdoc cref="Delete{T}"/>
    void Delete(Type type);
}
