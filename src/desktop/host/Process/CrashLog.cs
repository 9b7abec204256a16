/*
 * Appends a crash report to a log in the data folder, and puts the crash on the error stream
 * instead when the file cannot be written.
 */
using System.Runtime.InteropServices;

namespace Wobby.Desktop;

static class CrashLog
{
    /// <summary>Adds the crash, and the console lines that led up to it, to crash.log, and tells the player where that is.</summary>
    public static void Write(Product product, string dataFolder, Exception crash)
    {
        var path = Path.Combine(dataFolder, "crash.log");
        try
        {
            // Does nothing if the folder exists; without it, the append would fail where the
            // folder was not yet made.
            Directory.CreateDirectory(dataFolder);
            File.AppendAllLines(
                path,
                [
                    $"{product.Name} {product.Version} crashed at {TimeProvider.System.GetUtcNow():u}",
                    $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}",
                    crash.ToString(),
                    "The last console lines:",
                    .. Terminal.RecentLines,
                    "",
                ]
            );
            // Comes after the append, so the path is named only once the details are there.
            Console.Error.WriteLine($"{product.Name} crashed: {crash.Message} The details are in {path}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // No file holds the details now, so the whole exception is printed, stack trace
            // included, not just its message.
            Console.Error.WriteLine($"{product.Name} crashed: {crash}");
        }
    }
}
