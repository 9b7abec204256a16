namespace Wobby.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Component
{
    Material? own;

    /// <summary>The renderers to draw.</summary>
    public static Roster<MeshRenderer> Running { get; } = new();

    public Mesh Mesh { get; set; } = null!;
    public Material SharedMaterial { get; set; } = null!;

    /// <summary>A copy of the shared material, made on first use, that is drawn in its place from then on.</summary>
    public Material OwnMaterial => own ??= SharedMaterial.Copy();

    /// <summary>The material that is drawn.</summary>
    public Material Material => own ?? SharedMaterial;

    /// <summary>Goes back to the shared material.</summary>
    public void DropOwnMaterial() => own = null;

    protected override void OnEnabled() => Running.Set(this, true);

    protected override void OnDisabled() => Running.Set(this, false);
}
