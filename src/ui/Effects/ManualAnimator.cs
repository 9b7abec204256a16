namespace Corvane.Windows;

/// <summary>Poses an animator at a chosen time of one of its states.</summary>
public sealed class ManualAnimator : Component
{
    // A looping state at exactly 1 is back at its start, so a full pass stops just short.
    const float EndByName = 0.999f;
    const float EndByIndex = 0.99f;
    const float Tolerance = 1e-6f;

    public Animator? anim;
    public string[] stateNames = [];

    /// <summary>The <see cref="Animator.Hash"/> of each of <see cref="stateNames"/>, filled in by the template.</summary>
    public int[] stateHashes = [];

    public Animator Animator => anim ??= SceneObject.Require<Animator>();

    public bool IsAnimating
    {
        get => Animator.Enabled;
        set => Animator.Enabled = value;
    }

    public void Evaluate(float timeNormalized, string stateName) =>
        Animator.Play(stateName, Normalize(timeNormalized, EndByName));

    public void Evaluate(float timeNormalized, int stateIndex) =>
        Animator.Play(stateHashes[stateIndex], Normalize(timeNormalized, EndByIndex));

    static float Normalize(float time, float end) => Math.Abs(time - 1) <= Tolerance ? end : Math.Max(time, 0);
}
