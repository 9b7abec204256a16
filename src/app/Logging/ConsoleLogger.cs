/*
 * Writes to the engine console; interpolation turns a null message into empty text. Only warnings
 * can be overridden, as DummyLogger does to drop them.
 */
namespace Corvane.Core;

public class ConsoleLogger : ILogger
{
    public void Log(object message) => EngineConsole.Log($"{message}");

    public void LogError(object message) => EngineConsole.Error($"{message}");

    public virtual void LogWarning(object message) => EngineConsole.Warning($"{message}");

    public void LogException(Exception exception) => EngineConsole.Exception(exception);
}
