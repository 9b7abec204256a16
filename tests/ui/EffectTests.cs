/*
 * Checks the small visual effects, their pools and a world button in a running app. xUnit creates
 * the class anew for each case, so every case starts its own run and Dispose ends it. Most tests
 * advance time through the run's frames and then look at sizes, positions or live particles; the
 * floating text is handed its seconds directly.
 */
using Corvane.Core.Pooling;

namespace Corvane.Windows.Tests;

public sealed class EffectTests : IDisposable
{
    readonly AppRun run = WindowsRun.Start();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    public void A_pressed_button_shrinks_and_ends_at_exactly_its_size_even_if_it_was_disabled_meanwhile(float held)
    {
        var button = run.Place(Kit.Button().Holding(new ButtonClickBounce()));

        run.PointerDown(Screen.Size / 2);
        run.Wait(held + run.FrameSeconds);
        Assert.InRange(button.SceneObject.LocalScale.X, 0.9f, 0.99f);

        // Disabled while still held: the release must bring the size back all the same, and
        // exactly, with no rounding left over.
        button.Interactable = false;
        run.PointerUp();
        run.Wait(0.2f);
        Assert.Equal(Vector3.One, button.SceneObject.LocalScale);
    }

    [Fact]
    public void A_loop_starts_over_from_zero_and_rests_at_full_size_while_paused()
    {
        var loop = SceneObject.Create("Pulse").Add(new CustomLoopAnimation { duration = 0.05f });

        // A step of 0.4 is 0.02 seconds of a 0.05-second loop. The fourth frame would reach 1.2
        // and must show 0, not 0.2, so the overshoot is dropped.
        Assert.Equal([0, 0.4, 0.8, 0], [Next(), Next(), Next(), Next()]);
        loop.Pause();
        Assert.Equal(1, Next());
        loop.Resume();
        // The paused frame took no time from the loop: it goes on from the 0 where it stopped.
        Assert.Equal(0.4, Next());

        double Next()
        {
            run.Frames();
            return Math.Round(loop.SceneObject.LocalScale.X, 3);
        }
    }

    [Theory]
    [InlineData(1, 0.999f, 0.99f)]
    [InlineData(-0.5f, 0, 0)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    public void A_manual_animator_stops_just_short_of_the_end(float time, float byName, float byIndex)
    {
        List<float> poses = [];
        var animator = new Animator { States = [new("Spin") { Motion = (_, t) => poses.Add(t) }] };
        var manual = SceneObject
            .Create("Wheel", animator)
            .Add(new ManualAnimator { stateHashes = [Animator.Hash("Spin")] });

        // Each call adds one pose, so the list holds the result by name first and by index second.
        // The two have different upper limits, 0.999 and 0.99, and a negative time becomes 0.
        manual.Evaluate(time, "Spin");
        manual.Evaluate(time, 0);

        Assert.Equal([byName, byIndex], poses);
    }

    [Fact]
    public void An_effect_grows_its_pool_and_lets_the_last_particles_play_out()
    {
        var sparks = new SceneObject("Sparks").Add(
            new ParticleSystem
            {
                Burst = 3,
                Duration = 0.1f,
                Lifetime = (1, 1),
            }
        );
        var effect = SceneObject.Create("Effect", new Effect { fx = sparks }).Require<Effect>();
        // Evaluated afresh at each use below, so it gives the systems that are active at that
        // moment.
        var playing = effect.SceneObject.GetAllInTree<ParticleSystem>();

        for (var i = 0; i < 6; i++)
            effect.Play(new(i, 0, 0));
        run.Wait(0.9f);
        // Six plays of a burst of 3 make 18, all still within their lifetime of 1 second, so no
        // play may cut another short.
        Assert.Equal(18, playing.Sum(system => system.Particles.Length));

        run.Wait(0.3f);
        Assert.Empty(playing);
        effect.Play(Vector3.One);
        Assert.Equal(Vector3.One, Assert.Single(playing).SceneObject.Position);
        // Still six children after a seventh play: it took a system back from the pool instead of
        // growing it.
        Assert.Equal(6, effect.SceneObject.Children.Count);
    }

    [Fact]
    public void A_looping_effect_goes_back_to_its_pool_after_one_pass()
    {
        var smoke = new SceneObject("Smoke").Add(new ParticleSystem { Loops = true, EmissionRate = 20 });
        var effect = SceneObject.Create("Effect", new Effect { fx = smoke }).Require<Effect>();
        var playing = effect.SceneObject.GetAllInTree<ParticleSystem>();

        effect.Play(Vector3.Zero);
        run.Wait(0.9f);
        Assert.Single(playing);
        // The system loops and would not end by itself, so the effect has to stop it for the list
        // to become empty.
        run.Wait(0.3f);
        Assert.Empty(playing);
    }

    [Fact]
    public void A_floating_text_rises_until_its_time_is_up_and_goes_back_to_its_pool()
    {
        var pool = new SimplePool<PopText>(() =>
            SceneObject.Create("Text").Add(new PopText { text = new(), speed = 2 })
        );
        var text = pool.Take();
        text.Show("+5", new(1, 2, 3), Quaternion.Identity);

        text.Process(0.5f);
        Assert.Equal(new(1, 3, 3), text.SceneObject.Position);
        // At speed 2 the first 0.5 seconds raise the text by 1. Another 0.6 would bring it to 4.2,
        // but it stops at 4, as its time is up after 1 second in all.
        text.Process(0.6f);
        Assert.Equal(new(1, 4, 3), text.SceneObject.Position);

        text.ReturnToPool();
        Assert.False(text.SceneObject.Active);
        // An empty pool would build a new text, so getting the same one proves that it was
        // returned.
        Assert.Same(text, pool.Take());
    }

    [Fact]
    public void A_world_button_asks_once_for_the_event_module_and_clicks_only_while_interactable()
    {
        var button = SceneObject.Create("Button").Add<Physics2DButton>();
        var clicks = 0;
        button.AddListener(() => clicks++);
        // Adding 1 and 10 tells the listeners apart: 11 means that each ran once and that the
        // click on the disabled button ran neither.
        button.AddListener(() => clicks += 10);

        button.OnClick(default);
        button.Interactable = false;
        button.OnClick(default);

        Assert.Equal(11, clicks);
        Assert.Equal(["Physics2DButton requires IEventManager module!"], run.TakeErrors());
    }
}
