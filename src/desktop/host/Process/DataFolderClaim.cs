namespace Wobby.Desktop;

/// <summary>Keeps a second copy of the product from saving over the first one's progress.</summary>
static class DataFolderClaim
{
    /// <returns>
    /// A lock, which the system lifts however the process ends. None for a folder that cannot be written to, where
    /// there is nothing to protect.
    /// </returns>
    /// <exception cref="LaunchException">Another copy holds the folder.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            var mode = File.Exists(path) ? FileMode.Open : FileMode.OpenOrCreate;
            return File.OpenHandle(path, mode, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"another copy is already running on {folder}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
