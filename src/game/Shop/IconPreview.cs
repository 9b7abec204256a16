/// <summary>Makes a child image for each of its icons.</summary>
public sealed class IconPreview : Component
{
    const float IconSize = 100;

    public Texture[] icons = [];

    /// <summary>The last one made.</summary>
    public SceneObject? icon;

    protected override void OnWake()
    {
        foreach (var (i, sprite) in icons.Index())
        {
            icon = new SceneObject($"icon{i}", LayoutRect.Sized(IconSize, IconSize), new Image { Sprite = sprite });
            icon.SetParent(SceneObject);
        }
    }
}
