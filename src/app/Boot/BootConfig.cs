namespace Corvane.Core;

public sealed class BootConfig : DataAsset
{
    public const string Location = Folders.Configs + "/BootConfig";

    /// <summary>The application's version as the backend knows it.</summary>
    public int buildNumber;

    public ModuleManifestLink modulesManifest = Link.Create<ModuleManifestLink>("ModuleManifest");

    /// <exception cref="FileNotFoundException">The asset is missing.</exception>
    public static BootConfig Main =>
        ResourceStore.Load<BootConfig>(Location)
        ?? throw new FileNotFoundException($"BootConfig not found! Should be at Resources/{Location}");
}
