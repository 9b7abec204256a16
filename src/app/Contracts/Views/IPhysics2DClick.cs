namespace Corvane.Core;

/// <summary>Something in the world that takes the pointer. The points are in world space.</summary>
public interface IPhysics2DClick
{
    bool IsPointerDown { get; set; }
    SceneObject gameObject { get; }

    void OnClick(Vector3 point);
    void OnPointerDown(Vector3 point);
    void OnPointerUp(Vector3 point);
}
