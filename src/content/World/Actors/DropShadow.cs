namespace Wobby.Content;

/// <summary>A soft patch on the ground under a model. It fades as the model rises, and is gone over a gap.</summary>
sealed class DropShadow : Component
{
    const float Reach = 2.5f;
    const float Darkness = 0.3f;

    /// <summary>Above the markings on the deck.</summary>
    const float Lift = 0.02f;

    /// <summary>A resting body stands a little way into the ground.</summary>
    const float Headroom = 0.2f;

    /// <summary>Holds the model as its first child.</summary>
    public SceneObject caster = null!;

    public MeshRenderer patch = null!;

    public static SceneObject Under(SceneObject caster, float size)
    {
        var patch = Patch(size).In(Props.Film());
        return new SceneObject("Shadow", patch, new DropShadow { caster = caster, patch = patch });
    }

    protected override void OnFrame()
    {
        var eye = caster.Position + Vector3.UnitY * Headroom;
        var drop = caster.Children is [{ Active: true }, ..] ? Physics.DropToGround(eye, Reach) : null;
        patch.SharedMaterial.Color = Palette.Ink.WithAlpha(Darkness * (1 - (drop ?? Reach) / Reach));
        if (drop is { } distance)
            SceneObject.Position = eye + Vector3.UnitY * (Lift - distance);
    }

    /// <summary>A rounded square that is solid in the middle and fades to nothing at its rim.</summary>
    static Mesh Patch(float size)
    {
        const int Spokes = 16;

        List<Vertex> vertices = [new(Vector3.Zero, Vector3.UnitY, Color.White)];
        List<int> indices = [];
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var (quarter, step) = Math.DivRem(spoke, Spokes / 4);
            var corner = Quaternion.FromYaw(90 * quarter).Turn(new Vector3(0.4f, 0, 0.4f) * size);
            var outwards = Quaternion.FromYaw(90 * quarter + 30 * step).Turn(Vector3.UnitZ);
            vertices.Add(new(corner + outwards * 0.08f, Vector3.UnitY, Color.White));
            vertices.Add(new(corner + outwards * 0.36f, Vector3.UnitY, Color.White.WithAlpha(0)));

            var (inner, next) = (1 + 2 * spoke, 1 + 2 * ((spoke + 1) % Spokes));
            indices.AddRange(0, inner, next, inner, inner + 1, next + 1, inner, next + 1, next);
        }
        return new([.. vertices], [.. indices]);
    }
}
