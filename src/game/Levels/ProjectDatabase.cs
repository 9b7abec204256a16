/// <summary>The templates that a track is built from.</summary>
public sealed class ProjectDatabase : Asset, IInitializable
{
    public SceneObject gem = null!;
    public SceneObject pillar = null!;
    public SceneObject start = null!;
    public SceneObject finish = null!;
    public SceneObject straitLine = null!;
    public SceneObject turnLeft = null!;
    public SceneObject turnRight = null!;
    public SceneObject rails = null!;
    public SceneObject ascendingRails = null!;
    public SceneObject descendingRails = null!;
    public SceneObject tramplin = null!;
    public SceneObject obstacleBlock = null!;
    public Material obstacleBodyMaterial = null!;
    public Material obstacleSurfaceMaterial = null!;

    /// <summary>
    /// Builds a new dictionary at each read, so a caller that looks up many blocks should hold on
    /// to one, and a change made to it never reaches the fields. The templates must be assigned
    /// before the read, since a null field is stored as null. The gem, the pillar and the obstacle
    /// block have no entry, and are reached through their fields.
    /// </summary>
    public Dictionary<Level.BlockType, SceneObject> BlockTemplates =>
        new()
        {
            [Level.BlockType.START] = start,
            [Level.BlockType.FINISH] = finish,
            [Level.BlockType.STRAIGHT_LINE] = straitLine,
            [Level.BlockType.TURN_LEFT] = turnLeft,
            [Level.BlockType.TURN_RIGHT] = turnRight,
            [Level.BlockType.RAILS] = rails,
            [Level.BlockType.TRAMPLIN] = tramplin,
            [Level.BlockType.DESCENDING_RAILS] = descendingRails,
            [Level.BlockType.ASCENDING_RAILS] = ascendingRails,
        };

    /// <summary>
    /// Nothing to prepare, since the table above is put together on demand.
    /// </summary>
    public void Init() { }
}
