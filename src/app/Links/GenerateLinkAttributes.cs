/*
 * Marks types for link generation: a subclass supplies the link name, and the base adds a suffix
 * that tells interfaces from classes.
 */
namespace Corvane.Core;

/// <summary>Asks tools to generate a typed link class for this class or interface.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface)]
public abstract class BaseGenerateLinkAttribute(string rootFolder) : Attribute
{
    public readonly string rootFolder = rootFolder;

    public abstract string GetLinkName();

    public virtual string GetDrawerName() => "LinkPropertyDrawer";

    /// <summary>
    /// With the name Link, a class gives LinkTo and an interface gives LinkToInterface, matching
    /// the two generic link classes.
    /// </summary>
    public virtual string GetLinkTypeName(Type targetType) =>
        GetLinkName() + (targetType.IsInterface ? "ToInterface" : "To");
}

public sealed class GenerateLinkAttribute(string rootFolder) : BaseGenerateLinkAttribute(rootFolder)
{
    public override string GetLinkName() => "Link";
}

public sealed class GenerateBundleLinkAttribute(string rootFolder) : BaseGenerateLinkAttribute(rootFolder)
{
    public override string GetLinkName() => "BundleLink";
}
