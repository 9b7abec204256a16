/*
 * Lays all models of one kind out in a centred grid before a lone camera and takes one square
 * picture. The tests differ only in the models, stretch and turn that they hand to Draw.
 */
using Wobby.Content;

/// <summary>Contact sheets of the skins and baits, to look over after a change.</summary>
public class ModelGallery
{
    const int Columns = 6;
    const float Spacing = 2;
    const float Distance = 40;

    /// <summary>
    /// Height is 2 - width, so 0.25 wide is 1.75 tall.
    /// </summary>
    [Theory]
    [InlineData("skins", 1, -25)]
    [InlineData("skins-side", 1, 50)]
    [InlineData("skins-tall", 0.25f, 12)]
    [InlineData("skins-flat", 1.75f, 12)]
    public void Every_skin_is_drawn(string name, float width, float yaw) =>
        Draw(name, database => database.skins.Select(skin => skin.prefab), new(width, 2 - width, 1), yaw);

    [Fact]
    public void Every_bait_is_drawn() =>
        Draw("baits", database => database.baits.Select(bait => bait.prefab), new(3), yaw: 15);

    static void Draw(string name, Func<LevelDatabase, IEnumerable<SceneObject>> pick, Vector3 scale, float yaw)
    {
        var camera = new SceneObject("Camera", new Camera { FieldOfView = 17.5f });
        using var run = new HeadlessRun(WobbyGame.Product with { FirstScene = () => camera });
        Screen.Size = new(1500, 1500);

        var models = pick(ResourceStore.Require<LevelDatabase>("LevelDatabase")).ToList();
        // The row division drops the remainder: 20 models end in row 19 / 6 = 3, so the middle is
        // (2.5, 1.5) and the first model stands at x = -5.
        var middle = new Vector2(Columns - 1, (models.Count - 1) / Columns) / 2;
        foreach (var (i, template) in models.Index())
        {
            var model = template.Copy();
            model.Position = new(
                (i % Columns - middle.X) * Spacing,
                (middle.Y - i / Columns) * Spacing - 0.7f,
                Distance
            );
            model.Rotation = Quaternion.Euler(-18, 0, 0) * Quaternion.FromYaw(yaw);
            // Only unstretched models are enlarged.
            model.LocalScale = scale * (scale == Vector3.One ? 1.3f : 1);
        }
        run.Frames();

        run.Snap($"gallery-{name}");
    }
}
