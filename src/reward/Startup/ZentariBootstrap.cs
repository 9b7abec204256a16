using Corvane.ProgressTracker.UI;

namespace ZentariSDK;

/// <summary>
/// Starts the application with the first scene. Its object is the way in to the quests, which stays hidden unless the
/// backend reports this build as live.
/// </summary>
public sealed class ZentariBootstrap : Component
{
    bool followsLiveFlag;

    protected override void OnWake()
    {
        SceneObject.Active = false;
        if (SceneObject.Get<OpenProgressTrackerButton>() is null)
            SceneObject.Add<OpenProgressTrackerButton>();
        Zentari.Init(OnInitialized, OnFailed);
    }

    protected override void OnDestroyed()
    {
        if (followsLiveFlag)
            Zentari.IsLive.OnValueChanged -= IsLive_OnValueChanged;
    }

    void OnInitialized()
    {
        EngineConsole.Log("Zentari initialized");
        if (IsDestroyed)
            return;
        SceneObject.Active = Zentari.IsLive.Value;
        Zentari.IsLive.OnValueChanged += IsLive_OnValueChanged;
        followsLiveFlag = true;
    }

    static void OnFailed(Exception? error) => EngineConsole.Error($"Zentari initialization failed: {error?.Message}");

    void IsLive_OnValueChanged(bool live) => SceneObject.Active = live;
}
