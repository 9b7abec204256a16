using static Level.BlockType;

/// <summary>Puts a level into the scene, from the pools, and takes it out again.</summary>
public sealed partial class LevelVisualizer
{
    /// <summary>The name of the object that holds the bait's model.</summary>
    public const string BaitAnchorName = "BaitAnim";

    /// <summary>The name of a block's child that holds its walls.</summary>
    public const string WallsName = "obstacles";

    /// <summary>How the name of a block's child that holds its rail parts ends.</summary>
    public const string RailPartsSuffix = "_ALT";

    /// <summary>The length, in the middle of a straight, that its walls are spread over.</summary>
    const float WallStretch = 12;

    /// <summary>The blocks and walls of the level last built.</summary>
    public List<SceneObject> visualizeLevel = [];

    public object? target;

    Dictionary<Level.BlockType, SceneObject> blockPrefabs = [];
    ProjectDatabase database = null!;
    LevelDatabase levelDatabase = null!;

    static SceneObject BaitAnchor => Scene.Find(BaitAnchorName)!;

    /// <summary>Where on its block one of so many walls stands.</summary>
    public static Vector3 WallPosition(int index, int count) =>
        new(0, 0, WallStretch * (index + 1) / (count + 1) - WallStretch / 2);

    /// <summary>Where on its block an entry of a gem pattern lies.</summary>
    public static Vector3 GemPosition((int x, int y, int z) gem) =>
        new(0.375f * (gem.x + gem.y) - 0.75f, 0.5f * gem.y + 0.25f, 4 - gem.z);

    public void InitDatabase(ProjectDatabase database, LevelDatabase levelDatabase)
    {
        (this.database, this.levelDatabase) = (database, levelDatabase);
        blockPrefabs = database.BlockTemplates;
    }

    /// <param name="editor">Whether to copy templates in place of taking from the pools.</param>
    public void VisualizeLevel(Level level, SceneObject parent, bool editor)
    {
        if (!editor)
            DestroyEditorLevel();
        visualizeLevel = [];
        SpawnBait(level);

        var (position, carry, yaw, previous) = (Vector3.Zero, Vector3.Zero, 0, START);
        foreach (var block in level.blocks)
        {
            var heading = Quaternion.FromYaw(yaw);
            position = Vector3.Round(position + Stretched(carry, heading, block.type, previous));

            var piece = Spawn(PoolNames.Block(block.type), blockPrefabs[block.type], parent, editor);
            visualizeLevel.Add(piece);
            (piece.Position, piece.LocalRotation) = (position, heading);
            RestoreRails(piece);
            Furnish(piece, block, editor);

            carry = heading.Turn(CarryFrom(block.type));
            yaw += block.type.Turn;
            previous = block.type;
        }
    }

    public void DestroyLevel(Level level)
    {
        foreach (var obstacle in levelDatabase.obstacles)
        {
            ObjectPools.ReturnAll(PoolNames.PlainWall(obstacle));
            ObjectPools.ReturnAll(PoolNames.DetailedWall(obstacle));
        }
        ObjectPools.ReturnAll(PoolNames.Gem);
        foreach (var type in Enum.GetValues<Level.BlockType>())
            ObjectPools.ReturnAll(PoolNames.Block(type));
        DestroyBait();
    }

    /// <summary>Undoes the growing and fading of a ghost or a rail part, so that it takes the next level's colours.</summary>
    internal static void RestoreLooks(SceneObject faded)
    {
        faded.LocalScale = Vector3.One;
        faded.Get<MeshRenderer>()?.DropOwnMaterial();
        for (var i = 0; i < faded.Children.Count; i++)
            RestoreLooks(faded.Children[i]);
    }

    // A straight's and a ramp's origin is its middle, the finish's is its end, and that of any other block its entry.
    static Vector3 CarryFrom(Level.BlockType type) =>
        type switch
        {
            START => new(0, 0, 15),
            TURN_LEFT => new(-10, 0, 5),
            TURN_RIGHT => new(10, 0, 5),
            _ => new(0, type.Span.Y, 10),
        };

    static Vector3 Stretched(Vector3 carry, Quaternion heading, Level.BlockType type, Level.BlockType previous)
    {
        var factor = (type, previous) switch
        {
            (STRAIGHT_LINE, START or FINISH or STRAIGHT_LINE) => 2,
            (STRAIGHT_LINE or DESCENDING_RAILS or ASCENDING_RAILS, _) => 1.5f,
            (FINISH, _) => 2.5f,
            _ => 1,
        };
        var ahead = heading.Turn(Vector3.UnitZ);
        return carry + ahead * Vector3.Dot(carry, ahead) * (factor - 1);
    }

    static SceneObject Spawn(string pool, SceneObject? template, SceneObject parent, bool editor)
    {
        if (editor && template is not null)
            return template.Copy(parent);
        var pooled = PoolNames.Take(pool);
        pooled.SetParent(parent);
        return pooled;
    }

    static void RestoreRails(SceneObject rail)
    {
        var holder = rail.Children.FirstOrDefault(child =>
            child.Name.EndsWith(RailPartsSuffix, StringComparison.Ordinal)
        );
        foreach (var part in holder?.Children ?? [])
        {
            part.Active = true;
            RestoreLooks(part);
        }
    }

    static void DestroyBait()
    {
        for (var anchor = BaitAnchor; anchor.Children is [var model, ..]; )
            model.DestroyNow();
    }

    void SpawnBait(Level level)
    {
        DestroyBait();
        var anchor = BaitAnchor;
        (anchor.Parent!.Position, anchor.Parent.Rotation) = (Vector3.Zero, Quaternion.Identity);
        anchor.PlaceAt(Vector3.Zero);
        if (level.type == Level.LevelType.WOBBY_RUSH)
            levelDatabase.baits[level.baitID].prefab.Copy(anchor).PlaceAt(Vector3.Zero);
    }

    void Furnish(SceneObject piece, Level.Block block, bool editor)
    {
        if (block.gemPatternID >= 0)
        {
            var gems = levelDatabase.gemPatterns[block.gemPatternID].gems;
            if (editor)
                visualizeLevel.AddRange(gems.Select(gem => SpawnGem(gem, piece, editor)));
            else
                SpawnGems(gems, piece);
        }
        if (block is { type: STRAIGHT_LINE, obstacleID: >= 0 })
            SpawnWalls(levelDatabase.obstacles[block.obstacleID], block.ammountOfObstacles, piece, editor);
    }

    void SpawnWalls(Obstacle obstacle, int count, SceneObject piece, bool editor)
    {
        if (piece.FindChild(WallsName) is not { } holder)
            piece.With(holder = new SceneObject(WallsName));

        for (var index = 0; index < count; index++)
        {
            if (obstacle.prefab is null)
                EngineConsole.Error("NULL");
            var wall = Spawn(PoolNames.PlainWall(obstacle), obstacle.prefab, holder, editor);
            wall.PlaceAt(WallPosition(index, count));
            RestoreLooks(wall);
            visualizeLevel.Add(wall);
        }
    }

    void SpawnGems((int x, int y, int z)[] gems, SceneObject parent)
    {
        foreach (var gem in gems)
            SpawnGem(gem, parent, editor: false);
    }

    SceneObject SpawnGem((int x, int y, int z) gem, SceneObject parent, bool editor)
    {
        var spawned = Spawn(PoolNames.Gem, database.gem, parent, editor);
        spawned.Require<MeshRenderer>().Enabled = true;
        spawned.Children[1].Active = true;
        spawned.PlaceAt(GemPosition(gem));
        return spawned;
    }
}
