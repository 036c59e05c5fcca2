using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>An attack helicopter of flat facets and sharp edges.</summary>
    public static HelicopterModel WZ10 => field ??= new Airframe(new Livery(0x5A7654, 0x36483E, 0x46544A))
        .Fuselage(
            CrossSection.Faceted,
            new(-2.55f, 0.03f, -0.3f, -0.24f),
            new(-1.85f, 0.38f, -0.54f, 0f, "...ggg"),
            new(-1.45f, 0.44f, -0.58f, 0.36f, "...gg."),
            new(-1.02f, 0.47f, -0.58f, 0.38f, "...ggg"),
            new(-0.78f, 0.48f, -0.58f, 0.68f, "...gg."),
            new(-0.3f, 0.48f, -0.58f, 0.7f),
            new(0.05f, 0.48f, -0.58f, 0.86f),
            new(0.9f, 0.42f, -0.52f, 0.76f),
            new(1.5f, 0.24f, -0.38f, 0.16f),
            new(2.45f, 0.17f, -0.3f, 0.06f, "bbbbbb"),
            new(2.65f, 0.15f, -0.28f, 0.05f),
            new(3.35f, 0.07f, -0.2f, 0.02f))
        .Fairings(
            0.48f, CrossSection.Faceted,
            new(-0.12f, 0.15f, 0.26f, 0.54f, "kkkkkk"),
            new(-0.06f, 0.21f, 0.2f, 0.6f, "...v.."),
            new(0.9f, 0.22f, 0.18f, 0.6f, "....kk"),
            new(1.45f, 0.1f, 0.5f, 0.72f))
        .Fin(-0.08f, 2.75f, 0.7f, 1.15f, 3.45f, 0.3f)
        .Detail(mesh => mesh.Aerofoil(new(0f, -0.18f, 2.9f), 0.45f, new(0f, -0.58f, 3.25f), 0.2f, DarkOlive))
        .Wings(new(0.05f, -0.08f, 2.85f), 0.42f, new(0.8f, 0.1f, 3.15f), 0.2f)
        .Wings(new(0.4f, -0.02f, -0.05f), 0.85f, new(1.5f, -0.06f, 0.4f), 0.36f)
        .EndPlates(new(1.5f, -0.06f, 0.38f), 0.4f, 0.26f)
        .Wheels(new(0.3f, -0.4f, -1.25f), 0.62f, -0.95f, 0.17f)
        .Wheels(new(0f, -0.4f, 1.3f), 0f, 1.6f, 0.11f)
        .Sensor(new(0f, -0.16f, -2.25f), 0.16f)
        .Marking(FriendBlue, 1, (-2.3f, -0.36f), (-0.9f, -0.36f), (-0.7f, -0.22f))
        .Roundel(1.3f, -0.05f, 0.17f)
        .Number("10", 2f, -0.1f, 0.18f)
        .Pilot(0f, 0.28f, -1.25f)
        .Pilot(0f, 0.58f, -0.55f)
        .Benches(new(0.6f, -0.38f, -0.5f), 1)
        .NoseGun(-0.66f, -1.75f)
        .WingMounts(new(0.88f, -0.28f, 0.45f), new(1.26f, -0.29f, 0.5f))
        .Build(
            RotorModel.Lifting(new(0f, 1.2f, 0.2f), 2.65f, 5, FriendBlue, 0.18f),
            RotorModel.Tail(new(0.1f, 0.85f, 3.5f), 0.5f, 4, Chalk), 1.4f, 0.9f, 3.1f);
}
