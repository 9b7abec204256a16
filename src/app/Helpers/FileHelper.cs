namespace Corvane.Core;

public static class FileHelper
{
    /// <summary>The address of a file inside the application's package. An absolute path is left as it is.</summary>
    public static string GetStreamingAssetsPath(string fileName) =>
        Path.Combine($"jar:file://{Path.GetDirectoryName(Runtime.Host.AssetsFolder)}!/assets/", fileName);
}
