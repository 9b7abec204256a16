/// <summary>
/// Checks falling, forces, steering, triggers and debris by running a small scene for some frames
/// and reading where the body ends. The test framework makes a new instance for each test, so body
/// and witness start fresh; Crate puts them into the scene, and Witness notes what the crate meets
/// or enters. The crate's origin is at its bottom and the floor's top is at 0, so a resting crate
/// has a height of 0.
/// </summary>
public class PhysicsTests
{
    readonly RigidBody body = new() { Frozen = Frozen.Rotation };
    readonly Witness witness = new();

    Vector3 Position => body.SceneObject.Position;

    [Fact]
    public void A_dropped_box_lands_once_and_keeps_its_footing_when_it_is_reshaped()
    {
        using var run = HeadlessRun.Of(Crate(y: 1), Floor());

        run.Wait(1);
        // Scaling works from the origin at the crate's bottom, so the bottom stays on the floor
        // and no second meeting may be noted.
        body.SceneObject.LocalScale = new(0.25f, 1.75f, 1);
        run.Wait(1);

        Assert.Equal(0, Position.Y, 0.02f);
        Assert.Equal(["met Floor"], witness.Events);
    }

    [Fact]
    public void A_force_acts_in_the_very_next_step()
    {
        body.UseGravity = false;
        using var run = HeadlessRun.Of(Crate());

        body.AddForce(new(0, 0, 100));
        run.Frames();

        // The speed of 2 is force times step over mass, as with 100 * 0.02 / 1.
        Assert.Equal(2 * Time.PhysicsStep, Position.Z, 1e-4f);
    }

    [Fact]
    public void A_steered_box_climbs_a_slope_and_enters_a_trigger_once_for_each_visit()
    {
        var slope = Floor();
        slope.LocalRotation = Quaternion.Euler(-5.71f, 0, 0);
        var gate = new SceneObject("Gate", new BoxCollider { Center = new(0, 1, 5), IsTrigger = true });
        using var run = HeadlessRun.Of(Crate(y: 0.05f), slope, gate);
        run.Frames();

        Steer(run, 0.4f, steps: 20);
        // The slope rises 0.1 for each unit. After 20 * 0.4 = 8 units the upright crate rests on
        // its front edge, at 8.5, hence 0.85.
        Assert.Equal(0.85f, Position.Y, 0.02f);
        Steer(run, -0.1f, steps: 80);

        Assert.Equal(2, witness.Events.Count(line => line == "entered Gate"));
    }

    [Fact]
    public void Debris_falls_through_a_body_and_lands_on_the_floor()
    {
        var chip = new SceneObject("Chip", new BoxCollider { Size = new(0.2f) }, new RigidBody())
        {
            Layer = Physics.DebrisLayer,
            LocalPosition = new(0, 2, 0),
        };
        using var run = HeadlessRun.Of(Crate(), Floor(), chip);

        run.Wait(2);

        // Half the chip's height of 0.2: it lies on the floor, not on the crate.
        Assert.Equal(0.1f, chip.Position.Y, 0.02f);
        Assert.DoesNotContain("met Chip", witness.Events);
    }

    void Steer(HeadlessRun run, float stride, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            body.MoveTo(Position + Vector3.UnitZ * stride, Quaternion.Identity);
            run.Frames();
        }
    }

    SceneObject Crate(float y = 0) =>
        new("Crate", new BoxCollider { Center = new(0, 0.5f, 0) }, body, witness) { LocalPosition = new(0, y, 0) };

    static SceneObject Floor() => new("Floor", new BoxCollider { Center = new(0, -0.1f, 0), Size = new(3, 0.2f, 40) });

    sealed class Witness : Component
    {
        public List<string> Events { get; } = [];

        protected override void HandleTrigger(BoxCollider other) => Events.Add($"entered {other.Name}");

        protected override void HandleCollision(BoxCollider other) => Events.Add($"met {other.Name}");
    }
}
