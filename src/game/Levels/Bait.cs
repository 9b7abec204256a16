/// <summary>A kind of treat that runs ahead of the block.</summary>
public sealed class Bait
{
    public string name = "";

    /// <summary>The resource path of <see cref="prefab"/>.</summary>
    public string model = "";

    public Texture texture = null!;

    /// <summary>The icon of a bait that has not been caught yet.</summary>
    public Texture lockedTexture = null!;

    /// <summary>The model, with its pivot at the bottom centre. It is built when it is first needed.</summary>
    public SceneObject prefab => ResourceStore.Require<SceneObject>(model);
}
