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

    public void Init() { }
}
