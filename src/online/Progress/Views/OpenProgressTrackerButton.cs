/*
 * Connects a clickable scene object to the tracker window, looking the tracker up anew for every
 * use instead of keeping it.
 */
using Corvane.Core;

namespace Corvane.ProgressTracker.UI;

/// <summary>Opens the tracker window. Without a tracker module it hides itself.</summary>
public sealed class OpenProgressTrackerButton : Component, IClickHandler
{
    static IProgressTracker? Tracker => App.Core?.GetModule<IProgressTracker>();

    public void HandleClick(PointerEvent pointer)
    {
        if (Tracker is { } tracker)
            App.Core.WindowsManager.Show<ProgressTrackerWindow, IProgressTracker>(tracker);
    }

    /// <summary>
    /// Before the modules are initialised a missing tracker proves nothing, so the check waits for
    /// that state, after each enabling.
    /// </summary>
    protected override void OnEnabled() => App.WaitForState(AppState.ModulesInitialized, HideUnlessTracked);

    void HideUnlessTracked()
    {
        if (Tracker is null)
            SceneObject.Active = false;
    }
}
