using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>A transport with a faceted cabin, sponsons and retracting wheels.</summary>
    public static HelicopterModel NH90 => field ??= new Airframe(new Livery(0x869880, 0x5E7660, 0xAEB8AE))
        .Fuselage(
            CrossSection.Faceted,
            new(-2.55f, 0.1f, -0.36f, -0.24f, "kkkkkk"),
            new(-2.3f, 0.38f, -0.52f, -0.08f),
            new(-1.95f, 0.6f, -0.6f, 0.08f, "..gggg"),
            new(-1.48f, 0.74f, -0.62f, 0.6f, "..hg.."),
            new(-0.98f, 0.78f, -0.62f, 0.66f),
            new(-0.88f, 0.78f, -0.62f, 0.66f, "..oo.."),
            new(0.82f, 0.78f, -0.62f, 0.66f, "...w.."),
            new(1.35f, 0.74f, -0.6f, 0.66f, "kk...."),
            new(2.1f, 0.3f, 0.08f, 0.62f),
            new(2.75f, 0.2f, 0.2f, 0.58f, "bbbbbb"),
            new(3f, 0.17f, 0.24f, 0.57f),
            new(3.6f, 0.1f, 0.32f, 0.56f))
        .Fuselage(
            CrossSection.Faceted,
            new(-1.3f, 0.2f, 0.58f, 0.68f),
            new(-0.7f, 0.42f, 0.55f, 1.02f, "...v.."),
            new(0.9f, 0.42f, 0.55f, 1.04f),
            new(1.9f, 0.14f, 0.55f, 0.7f))
        .Fairings(
            0.74f, CrossSection.Faceted,
            new(0.8f, 0.1f, -0.52f, -0.34f),
            new(1.05f, 0.3f, -0.64f, -0.18f, "....bb"),
            new(1.55f, 0.28f, -0.62f, -0.2f),
            new(1.95f, 0.04f, -0.42f, -0.3f))
        .Turbines(new(0.42f, 0.82f, -0.2f), 0.18f, 1.3f)
        .Fin(0.38f, 3.1f, 0.62f, 1.5f, 3.68f, 0.38f)
        .Wings(new(0.05f, 0.5f, 3.25f), 0.42f, new(0.9f, 0.56f, 3.38f), 0.28f)
        .Wheels(new(0.78f, -0.5f, 1.25f), 0.8f, 1.3f, 0.16f, retracts: true)
        .Wheels(new(0.05f, -0.5f, -1.6f), 0.1f, -1.65f, 0.13f, retracts: true)
        .Sensor(new(0f, -0.58f, -2.2f), 0.13f)
        .Roundel(1.68f, 0.25f, 0.19f)
        .Number("90", 2.4f, 0.4f, 0.18f)
        .Aerial(0.6f, 2.3f)
        .Pilots(0.28f, 0.4f, -1.3f)
        .Seats(SeatPose.Rows(new(0.56f, -0.41f, -0.65f), 4, 0.41f))
        .DoorGuns(new(0.96f, -0.12f, -1f))
        .Build(
            RotorModel.Lifting(new(0f, 1.32f, 0f), 3f, 4, Chalk, 0.23f),
            RotorModel.Tail(new(0.12f, 1.22f, 3.75f), 0.58f, 4, Warning), 1.7f, 1f, 3.6f);
}
