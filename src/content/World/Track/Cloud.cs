namespace Wobby.Content;

/// <summary>A cloud below the track. Where its piece stands decides its place and its size, so that no two are alike.</summary>
sealed class Cloud : Component
{
    const float DriftReach = 0.6f;
    const float DriftPace = 0.35f;

    /// <summary>Where it lies on average, in its piece's frame.</summary>
    public Vector3 home;

    public static Mesh Puffs() =>
        new MeshBuilder()
            .Sphere(new(-1.15f, 0.05f, 0.1f), 0.75f)
            .Sphere(new(0, 0.35f, 0), 1.05f, sides: 16)
            .Sphere(new(1.1f, 0.1f, -0.1f), 0.8f)
            .Sphere(new(1.9f, -0.1f, 0), 0.5f, sides: 10)
            .Build();

    protected override void OnFrame()
    {
        var seed = Vector3.Dot(SceneObject.Parent!.LocalPosition + home, new(0.37f, 1.3f, 0.61f));
        var drift = DriftReach * (float)Math.Sin(Time.GameTime * DriftPace + seed);
        SceneObject.LocalPosition =
            home + new Vector3(1.5f * MathF.Sin(seed) + drift, MathF.Sin(3 * seed), 3 * MathF.Cos(seed));
        SceneObject.LocalScale = new(1 + 0.3f * MathF.Sin(5 * seed));
    }
}
