using Corvane.Core;
using Corvane.Core.Pooling;

namespace Corvane.Windows;

/// <summary>Plays pooled copies of a particle system, any number at once.</summary>
public sealed class Effect : Component
{
    public int capacity = 5;
    public ParticleSystem fx = null!;

    BehaviourPool<ParticleSystem>? pool;

    public void Play(Vector3 point)
    {
        var owner = SetUpPool();
        var instance = owner.Take();
        instance.SceneObject.Position = point;
        instance.Play();

        // The pool switches off what it gets back, which would cut the last particles short.
        var timer = App.Core.Timer;
        timer.WaitForUnscaled(instance.Duration).Done(() => timer.WaitUntil(IsOver).Done(() => owner.Return(instance)));

        bool IsOver() => instance is { Loops: true } or { IsPlaying: false, Particles.IsEmpty: true };
    }

    protected override void OnWake() => SetUpPool();

    BehaviourPool<ParticleSystem> SetUpPool()
    {
        if (pool is null)
        {
            pool = new(MakeInstance);
            pool.WarmUp(capacity);
        }
        return pool;
    }

    ParticleSystem MakeInstance()
    {
        var instance = fx.Copy();
        instance.SceneObject.SetParent(SceneObject, keepWorldPlacement: true);
        return instance;
    }
}
