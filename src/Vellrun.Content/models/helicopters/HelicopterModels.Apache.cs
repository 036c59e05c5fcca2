using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>An attack helicopter with engine pods, a mast dome and three stations on each wing.</summary>
    public static HelicopterModel Apache => field ??= new Airframe(new Livery(0x56623E, 0x4A5638, 0x424A34))
        .Fuselage(
            CrossSection.Narrow,
            new(-2.35f, 0.18f, -0.38f, -0.1f),
            new(-1.85f, 0.32f, -0.52f, 0.06f, "...ggg"),
            new(-1.5f, 0.36f, -0.55f, 0.44f, "...gg."),
            new(-1.05f, 0.37f, -0.56f, 0.52f, "...ggg"),
            new(-0.8f, 0.38f, -0.56f, 0.7f, "...gg."),
            new(-0.32f, 0.38f, -0.56f, 0.72f),
            new(0f, 0.38f, -0.56f, 0.86f),
            new(1f, 0.36f, -0.52f, 0.74f),
            new(1.7f, 0.22f, -0.42f, 0.12f),
            new(2.55f, 0.16f, -0.36f, 0f, "bbbbbb"),
            new(2.78f, 0.15f, -0.35f, -0.02f),
            new(3.55f, 0.09f, -0.3f, -0.04f))
        .Fairings(
            0.42f, CrossSection.Boxy,
            new(-2.1f, 0.05f, -0.42f, -0.28f),
            new(-1.6f, 0.2f, -0.56f, -0.14f, "..h..."),
            new(-0.95f, 0.21f, -0.56f, -0.14f),
            new(-0.3f, 0.21f, -0.56f, -0.14f),
            new(0.3f, 0.04f, -0.48f, -0.24f))
        .Turbines(new(0.6f, 0.42f, 0.05f), 0.27f, 1.35f)
        .Fin(-0.2f, 3.02f, 0.62f, 1.08f, 3.48f, 0.42f)
        .Wings(new(0f, -0.18f, 3.35f), 0.45f, new(0.85f, -0.18f, 3.42f), 0.34f)
        .Wings(new(0.35f, 0.02f, -0.12f), 0.75f, new(1.8f, -0.02f, 0.02f), 0.5f)
        .Wheels(new(0.5f, -0.45f, -1.3f), 0.7f, -0.95f, 0.19f)
        .Wheels(new(0f, -0.3f, 3.1f), 0f, 3.4f, 0.11f)
        .Sensor(new(0f, -0.02f, -2.25f), 0.13f)
        .Sensor(new(0.13f, -0.28f, -2.42f), 0.17f)
        .Sensor(new(-0.13f, -0.28f, -2.42f), 0.17f)
        .Detail(mesh => mesh.Column(
            new(0f, 1.25f, 0.15f), 10, (0f, 0.06f, Gunmetal), (0.14f, 0.08f, DarkOlive), (0.18f, 0.36f, FriendBlue),
            (0.28f, 0.43f, Olive), (0.42f, 0.3f, Olive), (0.46f, 0f, Olive)))
        .Roundel(1.55f, -0.14f, 0.17f)
        .Number("64", 2.15f, -0.17f, 0.17f)
        .Aerial(0.04f, 2.2f)
        .Pilot(0f, 0.36f, -1.28f)
        .Pilot(0f, 0.6f, -0.56f)
        .Seats(SeatPose.Rows(new(0.56f, -0.14f, -0.62f), 1, 0f))
        .NoseGun(-0.68f, -1.45f)
        .WingMounts(new(0.92f, -0.24f, 0.25f), new(1.28f, -0.25f, 0.25f), new(1.64f, -0.26f, 0.25f))
        .Build(
            RotorModel.Lifting(new(0f, 1.18f, 0.15f), 2.85f, 4, Warning, 0.24f),
            RotorModel.Tail(new(0.12f, 0.8f, 3.6f), 0.55f, 4, Warning), 1.5f, 0.9f, 3.2f);
}
