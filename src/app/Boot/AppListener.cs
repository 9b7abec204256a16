namespace Corvane.Core;

/// <summary>A component with a hook that runs once the modules are up.</summary>
public class AppListener : Component
{
    protected override void OnSceneStart() => App.WaitForState(AppState.ModulesInitialized, OnAppInitialized);

    protected virtual void OnAppInitialized() { }
}
