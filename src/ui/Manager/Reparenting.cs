namespace Corvane.Windows;

static class Reparenting
{
    /// <summary>Makes the rectangle the parent's last child, at the parent's scale, without moving it on the screen.</summary>
    public static void MoveUnder(this LayoutRect rect, LayoutRect parent)
    {
        rect.SceneObject.SetParent(parent.SceneObject, keepWorldPlacement: true);
        rect.SceneObject.LocalScale = Vector3.One;
    }
}
