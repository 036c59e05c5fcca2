namespace Vellrun.Content;

public static partial class Effects
{
    private static readonly Color Foam = Color.Hex(0xF2FAFF, 0.75f);

    /// <summary>For a node just in front of the camera; rolling the node slants the rain.</summary>
    public static Node Rain()
    {
        var drops = new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Capacity = 500,
            Life = 0.6f,
            Cone = (2f, 4f),
            Volume = new Vector3(30f, 18f, 10f),
            StreakSeconds = 0.055f,
            FadeIn = 0.1f,
            IsLit = false,
        };
        return Group("rain", Emitter("drops", drops, Color.Hex(0xD5E2F0, 0.55f), 0.045f, 24f, rate: 750f)
            .Turned(Downwards).At(new Vector3(0f, 3f, 7f)));
    }

    /// <summary>For a node just in front of the camera; rolling the node slants the snow.</summary>
    public static Node Snow()
    {
        var flakes = new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Capacity = 700,
            Life = 1.6f,
            Cone = (0f, 28f),
            Volume = new Vector3(34f, 18f, 18f),
            Variety = 0.45f,
            StreakSeconds = 0.012f,
            FadeIn = 0.15f,
            IsLit = false,
        };
        return Group("snow", Emitter("flakes", flakes, Color.White, 0.14f, 6f, rate: 420f)
            .Turned(Downwards).At(new Vector3(0f, 0f, 7f)));
    }

    /// <summary>For a node just in front of the camera. The sand flies along the node's forward axis.</summary>
    public static Node Sand()
    {
        var grains = new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Capacity = 500,
            Life = 0.9f,
            Cone = (0f, 7f),
            Volume = new Vector3(28f, 16f, 30f),
            StreakSeconds = 0.05f,
            FadeIn = 0.2f,
            IsLit = false,
        };
        var veils = grains with { Capacity = 16, Life = 1.5f, StreakSeconds = 0.7f, FadeIn = 0.4f };
        return Group(
            "sand",
            Emitter("grains", grains, Color.Hex(0xF5D9A4, 0.7f), 0.06f, 19f, rate: 520f).At(new Vector3(0f, -3f, -4f)),
            Emitter("veils", veils, Color.Hex(0xDDB27A, 0.3f), 2.2f, 13f, rate: 10f).At(new Vector3(0f, -4f, -4f)));
    }

    /// <summary>Not an emitter: a bolt in the far sky, seen while the storm flashes.</summary>
    public static Node Lightning()
    {
        var sky = new Node("lightning");
        sky.Add(new LightningBolt());
        return sky;
    }

    public static Node Splash(float scale = 1f)
    {
        var column = new ParticleStyle
        {
            Burst = 16,
            Life = 0.9f,
            Cone = (0f, 22f),
            Variety = 0.55f,
            Acceleration = Falling,
            Growth = 2f,
        };
        return Emitter("splash", column, Foam, size: 0.55f * scale, speed: 6f * scale).Turned(Upwards).With(
            Emitter("ring", column with { Cone = (78f, 86f), Variety = 0.2f, Drag = 2.5f, Acceleration = default },
                Foam, 0.4f * scale, 6f * scale),
            Emitter("drops", Sparks with { Burst = 20, Life = 0.9f, Cone = (10f, 45f), EndTint = Color.White with { A = 0f } },
                Foam, 0.14f, 10f * scale));
    }

    /// <summary>The mist at the foot of a waterfall that is so wide along x.</summary>
    public static Node Spray(float width)
    {
        var mist = new ParticleStyle
        {
            Life = 1.4f,
            Cone = (10f, 70f),
            Volume = new Vector3(width, 1f, 0.2f),
            Drag = 1.2f,
            Growth = 2.4f,
            FadeIn = 0.15f,
        };
        return Emitter("spray", mist, Foam with { A = 0.5f }, size: 0.8f, speed: 2.6f, rate: 4f * width).Turned(Upwards);
    }
}
