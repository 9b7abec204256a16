/*
 * The logging contract, implemented by ConsoleLogger, with exceptions kept apart from text
 * messages.
 */
namespace Corvane.Core;

public interface ILogger
{
    void Log(object message);
    void LogError(object message);
    void LogWarning(object message);
    void LogException(Exception exception);
}
