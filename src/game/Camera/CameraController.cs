/// <summary>Stands beside the block at the start, follows it through the level, and circles it at the finish.</summary>
public sealed class CameraController : Component
{
    const float RestingFieldOfView = 60;
    const float PullBackPerTurboLevel = 0.5f;
    const float PullBackSpeed = 5;
    const float CloseInSpeed = 1;

    /// <summary>The pull-back that is not worth undoing at the finish.</summary>
    const float CloseEnough = 0.1f;

    const float OrbitDegreesPerSecond = 10;

    public SceneObject player = null!;

    /// <summary>In world axes.</summary>
    public Vector3 cameraPositionOffsetStart = new(7, 2, -7);

    /// <summary>In the block's axes.</summary>
    public Vector3 cameraPositionOffsetGame = new(2, 2.5f, -9);

    public Vector3 cameraRotationOffsetStart = new(15, -50, 0);
    public Vector3 cameraRotationOffsetGame = new(3, -10, 0);

    Vector3 cameraPositionOffsetStartTransition;
    Vector3 cameraRotationOffsetStartTransition;
    Camera mainCamera = null!;

    /// <summary>From 0 in the start pose to 1 in the play pose.</summary>
    float cameraStartTransition;

    /// <summary>How far the turbo has pulled the camera back.</summary>
    float cameraOffset;

    float finishRotation;

    /// <summary>A jump of the field of view is under way.</summary>
    bool changing;

    public void Init()
    {
        cameraStartTransition = cameraOffset = finishRotation = 0;
        ResetFieldOfView();
    }

    /// <summary>Gives up the width that the turbo has added to the view.</summary>
    public void ResetFieldOfView() => mainCamera.FieldOfView = RestingFieldOfView;

    /// <summary>Changes the field of view by one number of degrees and then by another. Jumps wait their turn.</summary>
    public IEnumerator<Wait> FovJump(float offset1, float duration1, float offset2, float duration2)
    {
        const float Step = Time.PhysicsStep;

        while (changing)
            yield return Wait.PhysicsStep;

        changing = true;
        var oldFov = mainCamera.FieldOfView;
        for (var time = Step; time < duration1 + duration2; time += Step)
        {
            mainCamera.FieldOfView += Step * (time < duration1 ? offset1 / duration1 : offset2 / duration2);
            yield return Wait.PhysicsStep;
        }
        mainCamera.FieldOfView = oldFov + offset1 + offset2;
        yield return Wait.PhysicsStep;
        changing = false;
    }

    // The game controller may start, and set up its first level, before this component does.
    protected override void OnWake() => mainCamera = SceneObject.Require<Camera>();

    protected override void OnSceneStart()
    {
        cameraPositionOffsetStartTransition = cameraPositionOffsetGame - cameraPositionOffsetStart;
        cameraRotationOffsetStartTransition = cameraRotationOffsetGame - cameraRotationOffsetStart;
    }

    protected override void OnFrame()
    {
        var game = GameController.instance;
        switch (game.gameStage)
        {
            case GameStage.START:
                Blend(0);
                break;
            case GameStage.GAME when cameraStartTransition < 1:
                cameraStartTransition += Time.Delta;
                Blend(Math.Min(cameraStartTransition, 1));
                break;
            case GameStage.GAME:
                var target = PullBackPerTurboLevel * game.turboLevel;
                var speed = cameraOffset < target ? PullBackSpeed : CloseInSpeed;
                cameraOffset = cameraOffset.Towards(target, speed * Time.Delta);
                Follow(orbit: 0);
                break;
            case GameStage.FINISH:
                if (cameraOffset > CloseEnough)
                    cameraOffset = cameraOffset.Towards(0, CloseInSpeed * Time.Delta);
                Follow(orbit: -finishRotation);
                finishRotation += OrbitDegreesPerSecond * Time.Delta;
                break;
        }
    }

    void Blend(float share)
    {
        SceneObject.Position =
            player.Position + cameraPositionOffsetStart + cameraPositionOffsetStartTransition * share;
        SceneObject.Rotation =
            player.Rotation * Quaternion.Euler(cameraRotationOffsetStart + cameraRotationOffsetStartTransition * share);
    }

    void Follow(float orbit)
    {
        var heading = player.Rotation * Quaternion.FromYaw(orbit);
        SceneObject.Position = player.Position + heading.Turn(cameraPositionOffsetGame - Vector3.UnitZ * cameraOffset);
        SceneObject.Rotation = heading * Quaternion.Euler(cameraRotationOffsetGame);
    }
}
