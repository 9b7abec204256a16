using System.Runtime.ExceptionServices;

namespace Corvane.Core;

static class Callbacks
{
    public static void RunAll(List<Action> callbacks) => RunAll(callbacks, 0, static (callback, _) => callback());

    /// <summary>
    /// Runs every entry, also those added on the way. One that throws does not leave the others waiting: the first
    /// exception is passed on at the end, and any further ones are logged.
    /// </summary>
    public static void RunAll<TCallback, T>(List<TCallback> callbacks, T argument, Action<TCallback, T> run)
    {
        ExceptionDispatchInfo? first = null;
        for (var i = 0; i < callbacks.Count; i++)
        {
            try
            {
                run(callbacks[i], argument);
            }
            catch (Exception exception)
            {
                if (first is null)
                    first = ExceptionDispatchInfo.Capture(exception);
                else
                    EngineConsole.Exception(exception);
            }
        }
        first?.Throw();
    }
}
