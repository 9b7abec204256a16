namespace Corvane.Core;

/// <summary>The folder under which new links of this class are made.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class LinkFolderAttribute(string folder) : Attribute
{
    public readonly string folder = folder;
}

/// <summary>The interface that the module or object named by this field must implement.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class LinkInterfaceFilterAttribute(Type interfaceType) : Attribute
{
    public readonly Type interfaceType = interfaceType;
}

/// <summary>The class of asset that this field accepts.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class LinkTypeFilterAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}

/// <summary>Where tools look for an object that fits a <see cref="CheckInterfaceAttribute"/>.</summary>
public enum InterfaceSearch
{
    None,
    Scene,
    Assets,
}

/// <summary>The object in this field must carry components that implement all these interfaces.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CheckInterfaceAttribute(InterfaceSearch autoSeach, params Type[] interfaces) : Attribute
{
    public readonly InterfaceSearch autoSeach = autoSeach;
    public readonly List<Type> interfaces = [.. interfaces];

    public CheckInterfaceAttribute(params Type[] interfaces)
        : this(InterfaceSearch.None, interfaces) { }
}

[AttributeUsage(AttributeTargets.All)]
public sealed class BundleTagAttribute(string tag) : Attribute
{
    public readonly string tag = tag;
}
