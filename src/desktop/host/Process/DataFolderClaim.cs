namespace Wobby.Desktop;

/// <summary>Keeps a second copy of the product from saving over the first one's progress.</summary>
static class DataFolderClaim
{
    /// <returns>A lock, which the system lifts however the process ends.</returns>
    /// <exception cref="LaunchException">
    /// Another copy holds the folder, or the lock cannot be taken at all. A copy that ran unguarded could save over
    /// another's progress, or have its own saved over.
    /// </exception>
    public static IDisposable Take(string folder)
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
            var reason = Directory.Exists(path) ? "it is a folder" : fault.Message.TrimEnd('.');
            throw new LaunchException($"the lock {path} cannot be taken: {reason}.");
        }
    }
}
