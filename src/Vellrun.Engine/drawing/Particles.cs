using System.Runtime.InteropServices;

namespace Vellrun.Engine;

/// <summary>
/// How one particle is drawn: a soft glow, a faceted puff, a streak along its motion, a tumbling chip or a tongue of flame.
/// </summary>
public enum ParticleShape { Glow, Puff, Streak, Chip, Tongue }

public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, Color Color, float Life, float Angle, float Age = 0f);

/// <summary>The authored look and motion of an emitter's particles. They leave along the node's forward axis.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; } = ParticleShape.Puff;
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Whether the particles take the scene's light. Additive ones never do.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>A streak is as long as the way that it covers in this many seconds.</summary>
    public float StreakSeconds { get; init; } = 0.04f;

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>Particles of a higher order are drawn over those of a lower one, as flames are over their smoke.</summary>
    public int Order { get; init; }

    public int Capacity { get; init; } = 64;

    /// <summary>Particles emitted at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds after which emission stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Life { get; init; } = 1f;

    /// <summary>Particles leave between these angles, in degrees, from the forward axis.</summary>
    public (float Min, float Max) Cone { get; init; } = (0f, 20f);

    /// <summary>The box around the node in which particles appear.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>The share by which life, speed and size differ at random.</summary>
    public float Variety { get; init; } = 0.3f;

    public Vector3 Acceleration { get; init; }
    public float Drag { get; init; }

    /// <summary>The size at the end of life, as a multiple of the start size.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Multiplies the start colour at the end of life.</summary>
    public Color EndTint { get; init; } = new(1f, 1f, 1f, 0f);
}

/// <summary>Emits and moves particles in world space. Playing and stopping includes the emitters under it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Script
{
    private static readonly List<ParticleEmitter> running = [];

    // Decoration draws from its own numbers, so that a change of looks cannot change a mission.
    private static Random random = new(0);

    private readonly List<Particle> particles = [];
    private float age;
    private float owed;
    private Vector3 lastPosition;

    static ParticleEmitter() => ClassState.AtLaunch(() =>
    {
        running.Clear();
        random = new Random(0);
    });

    public static IReadOnlyList<ParticleEmitter> Running => running;

    public ParticleStyle Style => style;
    public bool PlaysWhenEnabled { get; set; } = true;
    public bool IsPlaying { get; private set; }
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public float StartSpeed { get; set; } = 1f;
    public float StartSize { get; set; } = 1f;
    public Color StartColor { get; set; } = Color.White;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play() => SetPlaying(Node, true);

    /// <summary>Ends the emission; particles already out live on.</summary>
    public void Stop() => SetPlaying(Node, false);

    protected override void Enabled()
    {
        running.Add(this);
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void Disabled()
    {
        running.Remove(this);
        particles.Clear();
        IsPlaying = false;
    }

    protected internal override void LateFrame()
    {
        float seconds = Time.Delta;
        MoveParticles(seconds);
        if (!IsPlaying)
            return;
        Vector3 position = Node.Position;
        owed += EmissionEnabled ? Rate * seconds : 0f;
        int count = (int)owed;
        owed -= count;
        for (int i = 0; i < count; i++)
            Emit(Vector3.Lerp(lastPosition, position, (i + 1f) / count));
        lastPosition = position;
        age += seconds;
        IsPlaying = age < style.Duration;
    }

    private static void SetPlaying(Node node, bool isPlaying)
    {
        if (node.Get<ParticleEmitter>() is { IsRunning: true } emitter)
        {
            if (isPlaying)
                emitter.Begin();
            else
                emitter.IsPlaying = false;
        }
        for (int i = 0; i < node.Children.Count; i++)
            SetPlaying(node.Children[i], isPlaying);
    }

    private static float Spread() => random.NextSingle() * 2f - 1f;

    private void Begin()
    {
        (IsPlaying, age, lastPosition) = (true, 0f, Node.Position);
        for (int i = 0; i < style.Burst; i++)
            Emit(lastPosition);
    }

    private void Emit(Vector3 origin)
    {
        if (particles.Count >= style.Capacity)
            return;
        particles.EnsureCapacity(style.Capacity);
        float tilt = Maths.Lerp(style.Cone.Min, style.Cone.Max, MathF.Sqrt(random.NextSingle())), turn = Spread() * 180f;
        var direction = new Vector3(Maths.Sin(tilt) * Maths.Cos(turn), Maths.Sin(tilt) * Maths.Sin(turn), Maths.Cos(tilt));
        Vector3 offset = new Vector3(Spread(), Spread(), Spread()) * style.Volume * 0.5f;
        particles.Add(new Particle(
            origin + Node.Rotation.Rotate(offset), Node.Rotation.Rotate(direction) * Varied(StartSpeed),
            Varied(StartSize), StartColor, Varied(style.Life), Spread() * 180f));
    }

    private float Varied(float value) => value * (1f + Spread() * style.Variety);

    private void MoveParticles(float seconds)
    {
        if (particles.Count == 0)
            return;
        float kept = Maths.Clamp01(1f - style.Drag * seconds);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + style.Acceleration * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }
}
