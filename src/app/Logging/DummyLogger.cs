namespace Corvane.Core;

/// <summary>A console logger that drops warnings.</summary>
public sealed class DummyLogger : ConsoleLogger
{
    public override void LogWarning(object message) { }
}
