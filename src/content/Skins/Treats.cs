namespace Wobby.Content;

static class Treats
{
    [Resource("Skins/Wobby")]
    static SceneObject Wobby() =>
        Toy.Model(
            "Wobby",
            new MeshBuilder().RoundedBox(
                new(0, 0.5f, 0),
                Vector3.One,
                0.18f,
                Paint.Fade("#f0386b", "#ff7d9c"),
                steps: 3
            )
        );
}
