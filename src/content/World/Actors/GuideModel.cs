namespace Wobby.Content;

/// <summary>A beam one unit long, with the block's outline at its far end. It takes its shape from the block above it.</summary>
static class GuideModel
{
    /// <summary>From the middle of a wall to just in front of its face.</summary>
    const float Standoff = Obstacle.CellSize / 2 + 0.02f;

    /// <summary>Clear of the deck, which the block stands a little way into.</summary>
    const float Foot = 0.03f;

    const float LineWidth = 0.055f;

    public static SceneObject Build()
    {
        var outline = new MeshBuilder()
            .Mirrored(side => Panel(side, 0.5f - LineWidth, 0.5f, 0, 1))
            .Each([0, 1 - LineWidth], (shapes, y) => Panel(shapes, -0.5f, 0.5f, y, y + LineWidth));
        var chalk = Props.Film();
        chalk.RenderQueue++;

        return new SceneObject(
            "Projection",
            new SceneObject(PlayerController.ProjectionBodyName, Beam().In(Props.Film())),
            new SceneObject(PlayerController.ProjectionBackName, Panel(new(), -0.5f, 0.5f, 0, 1).In(Props.Film())),
            new SceneObject("Outline", outline.In(chalk))
        )
        {
            LocalPosition = new(0, 0, -Standoff),
        };
    }

    static MeshBuilder Panel(MeshBuilder shapes, float left, float right, float bottom, float top) =>
        shapes.Face(
            [new(left, bottom, 1), new(left, top, 1), new(right, top, 1), new(right, bottom, 1)],
            -Vector3.UnitZ
        );

    // Built upright and laid down, since a paint fades upwards: unseen at the block, and stronger towards the wall.
    static MeshBuilder Beam()
    {
        var fade = new Paint(Color.White.WithAlpha(0), Color.White.WithAlpha(0.75f));
        return new MeshBuilder().Placed(
            Vector3.Zero,
            beam =>
                beam.Mirrored(side => Strip(side, new(0.5f, 0, -Foot), new(0.5f, 0, -1), Vector3.UnitX))
                    .Each([Foot, 1], (shapes, y) => Strip(shapes, new(-0.5f, 0, -y), new(0.5f, 0, -y), -Vector3.UnitZ)),
            turn: new(90, 0, 0)
        );

        void Strip(MeshBuilder shapes, Vector3 from, Vector3 to, Vector3 normal) =>
            shapes.Face([from, to, to + Vector3.UnitY, from + Vector3.UnitY], normal, fade);
    }
}
