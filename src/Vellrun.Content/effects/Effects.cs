namespace Vellrun.Content;

/// <summary>
/// Ready-made effects for templates. Each is a dormant node with a <see cref="ParticleEmitter"/> on its root, through which the
/// whole effect is played and stopped. Effects that rise come already turned upwards.
/// </summary>
public static partial class Effects
{
    private static readonly Vector3 Upwards = new(270f, 0f, 0f);
    private static readonly Vector3 Downwards = new(90f, 0f, 0f);
    private static readonly Vector3 Backwards = new(0f, 180f, 0f);
    private static readonly Vector3 Falling = new(0f, -12f, 0f);
    private static readonly (float, float) AllRound = (0f, 180f);

    private static readonly Color Soot = Color.Hex(0x3B3735, 0.8f);
    private static readonly Color FlameCore = Color.Hex(0xFFE680);
    private static readonly Color Flame = Color.Hex(0xFFA02E);
    private static readonly Color Dirt = Color.Hex(0xB39A78, 0.7f);

    private static readonly ParticleStyle Flames =
        new() { IsLit = false, Order = 1, EndTint = new Color(0.92f, 0.22f, 0.1f, 0.3f) };

    private static readonly ParticleStyle Glow = new()
    {
        Shape = ParticleShape.Glow,
        Blend = Blend.Additive,
        Order = 3,
        Capacity = 4,
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Streak,
        IsLit = false,
        Order = 2,
        Variety = 0.6f,
        Acceleration = Falling,
        Drag = 1.5f,
        StreakSeconds = 0.06f,
        EndTint = new Color(1f, 0.45f, 0.15f, 0f),
    };

    private static readonly ParticleStyle Chips = new()
    {
        Shape = ParticleShape.Chip,
        Acceleration = Falling,
        Variety = 0.5f,
        EndTint = Color.White,
    };

    /// <summary>Makes an effect wait for <see cref="ParticleEmitter.Play"/> instead of playing as soon as it is enabled.</summary>
    public static Node Waiting(this Node effect)
    {
        foreach (ParticleEmitter emitter in effect.GetAllInChildren<ParticleEmitter>())
            emitter.PlaysWhenEnabled = false;
        return effect;
    }

    public static Node At(this Node effect, Vector3 localPosition)
    {
        effect.LocalPosition = localPosition;
        return effect;
    }

    private static Node Emitter(string name, ParticleStyle style, Color color, float size, float speed, float rate = 0f)
    {
        var node = new Node(name);
        node.Add(new ParticleEmitter(style) { StartColor = color, StartSize = size, StartSpeed = speed, Rate = rate });
        return node;
    }

    /// <summary>An effect that shows nothing itself, and only plays and stops its parts.</summary>
    private static Node Group(string name, params Node[] parts) =>
        Emitter(name, new ParticleStyle(), Color.Clear, 0f, 0f).With(parts);

    private static Node With(this Node effect, params Node[] parts)
    {
        foreach (Node part in parts)
            effect.AddChild(part);
        return effect;
    }

    private static Node Turned(this Node effect, Vector3 euler)
    {
        effect.LocalEuler = euler;
        return effect;
    }
}
