namespace Wobby.Content;

static class BaitModels
{
    [Resource("Baits/Cherry")]
    static SceneObject Cherry() => Toy.Model("Cherry", new MeshBuilder().Sphere(new(0, 0.25f, 0), 0.25f, "#e8233f"));
}
