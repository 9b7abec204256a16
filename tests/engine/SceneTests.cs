/*
 * Checks the life cycle of components, scene loading, placement, smoothed motion, pausing and
 * pooling. Each test builds objects, hands them to a HeadlessRun and moves time on with Frames.
 * Probe notes the callbacks in order, and TakeCalls empties its list, so each comparison covers
 * only the time since the last one.
 */
namespace Wobby.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void A_component_lives_only_while_its_whole_branch_is_active_in_the_scene()
    {
        var probe = new Probe();
        var parent = new SceneObject("Parent", new SceneObject("Child", probe)) { Active = false };
        using var run = HeadlessRun.Of(parent);
        run.Frames();
        // Not even "wake" comes while a parent is inactive, although the child itself is active.
        Assert.Equal("", probe.TakeCalls());

        parent.Active = true;
        run.Frames();
        Assert.Equal("wake enabled start step frame", probe.TakeCalls());

        parent.Active = false;
        run.Frames();
        parent.Active = true;
        // Destroying waits for the end of the frame: the object is enabled again and still gets a
        // step and a frame before "disabled destroyed". Wake and start don't come a second time.
        parent.Destroy();
        run.Frames(2);
        Assert.Equal("disabled enabled step frame disabled destroyed", probe.TakeCalls());
        Assert.Null(Scene.Find("Child"));
    }

    [Fact]
    public void One_failing_callback_does_not_stop_the_frame()
    {
        var bystander = new Probe();
        // The failing probe comes before the bystander, whose frame would be lost if the exception
        // ended the round.
        using var run = HeadlessRun.Of(new Probe { OnEachFrame = () => throw new Exception("Oops") }, bystander);

        run.Frames();

        Assert.Contains("frame", bystander.Calls);
        Assert.Contains("Oops", Assert.Single(run.TakeErrors()));
    }

    [Fact]
    public void Loading_a_scene_keeps_only_the_survivors_unless_it_is_additive()
    {
        using var run = HeadlessRun.Of();
        SceneObject.Create("Survivor").SurvivesSceneLoads = true;

        Scene.Load(new SceneObject("Second"));
        Scene.Load(new SceneObject("Third"), additive: true);

        Assert.Equal(["Survivor", "Second", "Third"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_positive_yaw_turns_right_and_reparenting_can_keep_the_place_in_the_world()
    {
        var child = new SceneObject("Child") { LocalPosition = Vector3.UnitZ };
        var parent = new SceneObject("Parent", child) { LocalRotation = Quaternion.FromYaw(90), LocalScale = new(2) };
        // A yaw of 90 turns the child's Z onto X, and the scale doubles the distance from 1 to 2.
        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), child.Position), 1e-5);

        parent.LocalPosition = Vector3.UnitY;
        child.SetParent(new SceneObject("Other") { LocalRotation = Quaternion.FromYaw(-30) }, keepWorldPlacement: true);

        Assert.Equal(0, Vector3.Distance(new(2, 1, 0), child.Position), 1e-5);
        // The child faces 90 in the world and its new parent faces -30, so its own yaw must become
        // 90 + 30 = 120.
        Assert.Equal(120, child.LocalRotation.Yaw, 1e-3);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void What_moves_by_physics_steps_is_shown_moving_evenly_at_any_frame_rate()
    {
        var mover = new SceneObject("Mover", new SmoothMotion());
        mover.Add(new Probe { OnEachStep = () => mover.LocalPosition += Vector3.UnitZ * 10 * Time.Delta });
        using var run = HeadlessRun.Of(mover);
        run.FrameSeconds = 1 / 90f;
        // A few frames first, so that there are earlier steps for the smoothing to work from.
        run.Frames(5);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = mover.Position.Z;
            // A change of scale in every frame must not upset the smoothing of the position.
            mover.LocalScale += Vector3.UnitY;
            run.Frames();
            // At a speed of 10, each frame of 1/90 second shows about 0.111 of movement, whether
            // or not a physics step fell into it.
            Assert.Equal(10 / 90f, mover.Position.Z - before, 1e-4);
        }

        mover.LocalPosition = Vector3.Zero;
        run.Frames();
        // A position set by hand is a jump and must show at once. The margin of 0.2 is what a
        // speed of 10 covers in 0.02 seconds; a blend with the old place, over 2 away, would
        // exceed it.
        Assert.InRange(mover.Position.Z, 0, 0.2f);
    }

    [Fact]
    public void Pauses_nest_and_stop_game_time_and_sound_but_not_real_time()
    {
        var probe = new Probe();
        using var run = HeadlessRun.Of(probe);
        run.Frames();
        probe.TakeCalls();
        var (game, real) = (Time.GameTime, Time.RealTime);

        Runtime.Pause();
        Runtime.Pause();
        Runtime.Resume();
        run.Frames();
        // Two pauses need two resumes, so after one the host is still paused.
        Assert.True(run.Host.Paused);
        Runtime.Resume();

        // The second Pause and the first Resume call nothing, and the paused frame runs without a
        // step.
        Assert.Equal("paused frame resumed", probe.TakeCalls());
        Assert.Equal(game, Time.GameTime);
        Assert.True(Time.RealTime > real);
    }

    [Fact]
    public void A_pool_reuses_its_objects_and_stops_at_its_limit()
    {
        using var run = HeadlessRun.Of();
        ObjectPools.Register("GEM", () => new SceneObject("Gem"), limit: 1);

        var gem = ObjectPools.Take("GEM")!;
        // The limit counts objects in use, so with one taken there is nothing to give until it is
        // returned.
        Assert.Null(ObjectPools.Take("GEM"));
        ObjectPools.ReturnAll("GEM");

        Assert.False(gem.ActiveInScene);
        Assert.Same(gem, ObjectPools.Take("GEM"));
        Assert.True(gem.ActiveInScene);
    }
}
