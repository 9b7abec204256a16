using Corvane.Core;

namespace Corvane.Windows;

/// <summary>Shrinks its object while it is pressed, and lets it spring back on release.</summary>
public sealed class BounceAnimation : Component
{
    public float animationDuration = 0.15f;

    /// <summary>A factor on the scale.</summary>
    public float scaleDownPercent = 0.9f;
    public AudioClipLink? clickSound;

    Routine? currentAnimation;
    bool clicked;
    Vector3 startScale;
    ISoundManager? soundManager;

    Vector3 PressedScale => startScale * scaleDownPercent;

    public void Click()
    {
        Begin(Scaling(startScale, PressedScale));
        if (clickSound?.Value is { } clip)
            App.Core.GetCachedModule(ref soundManager)?.PlayOnce(clip, SoundType.SFX, 1);
        clicked = true;
    }

    public void Release()
    {
        if (!clicked)
            return;
        Begin(Bouncing());
        clicked = false;
    }

    protected override void OnWake() => startScale = SceneObject.LocalScale;

    // On the routine manager's object, so that it finishes even if this one is hidden meanwhile.
    void Begin(IEnumerator<Wait> routine)
    {
        currentAnimation?.Stop();
        App.Core.Coroutine.Begin(routine, ref currentAnimation);
    }

    IEnumerator<Wait> Bouncing()
    {
        for (var scaling = Scaling(PressedScale, startScale); scaling.MoveNext(); )
            yield return scaling.Current;
        SceneObject.LocalScale = startScale;
    }

    IEnumerator<Wait> Scaling(Vector3 from, Vector3 to)
    {
        for (var t = 0f; t < 1; )
        {
            SceneObject.LocalScale = Vector3.Lerp(from, to, t);
            t += Time.RealDelta / animationDuration;
            yield return Wait.NextFrame;
        }
    }
}
