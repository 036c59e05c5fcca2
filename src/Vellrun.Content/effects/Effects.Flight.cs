namespace Vellrun.Content;

public static partial class Effects
{
    /// <summary>A ring of dust that the rotor blows outwards along the ground. The helicopter sets its rate.</summary>
    public static Node RotorDust(Color ground)
    {
        var style = new ParticleStyle
        {
            Capacity = 80,
            Life = 0.75f,
            Cone = (84f, 89f),
            Volume = new Vector3(2f, 2f, 0f),
            Acceleration = new Vector3(0f, 1.6f, 0f),
            Drag = 1.6f,
            Growth = 3.4f,
            FadeIn = 0.35f,
        };
        return Emitter("dust", style, Color.Lerp(ground, Color.White, 0.35f) with { A = 0.26f }, size: 0.32f, speed: 8f)
            .Turned(Upwards);
    }

    /// <summary>Its owner sets the size, up to 1, and the rate by the damage taken.</summary>
    public static Node DamageSmoke()
    {
        var style = new ParticleStyle
        {
            Life = 1.7f,
            Cone = (0f, 35f),
            Acceleration = new Vector3(0.5f, 1f, 0.4f),
            Drag = 0.8f,
            Growth = 2.4f,
            FadeIn = 0.08f,
            EndTint = new Color(2f, 2f, 2.1f, 0f),
        };
        return Emitter("damageSmoke", style, Soot with { A = 0.6f }, size: 0.7f, speed: 1.8f).Turned(Upwards);
    }

    /// <summary>A blue jet that points down.</summary>
    public static Node Thruster(float scale = 1f)
    {
        var jet = Flames with
        {
            Shape = ParticleShape.Streak,
            StreakSeconds = 0.06f,
            Life = 0.16f,
            Cone = (0f, 5f),
            Growth = 0.2f,
            Capacity = 24,
            EndTint = new Color(0.25f, 0.55f, 1f, 0.1f),
        };
        return Emitter("thruster", jet, Color.Hex(0xD6F6FF, 0.9f), size: 0.7f * scale, speed: 8f, rate: 90f).Turned(Downwards);
    }

    /// <summary>What flies off a tree that a rotor cuts into.</summary>
    public static Node Leaves()
    {
        var leaves = Chips with
        {
            Burst = 26,
            Life = 1.5f,
            Cone = AllRound,
            Volume = new Vector3(2f),
            Acceleration = Falling * 0.5f,
            Drag = 2.6f,
        };
        return Emitter("leaves", leaves, Color.Hex(0x6F9A45), size: 0.34f, speed: 8f)
            .With(Emitter("twigs", leaves with { Burst = 10, Drag = 1f }, Color.Hex(0x6B4A2E), size: 0.3f, speed: 6f))
            .Waiting();
    }
}
