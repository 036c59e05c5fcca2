/*
 * Builds the effects that catch the player's eye: flares, coloured marker smoke and the twinkle of
 * a coin. They layer emitters over styles shared with the other effects, and the root's turn
 * carries its parts along. FlareLaunch waits to be played; the others start as soon as they are
 * enabled.
 */
namespace Vellrun.Content;

public static partial class Effects
{
    private static readonly Color FlareRed = Color.Hex(0xFF4A36);

    /// <summary>A hand flare: a spitting red light under pink smoke.</summary>
    public static Node Flare()
    {
        var smoke = Plume with { Life = 2.2f, Growth = 6f, EndTint = new Color(1f, 1.7f, 1.8f, 0f) };
        return Emitter("flare", smoke, Color.Hex(0xFF6A5A, 0.55f), size: 0.16f, speed: 1.7f, rate: 12f).Turned(Upwards).With(
            Emitter("light", Glow with { Life = 0.15f, Blend = Blend.Alpha, IsLit = false },
                FlareRed, size: 0.8f, speed: 0.2f, rate: 20f),
            Emitter("heart", Glow with { Life = 0.12f, Order = 4 }, Color.White, size: 0.3f, speed: 0.2f, rate: 20f),
            Emitter("sparks", Sparks with { Life = 0.45f, Cone = (0f, 45f) },
                Color.Hex(0xFFD0B0), size: 0.06f, speed: 3.5f, rate: 14f));
    }

    /// <summary>A signal star shot into the sky.</summary>
    public static Node FlareLaunch()
    {
        // With no spread and no variety, the star and its white heart fly the same path and stay
        // together. Without drag it would climb for 13 / 5.4, about 2.4 s, so its life of 2.2 s
        // ends near the top.
        var star = Glow with { Burst = 1, Life = 2.2f, Cone = (0f, 0f), Variety = 0f, Acceleration = Falling * 0.45f, Drag = 0.3f };
        var tail = Sparks with
        {
            Burst = 16,
            Life = 1f,
            Cone = (0f, 3f),
            Variety = 0.5f,
            Acceleration = star.Acceleration,
            Drag = 0.6f,
        };
        // Alpha blending keeps the red visible against a bright sky, where added light would wash
        // out to white. Waiting comes last because it reaches just the emitters already in the
        // tree.
        return Emitter("flareLaunch", star with { Blend = Blend.Alpha, IsLit = false }, FlareRed,
            size: 1.7f, speed: 13f).Turned(Upwards).With(
            Emitter("heart", star with { Order = 4 }, Color.White, size: 0.6f, speed: 13f),
            Emitter("tail", tail, Color.Hex(0xFFB09A), size: 0.14f, speed: 8.5f)).Waiting();
    }

    /// <summary>
    /// The alpha of the given colour is ignored and replaced by 0.7.
    /// </summary>
    public static Node MarkerSmoke(Color color)
    {
        var style = Plume with
        {
            Life = 3.4f,
            Cone = (0f, 9f),
            Growth = 5.5f,
            FadeIn = 0.02f,
            EndTint = new Color(1.25f, 1.25f, 1.25f, 0f),
        };
        return Emitter("markerSmoke", style, color with { A = 0.7f }, size: 0.3f, speed: 2.3f, rate: 11f).Turned(Upwards);
    }

    /// <summary>Now and then a four-pointed twinkle.</summary>
    public static Node CoinGlint()
    {
        // A streak's length is its speed times StreakSeconds: 0.014 * 90 gives a ray 1.26 long
        // that hardly moves in its 0.3 s.
        var ray = Glow with
        {
            Shape = ParticleShape.Streak,
            Life = 0.3f,
            Variety = 0f,
            Cone = (0f, 0f),
            StreakSeconds = 90f,
            FadeIn = 0.4f,
        };
        // The three emitters share one rate and life, so that glow and rays appear together.
        return Emitter("glint", Glow with { Life = 0.3f, FadeIn = 0.4f },
            FlameCore with { A = 0.6f }, size: 0.9f, speed: 0f, rate: 1.6f).With(
            Emitter("upright", ray, Color.White, size: 0.12f, speed: 0.014f, rate: 1.6f).Turned(Upwards),
            Emitter("level", ray, Color.White, size: 0.12f, speed: 0.014f, rate: 1.6f).Turned(new Vector3(0f, 90f, 0f)));
    }
}
