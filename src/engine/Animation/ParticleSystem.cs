using System.Runtime.InteropServices;

namespace Wobby.Engine;

/// <summary>A square picture in the world. <see cref="Roll"/> is in radians.</summary>
public struct Particle
{
    public Vector3 Position;
    public float Size;
    public float Roll;
    public Color Color;

    internal Vector3 Velocity;
    internal float Spin;
    internal float Age;
    internal float Lifetime;
    internal float StartSize;
    internal Color StartColor;
}

/// <summary>Throws particles from a box around its object. Once thrown, they live in world space.</summary>
public sealed class ParticleSystem : Component
{
    static readonly Curve SteadySize = Curve.Constant(1);

    // A generator of its own, so that how an effect looks never changes how a seeded run plays.
    static readonly Random random = new(1);

    readonly List<Particle> particles = [];
    float playedFor;
    float owed;

    /// <summary>The systems that are emitting or have particles left.</summary>
    public static Roster<ParticleSystem> Alive { get; } = new();

    /// <summary>None for a plain square.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Whether the squares face the camera; if not, they lie in the object's x-y plane.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Seconds that the steady emission lasts, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>A looping system plays whenever it is running.</summary>
    public bool Loops { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float EmissionRate { get; set; }

    /// <summary>The size of the box that particles start in, in world units along the object's axes.</summary>
    public Vector3 Shape { get; set; }

    /// <summary>The velocity that all particles share, in the object's axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The greatest speed that each particle adds in a direction of its own.</summary>
    public float Scatter { get; set; }

    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The greatest spin either way, in degrees a second. A spinning particle starts at any angle.</summary>
    public float Spin { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Size { get; set; } = (0.2f, 0.2f);

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public Curve SizeOverLife { get; set; } = SteadySize;
    public Gradient ColorOverLife { get; set; } = Gradient.White;

    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        if (!IsRunning)
            return;
        (IsPlaying, playedFor) = (true, 0);
        Alive.Set(this, true);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Removes the particles in flight.</summary>
    public void Clear() => particles.Clear();

    protected override void OnEnabled()
    {
        if (Loops)
            Play();
    }

    protected override void OnDisabled()
    {
        IsPlaying = false;
        Clear();
        Alive.Set(this, false);
    }

    internal static void StepAll()
    {
        foreach (var system in Alive)
            system.Step(Time.Delta);
    }

    void Step(float dt)
    {
        if (IsPlaying)
        {
            for (owed += EmissionRate * dt; owed >= 1; owed--)
                Emit();
            playedFor += dt;
            IsPlaying = Loops || playedFor < Duration;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += dt;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * dt) - Vector3.UnitY * Gravity * dt;
            particle.Position += particle.Velocity * dt;
            particle.Roll += particle.Spin * dt;
            particle.Size = particle.StartSize * SizeOverLife.Evaluate(particle.Age / particle.Lifetime);
            particle.Color = particle.StartColor * ColorOverLife.Evaluate(particle.Age / particle.Lifetime);
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        if (!IsPlaying && particles.Count == 0)
            Alive.Set(this, false);
    }

    void Emit()
    {
        var rotation = SceneObject.Rotation;
        var direction = Vector3.Normalize(InCube() + new Vector3(1e-4f));
        particles.Add(
            new Particle
            {
                Position = SceneObject.Position + rotation.Turn(InCube() * Shape / 2),
                Velocity = rotation.Turn(Velocity) + direction * Scatter * Between((0.4f, 1)),
                Roll = Spin == 0 ? 0 : Between((0, MathF.Tau)),
                Spin = float.DegreesToRadians(Between((-Spin, Spin))),
                Lifetime = Between(Lifetime),
                StartSize = Between(Size),
                StartColor = Colors[random.Next(Colors.Length)],
            }
        );
    }

    static Vector3 InCube() => new(Between((-1, 1)), Between((-1, 1)), Between((-1, 1)));

    static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
}
