namespace Corvane.Core;

/// <summary>The application's lifecycle. Pause, resume and focus are passed on only once it is initialised.</summary>
public interface IBoot
{
    /// <summary>Also raised on quitting.</summary>
    event Action OnPaused;

    event Action OnResumed;
    event Action OnInitialized;
    event Action<bool> OnFocused;

    /// <summary>Masks a pause that comes within a second of game time, and the resume after it.</summary>
    void IgnoreNextPauseEvent();

    /// <summary>Unloads the application and starts a new one.</summary>
    IPromise Restart();
}
