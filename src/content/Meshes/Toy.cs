using System.Runtime.CompilerServices;

namespace Wobby.Content;

/// <summary>Models that carry their own colours, in shiny plastic.</summary>
static class Toy
{
    public static SceneObject Model(string name, MeshBuilder shapes, float gloss = 0.35f) =>
        new(
            name,
            new MeshRenderer
            {
                Mesh = shapes.Build(),
                SharedMaterial = new Material { Gloss = gloss },
            }
        );

    /// <summary>A model that is named after the method that makes it.</summary>
    public static SceneObject ToToy(this MeshBuilder shapes, [CallerMemberName] string name = "") =>
        Model(name, shapes);
}
