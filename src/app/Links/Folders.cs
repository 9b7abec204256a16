namespace Corvane.Core;

/// <summary>The framework's folders in the resource store.</summary>
public static class Folders
{
    public const string Views = "Views";
    public const string Configs = "Configs";
    public const string Modules = "Modules";
    public const string Scenes = "Scenes";
    public const string BundlesDestinationFolder = "Bundles";
}
