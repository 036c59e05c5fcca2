/*
 * Builds what weapons show: muzzle flash, tracer, casings, rocket trail and impacts. The flash and
 * tracer are plain meshes, built once and shared by every node that shows them, so Play and
 * Waiting have no effect on them. The rest are emitters; the impacts wait for Play, while the
 * trail runs as soon as it is enabled.
 */
namespace Vellrun.Content;

public static partial class Effects
{
    /// <summary>
    /// Shared by flashes and tracers, so a tracer's own colour goes into the Tint of its view,
    /// never in here. Being two-sided lets single flat triangles show from behind.
    /// </summary>
    private static readonly Material Shining = new() { IsLit = false, Blend = Blend.Alpha, IsTwoSided = true, RenderQueue = 3600 };

    private static readonly Mesh FlashStar = MeshBuilder.Make(model =>
    {
        Color tip = Color.Hex(0xFF7A1E, 0.9f), heart = Color.Hex(0xFFFBE0);
        for (int blade = 0; blade < 5; blade++)
        {
            // Five blades, 72 degrees apart, close the circle around z; the turn lasts until the
            // using block ends.
            using (model.At(Vector3.Zero, new Vector3(0f, 0f, blade * 72f)))
            {
                model.Triangle(Vector3.Zero, new Vector3(0f, 0.17f, 0.3f), new Vector3(0f, 0f, 1.15f), heart, heart, tip);
                model.Triangle(new Vector3(-0.07f, 0f, 0f), new Vector3(0f, 0.42f, 0.26f),
                    new Vector3(0.07f, 0f, 0.24f), heart, tip, heart);
            }
        }
    });

    /// <summary>
    /// Two three-sided cones joined at the waist: a short nose 0.35 ahead and a tail 2.2 behind.
    /// Values above 1 let the nose burn towards white even under a strongly coloured Tint.
    /// </summary>
    private static readonly Mesh TracerStreak = MeshBuilder.Make(model =>
    {
        var hot = new Color(1.2f, 1.2f, 1.6f);
        Vector3[] waist = MeshBuilder.Circle(Vector3.Zero, Quaternion.Identity, 0.11f, 3);
        for (int i = 0; i < waist.Length; i++)
        {
            Vector3 from = waist[i], to = waist[(i + 1) % waist.Length];
            model.Triangle(from, to, Vector3.Forward * 0.35f, hot, hot, hot * 3f);
            // The ends of the edge are swapped so that the tail faces outwards as the nose does.
            model.Triangle(to, from, Vector3.Back * 2.2f, hot, hot, new Color(1f, 0.4f, 0.2f, 0.25f));
        }
    });

    /// <summary>
    /// Not an emitter: a star of flame along +z, whose <see cref="MeshView"/> the weapon switches on for a moment.
    /// </summary>
    public static Node MuzzleFlash(float scale = 1f)
    {
        var flash = new Node("muzzleFlash") { LocalScale = new Vector3(scale) };
        flash.Add(new MeshView(FlashStar) { Material = Shining, IsEnabled = false });
        return flash;
    }

    /// <summary>Not an emitter: the glowing streak of a bullet that flies along +z.</summary>
    public static Node Tracer(Color color)
    {
        var tracer = new Node("tracer");
        tracer.Add(new MeshView(TracerStreak) { Material = Shining, Tint = color });
        return tracer;
    }

    /// <summary>Brass thrown to the right. The weapon sets the rate while it fires.</summary>
    public static Node Casings() =>
        Emitter("casings", Chips with { Life = 0.8f, Variety = 0.2f, Capacity = 24 }, Color.Hex(0xFFCF5C), size: 0.13f, speed: 2.6f)
            .Turned(new Vector3(-20f, 90f, 0f));

    /// <summary>Flame and smoke behind a rocket that flies along +z.</summary>
    public static Node RocketTrail(float scale = 1f)
    {
        // Capacity must cover rate times life: 80 * 0.8 keeps 64 puffs alive out of 80. The flame
        // needs 9 of its 16, the glow 2.4 of its 4.
        var smoke = new ParticleStyle
        {
            Life = 0.8f,
            Cone = (0f, 60f),
            Drag = 2f,
            Growth = 3.2f,
            Capacity = 80,
            Acceleration = Vector3.Up,
        };
        var flame = Flames with { Life = 0.06f, Cone = (0f, 5f), Growth = 0.4f, Capacity = 16 };
        return Emitter("trail", smoke, Color.Hex(0xF4F1EA, 0.6f), size: 0.26f * scale, speed: 0.9f, rate: 80f).Turned(Backwards)
            .With(
            Emitter("flame", flame, FlameCore, size: 0.36f * scale, speed: 3f, rate: 150f),
            Emitter("glow", Glow with { Life = 0.04f }, Flame with { A = 0.6f }, size: 1.4f * scale, speed: 0f, rate: 60f));
    }

    public static Node BulletImpact()
    {
        // Capacity is three times the burst, here and for the sparks, so the impact can be played
        // again while earlier ones are still fading.
        var puff = new ParticleStyle { Burst = 3, Life = 0.5f, Cone = (0f, 35f), Drag = 4f, Growth = 2.6f, Capacity = 9 };
        return Emitter("impact", puff, Dirt, size: 0.3f, speed: 3.2f).Turned(Upwards).With(
            Emitter("sparks",
                Sparks with { Burst = 5, Life = 0.28f, Cone = (0f, 100f), Capacity = 15 }, FlameCore, size: 0.13f, speed: 8f),
            Emitter("flash", Glow with { Burst = 1, Life = 0.09f }, FlameCore, size: 1.1f, speed: 0f)).Waiting();
    }

    /// <summary>
    /// Explosion starts by itself when enabled, so Waiting holds it back until the hit.
    /// </summary>
    public static Node RocketImpact(float scale = 1f) => Explosion(0.55f * scale).Waiting();
}
