namespace Wobby.Content;

/// <summary>What the objects of the world are put together from.</summary>
static class Props
{
    public static MeshRenderer In(this Mesh mesh, Material material) =>
        new() { Mesh = mesh, SharedMaterial = material };

    public static MeshRenderer In(this MeshBuilder shapes, Material material) => shapes.Build().In(material);

    /// <summary>Shows its colour flat, blended by its alpha.</summary>
    public static Material Film() => new() { Lit = false, RenderQueue = Material.TransparentQueue };

    public static BoxCollider Trigger(Vector3 center, Vector3 size) =>
        new()
        {
            Center = center,
            Size = size,
            IsTrigger = true,
        };
}
