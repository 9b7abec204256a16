/// <summary>The sky behind the track, from the start colour at the bottom to the end colour at the top.</summary>
public sealed class GradientBackground : Component
{
    const int Rows = 9;

    /// <summary>The most that a channel moves in one step.</summary>
    const float Stride = 0.01f;

    public RawImage backgroundImage = null!;
    public Color startColor = Color.White;
    public Color endColor = Color.White;
    public bool initOnAwake = true;

    Texture backgroundTexture = null!;

    /// <summary>Takes one step, which leaves the alpha alone, and tells whether it has arrived.</summary>
    public static bool TransitionFromTo(Color from, Color to, out Color result)
    {
        result = new(Step(from.R, to.R), Step(from.G, to.G), Step(from.B, to.B), from.A);
        return result.IsCloseTo(to);
    }

    public void SetColor(Color color1, Color color2)
    {
        (startColor, endColor) = (color1, color2);
        for (var row = 0; row < Rows; row++)
            backgroundTexture.SetPixel(0, row, Color.Lerp(startColor, endColor, row / (Rows - 1f)));
        backgroundTexture.Apply();
        backgroundImage.Texture = backgroundTexture;
    }

    /// <summary>Takes one step towards the two colours; true if there was none left to take.</summary>
    public bool OverrideColor(Color color1, Color color2)
    {
        if (startColor.IsCloseTo(color1) && endColor.IsCloseTo(color2))
            return true;

        TransitionFromTo(startColor, color1, out var start);
        TransitionFromTo(endColor, color2, out var end);
        SetColor(start, end);
        return false;
    }

    protected override void OnWake()
    {
        backgroundImage.Color = Color.White;
        backgroundTexture = new Texture(1, Rows);
        if (initOnAwake)
            SetColor(startColor, endColor);
    }

    protected override void OnDestroyed() => backgroundTexture.Destroy();

    static float Step(float channel, float target) => channel.Towards(target, Stride);
}
