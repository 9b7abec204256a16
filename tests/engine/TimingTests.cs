/*
 * Checks how routines, tweens and animators move on with time. Each case puts a component into a
 * headless run, advances that run by frames or seconds and then reads what the component has
 * logged or become.
 */
namespace Wobby.Engine.Tests;

public class TimingTests
{
    [Fact]
    public void Each_wait_of_a_routine_ends_at_its_own_point_of_the_frame()
    {
        var probe = new Probe();
        using var run = HeadlessRun.Of(probe);
        run.Frames();
        probe.TakeCalls();

        probe.StartRoutine(Steps());
        run.Frames(4);

        // Four frames give four pairs of step and frame: B follows the first step, C the end of
        // that frame, D the second frame, and E the fourth, two physics steps after D.
        Assert.Equal("A step B frame C step frame D step frame step frame E", probe.TakeCalls());

        IEnumerator<Wait> Steps()
        {
            probe.Calls.Add("A");
            yield return Wait.PhysicsStep;
            probe.Calls.Add("B");
            yield return Wait.EndOfFrame;
            probe.Calls.Add("C");
            yield return Wait.NextFrame;
            probe.Calls.Add("D");
            yield return Wait.Seconds(2 * Time.PhysicsStep);
            probe.Calls.Add("E");
        }
    }

    [Fact]
    public void Only_a_wait_in_real_seconds_ends_during_a_pause_and_deactivating_ends_them_all()
    {
        var probe = new Probe();
        using var run = HeadlessRun.Of(probe);
        var (game, real) = (probe.StartRoutine(Just(Wait.Seconds(1))), probe.StartRoutine(Just(Wait.RealSeconds(1))));

        Runtime.Pause();
        run.Wait(2);
        // The wait in game time must still be running here, or the check after deactivation would
        // prove nothing.
        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));

        probe.SceneObject.Active = false;
        Assert.False(game.IsRunning);

        static IEnumerator<Wait> Just(Wait wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void A_newer_tween_takes_the_value_over_and_the_older_one_still_reports_done()
    {
        var group = new FadeGroup { Alpha = 0 };
        using var run = HeadlessRun.Of(group);
        var done = 0;

        group.FadeTo(1, seconds: 1).WhenDone(() => done++);
        run.Wait(0.5f);
        Assert.Equal(0.5f, group.Alpha, 1e-4);
        // This tween starts at 0.5 while the first has half a second left. If the first still
        // wrote, Alpha would end at 1 and not at 0.
        group.FadeTo(0, seconds: 0.1f);
        run.Wait(1);

        Assert.Equal((0, 1), (group.Alpha, done));
    }

    [Fact]
    public void An_animator_follows_triggers_and_finished_motions()
    {
        // Idle loops and leaves only on Go, whereas Jump's transition names no trigger and is
        // taken once its motion has run out.
        var animator = new Animator
        {
            States =
            [
                new("Idle") { Loops = true, Transitions = [new("Jump", When: "Go")] },
                new("Jump") { Motion = (body, t) => body.LocalPosition = new(0, t, 0), Transitions = [new("Idle")] },
            ],
        };
        using var run = HeadlessRun.Of(animator);
        run.Wait(3);

        animator.SetTrigger("Go");
        run.Wait(0.52f);
        Assert.Equal(0.5f, animator.SceneObject.LocalPosition.Y, 1e-4);

        run.Wait(1);
        Assert.Equal("Idle", animator.State!.Name);
    }
}
