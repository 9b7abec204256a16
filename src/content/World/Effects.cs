/*
 * Builds the game's particle effects from one palette or curve set shared between them, so an edit
 * to a shared field changes the look of several effects at once. Each public method makes a new
 * system, which the caller may adjust and must place in the scene. Bursts fire a fixed count,
 * while the looping ones run on an emission rate; SpeedLines and TurboTrail leave that rate to
 * their owner. Confetti and Blast hold the settings that related effects have in common.
 */
namespace Wobby.Content;

/// <summary>The particle effects. Most are thrown ahead, or the block would leave them behind unseen.</summary>
static class Effects
{
    /// <summary>
    /// Both confetti effects draw on this through Confetti.
    /// </summary>
    static readonly Color[] Party =
    [
        Palette.Red,
        Palette.Gold,
        Palette.Green,
        Palette.Blue,
        Palette.Purple,
        Color.White,
    ];
    /// <summary>
    /// Shared by Sparks and Embers, so that the two match when seen together.
    /// </summary>
    static readonly Color[] Fire = [Palette.Gold, Palette.Orange, Color.White];
    /// <summary>
    /// The keys differ only in alpha, so confetti fades in the second half of its life without a
    /// shift of hue.
    /// </summary>
    static readonly Gradient FadeOut = new((0.5f, Color.White), (1, Color.White.WithAlpha(0)));
    /// <summary>
    /// Full size comes at 15% of the life, about 0.1 s for a spark that lives 0.7 s. It ends at 0,
    /// so the effects that use it need no fade.
    /// </summary>
    static readonly Curve Pop = new((0, 0.3f), (0.15f, 1), (1, 0));
    /// <summary>
    /// A share of the final size: a Shockwave of 5.5 starts at about 0.8, and the easing puts most
    /// of the growth early.
    /// </summary>
    static readonly Curve Swell = new((0, 0.15f), (1, 1)) { Ease = Ease.QuadOut };

    public static ParticleSystem WallPassed() =>
        new()
        {
            Texture = Art.Load("Particles/Rhombus"),
            Burst = 16,
            Shape = new(1.6f, 1.2f, 0),
            Velocity = new(0, 1, 10),
            Scatter = 5,
            Drag = 1,
            Lifetime = (0.4f, 0.65f),
            Size = (0.3f, 0.55f),
            SizeOverLife = Pop,
            Colors = [Color.White, Color.White, Palette.Gold],
        };

    /// <summary>The block sets its rate and its shape.</summary>
    public static ParticleSystem TurboTrail() =>
        new()
        {
            Texture = Art.Bolt,
            Loops = true,
            Velocity = new(0, 0.8f, 8),
            Scatter = 1,
            Spin = 90,
            Lifetime = (0.5f, 0.7f),
            Size = (0.5f, 0.7f),
            SizeOverLife = Pop,
            Colors = [Palette.Gold],
        };

    /// <summary>For an object whose y axis points along the track.</summary>
    public static ParticleSystem SpeedLines() =>
        new()
        {
            Texture = Art.Load("Particles/Streak"),
            Loops = true,
            FacesCamera = false,
            Shape = new(7, 10, 2.5f),
            Velocity = new(0, -10, 0),
            Lifetime = (0.4f, 0.5f),
            Size = (1.5f, 2.4f),
            ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.3f, Color.White.WithAlpha(0.8f))),
        };

    /// <summary>
    /// Spreads as an outline, and outlasts a Flash started with it by 0.13 s.
    /// </summary>
    public static ParticleSystem Shockwave() => Blast(Art.Frame, size: 5.5f, seconds: 0.35f, Color.White);

    public static ParticleSystem Flash() => Blast(Art.Glow, size: 5, seconds: 0.22f, Palette.Gold);

    /// <summary>
    /// Unlike Embers, these start from one point and have gravity, so they arc over and drop.
    /// </summary>
    public static ParticleSystem Sparks() =>
        new()
        {
            Texture = Art.Star,
            Burst = 18,
            Velocity = new(0, 3, 19),
            Scatter = 9,
            Gravity = 9,
            Drag = 0.8f,
            Spin = 400,
            Lifetime = (0.5f, 0.8f),
            Size = (0.3f, 0.6f),
            SizeOverLife = Pop,
            Colors = Fire,
        };

    /// <summary>
    /// Smaller and more numerous than Sparks, and spread over an area from the start.
    /// </summary>
    public static ParticleSystem Embers() =>
        new()
        {
            Texture = Art.Disc,
            Burst = 24,
            Shape = new(2.4f, 1.6f, 0),
            Velocity = new(0, 2, 16),
            Scatter = 7,
            Drag = 1,
            Lifetime = (0.35f, 0.6f),
            Size = (0.12f, 0.3f),
            SizeOverLife = Pop,
            Colors = Fire,
        };

    /// <summary>
    /// Borrows the gem's own colours, so that the splinters match it. The throw is along z, so its
    /// object must not turn with the gem; GemModel's Twirl sees to that.
    /// </summary>
    public static ParticleSystem GemPicked() =>
        new()
        {
            Texture = Art.Sparkle,
            Burst = 8,
            Velocity = new(0, 4.5f, 11),
            Scatter = 3,
            Gravity = 6,
            Drag = 0.8f,
            Lifetime = (0.4f, 0.6f),
            Size = (0.4f, 0.7f),
            SizeOverLife = Pop,
            Colors = [GemModel.Light, GemModel.Pink, Color.White],
        };

    /// <summary>
    /// With 1.2 a second and lives under 0.8 s, a gem mostly shows one glint or none. The size
    /// curve begins at 0, so that a glint swells up softly instead of popping in.
    /// </summary>
    public static ParticleSystem Glint() =>
        new()
        {
            Texture = Art.Sparkle,
            Loops = true,
            EmissionRate = 1.2f,
            Shape = new(0.45f),
            Lifetime = (0.3f, 0.8f),
            Size = (0.15f, 0.3f),
            SizeOverLife = new((0, 0), (0.5f, 1), (1, 0)),
        };

    public static ParticleSystem CatchConfetti() => Confetti(count: 50, new(0, 5, 15), drag: 0.7f, seconds: 1.1f);

    /// <summary>
    /// The burst of 5 is followed by 16 a second for 0.4 s, so about 11 hearts appear in all.
    /// </summary>
    public static ParticleSystem CatchHearts() =>
        new()
        {
            Texture = Art.Heart,
            Burst = 5,
            Duration = 0.4f,
            EmissionRate = 16,
            Velocity = new(0, 3.5f, 14),
            Scatter = 2.5f,
            Drag = 0.4f,
            Lifetime = (0.7f, 1),
            Size = (0.45f, 0.75f),
            SizeOverLife = Pop,
        };

    /// <summary>
    /// Goes up rather than ahead, and the high drag soon slows it.
    /// </summary>
    public static ParticleSystem FinishConfetti()
    {
        // Confetti gives a plain burst; the next line adds 70 a second for one second from a wider
        // area, which makes about 180 pieces.
        var confetti = Confetti(count: 110, new(0, 9, 0.5f), drag: 2.2f, seconds: 2.6f);
        (confetti.Duration, confetti.EmissionRate, confetti.Shape) = (1, 70, new(3, 0, 3));
        return confetti;
    }

    /// <summary>
    /// The longest life is seconds, the shortest 70% of it: 1.1 gives 0.77 to 1.1. Pieces keep
    /// their size and leave by fading.
    /// </summary>
    static ParticleSystem Confetti(int count, Vector3 velocity, float drag, float seconds) =>
        new()
        {
            Texture = Art.Load("Particles/Confetti"),
            Burst = count,
            Velocity = velocity,
            Scatter = 6,
            Gravity = 5,
            Drag = drag,
            Spin = 500,
            Lifetime = (seconds * 0.7f, seconds),
            Size = (0.15f, 0.27f),
            Colors = Party,
            ColorOverLife = FadeOut,
        };

    /// <summary>
    /// A single picture that swells to the given size as it fades. Equal ends of the ranges make
    /// each blast alike, and 17 along z carries it about 6 units in 0.35 s.
    /// </summary>
    static ParticleSystem Blast(Texture picture, float size, float seconds, Color color) =>
        new()
        {
            Texture = picture,
            Burst = 1,
            Velocity = new(0, 0, 17),
            Lifetime = (seconds, seconds),
            Size = (size, size),
            SizeOverLife = Swell,
            Colors = [color],
            ColorOverLife = new((0.1f, Color.White), (1, Color.White.WithAlpha(0))),
        };
}
