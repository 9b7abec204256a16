namespace Wobby.Content;

/// <summary>Fades its object away while a run is under way, and lets the pointer through it at once.</summary>
public sealed class ClearOfTheRun : Component
{
    const float FadeSeconds = 0.15f;

    FadeGroup group = null!;

    static bool IsRunOn => GameController.instance is { gameStage: GameStage.GAME };

    protected override void OnWake() => group = SceneObject.Require<FadeGroup>();

    protected override void OnEnabled() => (group.Alpha, group.Interactable) = (IsRunOn ? 0 : 1, !IsRunOn);

    protected override void OnFrame()
    {
        group.Interactable &= !IsRunOn;
        if (!group.Interactable)
            group.Alpha -= Time.RealDelta / FadeSeconds;
    }
}
