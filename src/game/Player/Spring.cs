/// <summary>A value that swings back to zero.</summary>
/// <param name="frequency">Radians a second.</param>
/// <param name="damping">From 0, which swings for ever, to 1, which never overshoots.</param>
sealed class Spring(float frequency, float damping)
{
    public float Value { get; set; }
    public float Velocity { get; set; }

    // The exact motion, so that it swings alike at any frame rate.
    public void Advance(float seconds)
    {
        var decay = frequency * damping;
        var pace = frequency * MathF.Sqrt(1 - damping * damping);
        var (sin, cos) = MathF.SinCos(pace * seconds);
        var fade = MathF.Exp(-decay * seconds);
        (Value, Velocity) = (
            fade * (Value * cos + (Velocity + decay * Value) / pace * sin),
            fade * (Velocity * cos - (decay * Velocity + frequency * frequency * Value) / pace * sin)
        );
    }
}
