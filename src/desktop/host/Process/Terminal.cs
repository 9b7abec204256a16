using System.Collections.Concurrent;

namespace Wobby.Desktop;

/// <summary>
/// Shows warnings and errors on the standard error stream, after "warning: " and "error: ". Ordinary lines go to the
/// standard output only when that is redirected, since someone who just plays has no use for them.
/// </summary>
static class Terminal
{
    const int LinesKept = 100;

    static readonly ConcurrentQueue<string> recent = new();

    public static IEnumerable<string> RecentLines => recent;

    public static void Write(ConsoleLine line)
    {
        var text = line.Level switch
        {
            ConsoleLevel.Log => line.Text,
            ConsoleLevel.Warning => $"warning: {line.Text}",
            _ => $"error: {line.Text}",
        };
        recent.Enqueue(text);
        if (recent.Count > LinesKept)
            recent.TryDequeue(out _);

        try
        {
            if (line.Level != ConsoleLevel.Log)
                Console.Error.WriteLine(text);
            else if (Console.IsOutputRedirected)
                Console.WriteLine(text);
        }
        catch (IOException)
        {
            // A closed terminal or a full disk under the log is no reason to stop the game.
        }
    }
}
