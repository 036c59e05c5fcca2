/*
 * Builds the node trees of particle emitters for explosions, burning wrecks, forest fires and
 * their smoke. Each method varies a shared style using "with", hands it to Emitter, and turns just
 * the root upwards, so that the parts added below it inherit the turn. An explosion is made of
 * single bursts with no rate, while fires and smoke keep emitting at one. Flares and marker smoke
 * start from Plume as well, so a change to it reaches them.
 */
namespace Vellrun.Content;

public static partial class Effects
{
    /// <summary>
    /// Uses literals alone, because static fields in different files of a partial class are
    /// initialised in no defined order. The EndTint above 1 lightens the smoke as it ages: red in
    /// Soot goes from 0.23 to about 0.55 while alpha fades to 0.
    /// </summary>
    private static readonly ParticleStyle Plume = new()
    {
        Life = 3.2f,
        Cone = (0f, 14f),
        Acceleration = new Vector3(0.45f, 0.35f, 0.2f),
        Drag = 0.3f,
        Growth = 3f,
        FadeIn = 0.08f,
        EndTint = new Color(2.4f, 2.4f, 2.5f, 0f),
    };

    /// <summary>A flash, a ball of fire that cools to smoke, sparks, splinters and a ring of dust. A jeep's has scale 1.</summary>
    public static Node Explosion(float scale = 1f)
    {
        var ball = Flames with
        {
            Burst = 16,
            Life = 0.55f,
            Cone = (0f, 95f),
            Variety = 0.5f,
            Drag = 5f,
            Growth = 1.9f,
            Acceleration = Vector3.Up * 7f * scale,
        };
        // Shares the ball's motion but is gone after 0.32 s against 0.55 s, so the white-hot
        // middle gives way to orange.
        var core = ball with { Burst = 7, Life = 0.32f, Order = 2, EndTint = new Color(1f, 0.72f, 0.2f, 0.1f) };
        var cloud = Plume with
        {
            Burst = 12,
            Life = 1.8f,
            Cone = (0f, 95f),
            Drag = 3f,
            Growth = 2.3f,
            FadeIn = 0.1f,
            Acceleration = Vector3.Up * 5f * scale,
        };
        // The angles count from straight up, so 84 to 89 degrees sends the dust out almost flat
        // along the ground.
        var ring = new ParticleStyle { Burst = 14, Life = 0.9f, Cone = (84f, 89f), Drag = 3.5f, Growth = 2.6f, Order = -1 };
        // Most sizes and speeds grow in step with scale. The sparks' speed grows with its square
        // root, because under a fixed fall the height reached goes with the square of the speed:
        // scale 0.25 halves 20 to 10.
        return Group(
            "explosion",
            Emitter("flash", Glow with { Burst = 1, Life = 0.22f, Variety = 0f, Growth = 1.5f },
                Color.Hex(0xFFB070, 0.6f), 6f * scale, 0f),
            Emitter("fireball", ball, Color.Hex(0xFFC040), 1.15f * scale, 12f * scale),
            Emitter("core", core, Color.Hex(0xFFFAD0), 1.1f * scale, 6.5f * scale),
            Emitter("cloud", cloud, Soot, 1.1f * scale, 8f * scale),
            Emitter("ring", ring, Dirt with { A = 0.4f }, 0.5f * scale, 13f * scale),
            Emitter("sparks", Sparks with { Burst = 22, Life = 0.8f, Cone = (0f, 85f) },
                Color.Hex(0xFFF6C8), 0.22f, 20f * MathF.Sqrt(scale)),
            Emitter("splinters", Chips with { Burst = 12, Life = 1.3f, Cone = (0f, 60f) },
                Soot with { A = 1f }, 0.34f * scale, 10f)).Turned(Upwards);
    }

    public static Node WreckFire(float scale = 1f) =>
        Fire("fire", new Vector3(1f, 0.8f, 0.1f) * scale, scale, tonguesPerSecond: 22f);

    /// <summary>The column over a wreck, which finds it by its name.</summary>
    public static Node Smoke(float scale = 1f) =>
        Emitter("smoke", Plume, Soot with { A = 0.62f }, size: 0.75f * scale, speed: 2.2f * scale, rate: 7f).Turned(Upwards);

    /// <summary>A wall of flames along x, with its smoke.</summary>
    public static Node ForestFire(float width)
    {
        // Once the root is turned upwards, local z points to the sky: the bed is 3 deep and 0.5
        // high, and the pall's forward offset lifts it 2.5 above the flames.
        var bed = new Vector3(width, 3f, 0.5f);
        var pall = Plume with { Volume = bed, Life = 3.6f, Growth = 2.4f, FadeIn = 0.25f };
        return Fire("forestFire", bed, 2.3f, tonguesPerSecond: 4f * width)
            .With(Emitter("pall", pall, Soot with { A = 0.45f }, size: 1.5f, speed: 3f,
                rate: 0.7f * width).At(Vector3.Forward * 2.5f));
    }

    /// <summary>
    /// The hearts and embers follow the tongues' rate: 22 a second gives 15.4 and 5.5. With a life
    /// of 0.75 s, the capacity of 160 has room for about 213 tongues a second, which a forest fire
    /// reaches at a width of about 53.
    /// </summary>
    private static Node Fire(string name, Vector3 bed, float scale, float tonguesPerSecond)
    {
        var tongues = Flames with
        {
            Shape = ParticleShape.Tongue,
            Life = 0.75f,
            Cone = (0f, 8f),
            Volume = bed,
            Growth = 0.15f,
            FadeIn = 0.1f,
            Capacity = 160,
            Acceleration = Vector3.Up * 2f,
        };
        var heart = tongues with { Life = 0.45f, Order = 2, Volume = bed * 0.8f, EndTint = new Color(1f, 0.7f, 0.3f, 0.4f) };
        var embers = Sparks with { Life = 1.3f, Cone = (0f, 30f), Volume = bed, Acceleration = new Vector3(1f, 2.5f, 0f) };
        return Emitter(name, tongues, Flame, size: 1.25f * scale, speed: 1.9f * scale, tonguesPerSecond).Turned(Upwards).With(
            Emitter("heart", heart, FlameCore, size: 0.7f * scale, speed: 1.3f * scale, tonguesPerSecond * 0.7f),
            Emitter("embers", embers, FlameCore, size: 0.1f * scale, speed: 3f * scale, tonguesPerSecond * 0.25f));
    }
}
