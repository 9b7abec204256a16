/// <summary>Turns drags over the play area into reshaping. The first one also starts the run.</summary>
public sealed class MouseDragHandler : Component, IDragHandler
{
    public const float Sensitivity = 0.5f;

    public PlayerController playerController = null!;

    public void HandleDrag(PointerEvent pointer)
    {
        if (GameController.instance is { gameStage: GameStage.START, settingsOpen: false, shopOpen: false } game)
            game.StartGame();
        playerController.Rescale(Sensitivity * pointer.Delta.Y);
    }

    protected override void OnSceneStart() => Device.ConfinePointer = true;
}
