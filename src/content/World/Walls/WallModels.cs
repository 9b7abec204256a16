namespace Wobby.Content;

/// <summary>Builds the walls from their grids.</summary>
sealed class WallModels(TrackPaints paints)
{
    /// <summary>A little smaller than its cell, so that a block which just fits the hole gets through.</summary>
    const float CubeReach = Obstacle.CellSize - 0.01f;

    /// <summary>More than the longest step behind the cubes, so that a hit is always known before the wall is reached.</summary>
    const float TriggerSetback = 0.4f;

    const float Side = Obstacle.GridSize * Obstacle.CellSize;

    readonly Mesh cube = new MeshBuilder()
        .Box(Vector3.Zero, new(Obstacle.CellSize), Paint.Fade("#dcdcdc", "#ffffff"))
        .Build();

    public SceneObject Plain(Obstacle obstacle)
    {
        var (surface, body) = new WallMesher(obstacle).Build();
        return new SceneObject(
            obstacle.name,
            new SceneObject("Surface", surface.In(paints.WallSurface)),
            new SceneObject("Body", body.In(paints.WallBody))
        );
    }

    public SceneObject Detailed(Obstacle obstacle, SceneObject plain)
    {
        var wall = new DetailedWall
        {
            whole = [.. plain.GetAllInTree<MeshRenderer>().Select(part => part.Mesh.In(part.SharedMaterial))],
            cubes = [.. obstacle.Cubes.Select(_ => Cube())],
        };
        var trigger = Props.Trigger(new(0, Side / 2, TriggerSetback), new(Side, Side, CubeReach));
        return new SceneObject(obstacle.name, [wall, trigger, .. wall.whole, .. wall.cubes]) { Tag = Tags.Obstacle };
    }

    public WallCube Cube()
    {
        var part = new WallCube
        {
            renderer = cube.In(paints.WallSurface),
            box = Props.Trigger(Vector3.Zero, new(CubeReach)),
            body = new RigidBody { Frozen = Frozen.Everything, UseGravity = false },
            motion = new SmoothMotion { Enabled = false },
        };
        return new SceneObject("Cube", part.renderer, part.box, part.body, part.motion) { Tag = Tags.ObstaclePart }.Add(
            part
        );
    }
}
