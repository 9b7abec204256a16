namespace Corvane.Core;

/// <summary>The stages of start-up, which are always reached in this order.</summary>
public enum AppState
{
    Loading,
    CoreModulesInitialized,
    ModulesInitialized,
}
