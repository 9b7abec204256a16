namespace Wobby.Desktop;

/// <summary>What a camera sees of the world in a picture of a given shape.</summary>
readonly struct View
{
    /// <summary>Half of the width and the height that is seen at a depth of 1.</summary>
    readonly Vector2 spread;

    /// <summary>How far sideways a sphere of radius 1 may lie beyond the edge of the picture and still touch it.</summary>
    readonly Vector2 reach;

    readonly Matrix4x4 toCamera;

    public View(Camera camera, float aspect)
    {
        (Camera, Eye, Rotation) = (camera, camera.SceneObject.Position, camera.SceneObject.Rotation);
        var angle = float.DegreesToRadians(camera.FieldOfView);
        spread = new Vector2(aspect, 1) * MathF.Tan(angle / 2);
        reach = Vector2.SquareRoot(Vector2.One + spread * spread);
        toCamera = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));

        // The world is left-handed, and this is the only place that needs to know.
        ToPicture = toCamera * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, camera.Near, camera.Far);
        Fog = camera.FogStart < camera.Far ? (camera.FogStart, 1 / (camera.Far - camera.FogStart)) : default;
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 ToPicture { get; }

    /// <summary>The depth at which fog begins, and how much it thickens with each unit from there.</summary>
    public (float Start, float PerUnit) Fog { get; }

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    /// <param name="depth">How far ahead of the camera its centre is.</param>
    public bool Sees(Vector3 center, float radius, out float depth)
    {
        var seen = Vector3.Transform(center, toCamera);
        depth = seen.Z;
        return depth + radius > Camera.Near
            && depth - radius < Camera.Far
            && Vector2.LessThanAll(Vector2.Abs(seen.AsVector2()), spread * depth + reach * radius);
    }
}
