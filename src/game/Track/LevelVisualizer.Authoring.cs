public sealed partial class LevelVisualizer
{
    const string AuthoringName = "[EDITOR]";

    SceneObject? container;

    /// <summary>Holds whatever is built for a level's author to look at.</summary>
    public SceneObject Container => container ??= Scene.Find(AuthoringName) ?? SceneObject.Create(AuthoringName);

    public void VisualizeLevel(Level level) => VisualizeLevel(level, Container, editor: true);

    /// <summary>Shows a gem pattern, on a straight of its own unless it is given a block.</summary>
    public void SpawnGemsEditor((int x, int y, int z)[] gems, SceneObject? parent)
    {
        visualizeLevel = [];
        if (parent is null)
        {
            visualizeLevel.Add(parent = database.straitLine.Copy(Container));
            parent.PlaceAt(Vector3.Zero);
        }
        visualizeLevel.AddRange(gems.Select(gem => SpawnGem(gem, parent, editor: true)));
    }

    public void DestroyGems()
    {
        foreach (var shown in visualizeLevel)
            shown.DestroyNow();
        visualizeLevel = [];
    }

    public void DestroyEditorLevel()
    {
        Scene.Find(AuthoringName)?.DestroyNow();
        container = null;
        DestroyBait();
    }
}
