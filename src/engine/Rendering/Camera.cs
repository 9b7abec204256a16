namespace Wobby.Engine;

/// <summary>Looks along its object's +z axis, and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The cameras to draw with.</summary>
    public static Roster<Camera> Running { get; } = new();

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 120;

    /// <summary>The distance from which things fade into the background, until at <see cref="Far"/> they are gone.</summary>
    public float FogStart { get; set; } = float.PositiveInfinity;

    /// <summary>The way the light travels, in world axes.</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new(-0.35f, -0.8f, 0.5f));

    /// <summary>The texture to draw into, on a clear background; none for the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>Where a point of the world is seen on the screen, in pixels from the bottom left.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        var seen = Quaternion.Inverse(SceneObject.Rotation).Turn(point - SceneObject.Position);
        var focalLength = Screen.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return Screen.Size / 2 + seen.AsVector2() * focalLength / seen.Z;
    }

    protected override void OnEnabled() => Running.Set(this, true);

    protected override void OnDisabled() => Running.Set(this, false);
}
