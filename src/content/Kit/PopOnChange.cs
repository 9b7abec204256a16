namespace Wobby.Content;

/// <summary>Swells its object for a moment whenever a label's text changes.</summary>
public sealed class PopOnChange : Component
{
    const float Swell = 0.12f;
    const float Seconds = 0.25f;

    public Label watched = null!;

    string? seen;
    float left;

    protected override void OnFrame()
    {
        left = seen is not null && seen != watched.Text ? 1 : Math.Max(0, left - Time.RealDelta / Seconds);
        seen = watched.Text;
        SceneObject.LocalScale = new(1 + Swell * left * left);
    }
}
