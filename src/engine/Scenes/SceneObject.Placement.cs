namespace Wobby.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Matrix4x4 worldMatrix;
    bool worldIsStale = true;

    /// <summary>The position in the parent's space. On a canvas it follows the layout rectangle, and moves it.</summary>
    public Vector3 LocalPosition
    {
        get => Rect is { } rect ? new Vector3(rect.AnchorPoint + rect.AnchoredPosition, 0) : localPosition;
        set
        {
            localPosition = value;
            Rect?.AnchoredPosition = value.AsVector2() - Rect.AnchorPoint;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    /// <summary>The position in the world; on a canvas, in screen pixels from the bottom left.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.TryToLocal(value, out var local))
                LocalPosition = local;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the tree, which is exact unless a stretched ancestor is turned against it.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        private set
        {
            var local = value / (Parent?.WorldScale ?? Vector3.One);
            if (float.IsFinite(local.LengthSquared()))
                LocalScale = local;
        }
    }

    /// <summary>From the object's space to the world's.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                worldMatrix.Translation = LocalPosition;
                if (Parent is not null)
                    worldMatrix *= Parent.WorldMatrix;
                worldIsStale = false;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>Puts the object at a point of its parent's space, with no rotation of its own.</summary>
    public void PlaceAt(Vector3 point) => (LocalPosition, LocalRotation) = (point, Quaternion.Identity);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Fails when the object is scaled to nothing.</summary>
    public bool TryToLocal(Vector3 worldPoint, out Vector3 localPoint)
    {
        var matrix = WorldMatrix;
        if (Rect is not null)
            matrix.M33 = 1; // A canvas is flat, so its objects may have any depth scale, even none.

        var invertible = Matrix4x4.Invert(matrix, out var inverse);
        localPoint = invertible ? Vector3.Transform(worldPoint, inverse) : default;
        return invertible && float.IsFinite(localPoint.LengthSquared());
    }

    internal void Moved()
    {
        // A child's matrix is made from its parent's, so under a stale object all are stale already.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}
