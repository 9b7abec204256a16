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
}
