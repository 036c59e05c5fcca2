using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>A utility helicopter with a rounded cabin and a blue roof, on skids.</summary>
    public static HelicopterModel Sokol => field ??= new Airframe(new Livery(0x587240, 0x4C6438, 0xC2C8B8))
        .Fuselage(
            CrossSection.Round,
            new(-1.9f, 0.16f, -0.38f, -0.16f, "kkkkkk"),
            new(-1.78f, 0.36f, -0.52f, -0.04f, "..g..."),
            new(-1.45f, 0.54f, -0.61f, 0.12f, "...ggg"),
            new(-1.02f, 0.62f, -0.63f, 0.54f, "..hgg."),
            new(-0.5f, 0.65f, -0.63f, 0.6f, "....bb"),
            new(-0.42f, 0.65f, -0.63f, 0.6f, "..oobb"),
            new(0.52f, 0.65f, -0.63f, 0.6f, "...wbb"),
            new(0.95f, 0.6f, -0.58f, 0.58f, "....bb"),
            new(1.45f, 0.3f, -0.1f, 0.52f),
            new(2.2f, 0.18f, 0.12f, 0.48f, "bbbbbb"),
            new(2.42f, 0.16f, 0.16f, 0.47f),
            new(3.1f, 0.08f, 0.27f, 0.46f))
        .Fuselage(
            CrossSection.Round,
            new(-0.85f, 0.14f, 0.5f, 0.62f),
            new(-0.45f, 0.3f, 0.5f, 0.9f),
            new(0.55f, 0.3f, 0.5f, 0.92f),
            new(1.4f, 0.1f, 0.45f, 0.58f))
        .Turbines(new(0.3f, 0.72f, -0.55f), 0.17f, 1.25f)
        .Fin(0.32f, 2.7f, 0.48f, 1.18f, 3.12f, 0.3f)
        .Wings(new(0.05f, 0.36f, 2.4f), 0.34f, new(0.68f, 0.38f, 2.48f), 0.24f)
        .Skids(0.68f, -1.1f, 0.95f, -0.63f)
        .Stripe(FriendBlue, -1.8f, -0.4f, -0.44f, 0.1f)
        .Stripe(FriendBlue, 0.5f, 1.3f, -0.44f, 0.1f, 0.16f)
        .Roundel(1.2f, 0.17f, 0.17f)
        .Number("01", 1.82f, 0.27f, 0.17f)
        .Aerial(0.5f, 1.8f)
        .Pilots(0.25f, 0.36f, -0.85f)
        .Seats(SeatPose.Rows(new(0.52f, -0.44f, -0.17f), 2, 0.45f))
        .DoorGuns(new(0.88f, -0.14f, -0.52f))
        .Build(
            RotorModel.Lifting(new(0f, 1.2f, 0f), 2.55f, 4, Warning), RotorModel.Tail(new(0.11f, 0.92f, 3.17f), 0.48f, 3, Chalk),
            1.4f, 0.9f, 2.8f);
}
