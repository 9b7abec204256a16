/*
 * Builds the templates of gems, track pieces and walls, and registers under each pool name how to
 * make another one. Gems, blocks and plain walls are copied from a template, while detailed walls
 * are built anew. Register also stores the wall models in each obstacle of the database, so it
 * must run before levels draw on the pools or on those models.
 */
namespace Wobby.Content;

static class LevelPools
{
    /// <summary>Makes the templates that levels are built from, and a pool for each.</summary>
    public static ProjectDatabase Register(LevelDatabase database, TrackPaints paints)
    {
        var (pieces, walls) = (new TrackPieces(paints), new WallModels(paints));
        var templates = new ProjectDatabase
        {
            gem = GemModel.Build(),
            pillar = pieces.Pillar(Vector3.Zero),
            start = pieces.Start(),
            finish = pieces.Finish(),
            straitLine = pieces.Straight(),
            turnLeft = pieces.Turn(Level.BlockType.TURN_LEFT),
            turnRight = pieces.Turn(Level.BlockType.TURN_RIGHT),
            rails = pieces.Rails(Level.BlockType.RAILS),
            ascendingRails = pieces.Rails(Level.BlockType.ASCENDING_RAILS),
            descendingRails = pieces.Rails(Level.BlockType.DESCENDING_RAILS),
            tramplin = pieces.Springboard(),
            obstacleBlock = walls.Cube().SceneObject,
            obstacleBodyMaterial = paints.WallBody,
            obstacleSurfaceMaterial = paints.WallSurface,
        };

        ObjectPools.Register(PoolNames.Gem, () => templates.gem.Copy());
        foreach (var (type, template) in templates.BlockTemplates)
            ObjectPools.Register(PoolNames.Block(type), () => template.Copy());
        foreach (var obstacle in database.obstacles)
        {
            // Meshed at first use, then shared by the obstacle's models, the plain pool's copies
            // and the detailed walls.
            var plain = new Lazy<SceneObject>(() => walls.Plain(obstacle));
            obstacle.models = (plain, new(Detailed));
            ObjectPools.Register(PoolNames.PlainWall(obstacle), () => plain.Value.Copy());

            // It is made in mid-run, and building so many cubes is much quicker than copying them.
            ObjectPools.Register(PoolNames.DetailedWall(obstacle), Detailed);

            // Reading plain.Value here builds the plain wall too, if nothing has asked for it yet.
            SceneObject Detailed() => walls.Detailed(obstacle, plain.Value);
        }
        return templates;
    }
}
