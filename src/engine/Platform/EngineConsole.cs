namespace Wobby.Engine;

public enum ConsoleLevel
{
    Log,
    Warning,
    Error,
    Exception,
}

public readonly record struct ConsoleLine(ConsoleLevel Level, string Text, Exception? Exception = null)
{
    public bool IsError => Level >= ConsoleLevel.Error;
}

/// <summary>The log. It may be written from any thread.</summary>
public static class EngineConsole
{
    public static void Log(string text) => Write(new(ConsoleLevel.Log, text));

    public static void Warning(string text) => Write(new(ConsoleLevel.Warning, text));

    public static void Error(string text) => Write(new(ConsoleLevel.Error, text));

    public static void Exception(Exception exception) =>
        Write(new(ConsoleLevel.Exception, exception.ToString(), exception));

    /// <summary>Runs a callback, and logs its exception in place of passing it on.</summary>
    public static void Guard(Action callback) => Guard(callback, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(ConsoleLine line) => Runtime.Host.Write(line);
}
