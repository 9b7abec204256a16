namespace Wobby.Content;

/// <summary>Keeps the light over the camera's shoulder, so that walls are as bright after a turn as before it.</summary>
sealed class TurningLight : Component
{
    static readonly Vector3 Direction = Vector3.Normalize(new(-0.2f, -0.78f, 0.6f));

    protected override void OnFrame() =>
        SceneObject.Require<Camera>().LightDirection = Quaternion.FromYaw(SceneObject.Rotation.Yaw).Turn(Direction);
}
