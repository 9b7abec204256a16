/*
 * Keeps one share from 0 to 1 that drives the knob and both fades; enabling jumps it to the
 * toggle's state, and frames walk it there.
 */
namespace Wobby.Content;

/// <summary>Slides a toggle's knob and lights its track.</summary>
public sealed class SwitchLook : Component
{
    const float Travel = 40;
    const float Seconds = 0.14f;

    public bool inverted;
    public LayoutRect knob = null!;
    public FadeGroup lit = null!;
    public FadeGroup tick = null!;

    Toggle toggle = null!;
    float share;

    bool IsLit => toggle.IsOn != inverted;

    protected override void OnWake() => toggle = SceneObject.Require<Toggle>();

    protected override void OnEnabled() => Pose(IsLit ? 1 : 0);

    protected override void OnFrame() => Pose(share + (IsLit ? 1 : -1) * Time.RealDelta / Seconds);

    void Pose(float to)
    {
        // Stores the share uneased and clamped, so only the knob's path bends.
        lit.Alpha = tick.Alpha = share = Math.Clamp(to, 0, 1);
        knob.AnchoredPosition = new(float.Lerp(-Travel, Travel, Ease.SineInOut.Apply(share)), 0);
    }
}
