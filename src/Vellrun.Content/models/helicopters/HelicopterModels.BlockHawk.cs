using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>A low, wide assault helicopter with raised pylons and a broad tailplane.</summary>
    public static HelicopterModel BlockHawk => field ??= new Airframe(new Livery(0x52684A, 0x455A40, 0x3E4A3C))
        .Fuselage(
            CrossSection.Boxy,
            new(-2.7f, 0.24f, -0.48f, -0.3f, "kkkkkk"),
            new(-2.5f, 0.52f, -0.6f, -0.16f, "..g..."),
            new(-2.02f, 0.74f, -0.65f, -0.02f, "...ggg"),
            new(-1.58f, 0.82f, -0.66f, 0.4f, "..hgg."),
            new(-1.08f, 0.86f, -0.66f, 0.45f),
            new(-0.96f, 0.86f, -0.66f, 0.45f, "..oo.."),
            new(0.72f, 0.86f, -0.66f, 0.45f, "...w.."),
            new(1.2f, 0.8f, -0.64f, 0.44f),
            new(2.05f, 0.3f, -0.52f, 0.16f),
            new(2.8f, 0.2f, -0.46f, -0.02f, "bbbbbb"),
            new(3.05f, 0.17f, -0.44f, -0.06f),
            new(3.75f, 0.1f, -0.32f, -0.06f))
        .Fuselage(
            CrossSection.Boxy,
            new(-1.5f, 0.2f, 0.38f, 0.46f),
            new(-0.8f, 0.36f, 0.35f, 0.76f),
            new(0.8f, 0.38f, 0.35f, 0.8f, "...v.."),
            new(1.9f, 0.12f, 0.1f, 0.26f))
        .Turbines(new(0.5f, 0.6f, -0.3f), 0.2f, 1.45f)
        .Fin(-0.22f, 3.2f, 0.68f, 1.1f, 3.95f, 0.38f)
        .Wings(new(0f, -0.12f, 3.6f), 0.62f, new(1.15f, -0.12f, 3.72f), 0.42f)
        .Wings(new(0.6f, 0.4f, -0.85f), 0.6f, new(2.1f, 0.76f, -0.78f), 0.45f)
        .Pair(side => side.Tubing(0.03f, Gunmetal, new(0.86f, -0.45f, -1f), new(1.3f, 0.55f, -0.7f)))
        .Wheels(new(0.75f, -0.3f, -1.5f), 0.98f, -1.25f, 0.18f)
        .Wheels(new(0f, -0.45f, 2.3f), 0f, 2.55f, 0.12f)
        .Sensor(new(0f, -0.62f, -2.45f), 0.13f)
        .Stripe(Warning, 1.2f, 2.8f, -0.42f, 0.04f, 0.06f)
        .Roundel(1.6f, -0.08f, 0.19f)
        .Number("60", 2.42f, -0.17f, 0.17f)
        .Aerial(0.08f, 2.35f)
        .Pilots(0.36f, 0.26f, -1.4f)
        .Seats(SeatPose.Rows(new(0.76f, -0.49f, -0.74f), 4, 0.41f))
        .DoorGuns(new(1.1f, -0.2f, -1.08f))
        .WingMounts(new(1.5f, 0.4f, -0.55f), new(1.9f, 0.49f, -0.55f))
        .Build(
            RotorModel.Lifting(new(0f, 1.1f, 0f), 3f, 4, Warning, 0.24f), RotorModel.Tail(new(0.12f, 0.85f, 4f), 0.6f, 4, Warning),
            1.9f, 0.8f, 3.6f);
}
