/// <summary>A look for the player's block.</summary>
public sealed class Skin
{
    public string name = "";

    /// <summary>The resource path of <see cref="prefab"/>.</summary>
    public string model = "";

    /// <summary>Tints the guide and the ghosts of passed walls.</summary>
    public Color color = Color.White;

    /// <summary>The shop group that sells it.</summary>
    public string group = "";

    /// <summary>The model: a unit block with its pivot at the bottom centre. It is built when it is first needed.</summary>
    public SceneObject prefab => ResourceStore.Require<SceneObject>(model);
}
