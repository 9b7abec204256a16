/*
 * Moves a dip towards its full depth while the button is pressed and back to zero otherwise, at a
 * steady speed in real time.
 */
namespace Wobby.Content;

/// <summary>Sinks a button's face on to its lip while the button is held.</summary>
public sealed class PressDip : Component
{
    const float Depth = Sizes.Lip * 0.75f;
    const float UnitsPerSecond = 220;

    public LayoutRect face = null!;

    Button button = null!;
    float dip;

    protected override void OnWake() => button = SceneObject.Require<Button>();

    protected override void OnFrame()
    {
        var step = UnitsPerSecond * Time.RealDelta;
        SinkTo(Math.Clamp(dip + (button.IsPressed ? step : -step), 0, Depth));
    }

    protected override void OnDisabled() => SinkTo(0);

    void SinkTo(float depth)
    {
        // Adds only the change in dip, so the face keeps its laid-out position.
        face.AnchoredPosition += new Vector2(0, dip - depth);
        dip = depth;
    }
}
