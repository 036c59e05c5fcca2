using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>The giant: a whale of a hull under eight blades.</summary>
    public static HelicopterModel Halo => field ??= new Airframe(new Livery(0x56704A, 0xB4B48C, 0xC4D6DC))
        .Fuselage(
            CrossSection.Tall,
            new(-3.85f, 0.16f, -0.24f, 0.06f, "kkkkkk"),
            new(-3.68f, 0.44f, -0.44f, 0.24f),
            new(-3.35f, 0.7f, -0.56f, 0.46f, "...ggg"),
            new(-2.95f, 0.88f, -0.6f, 0.98f, "...g.."),
            new(-2.45f, 0.98f, -0.62f, 1.12f),
            new(-2.05f, 1f, -0.62f, 1.16f, "..o..."),
            new(-0.35f, 1f, -0.62f, 1.16f),
            new(-0.2f, 1f, -0.62f, 1.16f, "..o..."),
            new(1.5f, 1f, -0.62f, 1.16f, "...w.."),
            new(2.1f, 0.96f, -0.56f, 1.16f, ".hh..."),
            new(3.15f, 0.46f, 0.42f, 1.16f),
            new(3.9f, 0.3f, 0.64f, 1.16f, "bbbbbb"),
            new(4.2f, 0.26f, 0.7f, 1.16f),
            new(4.9f, 0.14f, 0.86f, 1.2f))
        .Fuselage(
            CrossSection.Round,
            new(-1.7f, 0.2f, 1.1f, 1.5f, "kkkkkk"),
            new(-1.6f, 0.3f, 1.05f, 1.62f),
            new(-0.6f, 0.58f, 1f, 1.72f, "...v.."),
            new(0.7f, 0.54f, 1f, 1.68f),
            new(2.4f, 0.16f, 1.05f, 1.24f))
        .Turbines(new(0.46f, 1.3f, -2.4f), 0.3f, 2f)
        .Fin(0.95f, 4.25f, 0.85f, 2.4f, 5.05f, 0.55f)
        .Wings(new(0.05f, 1.15f, 4.5f), 0.5f, new(1.1f, 1.18f, 4.65f), 0.34f)
        .Wheels(new(0.9f, -0.2f, 1.75f), 1.12f, 1.8f, 0.27f)
        .Wheels(new(0.05f, -0.5f, -2.7f), 0.14f, -2.7f, 0.18f)
        .Stripe(FriendBlue, -2.45f, 1.5f, 0.52f, 0.09f)
        .Roundel(2.65f, 0.7f, 0.26f)
        .Number("26", -2.7f, -0.12f, 0.28f)
        .Pair(side => side
            .Repeated(7, Vector3.Forward * 0.5f, port => port.Spot(new(0.925f, 0.76f, -1.8f), new(1f, 0.33f, 0f), 0.1f, Pane)))
        .Aerial(1.16f, 3.2f)
        .Partition(-2.05f, 1.5f, 1.1f)
        .Pilots(0.38f, 0.76f, -2.8f)
        .Seats([.. SeatPose.Rows(new(0.88f, -0.4f, -1.83f), 4, 0.42f), .. SeatPose.Rows(new(0.88f, -0.4f, 0.02f), 4, 0.42f)])
        .DoorGuns(new(1.2f, -0.05f, -2.22f))
        .Build(
            RotorModel.Lifting(new(0f, 2.02f, -0.2f), 4.1f, 8, Chalk, 0.25f),
            RotorModel.Tail(new(0.15f, 2.05f, 5.15f), 0.85f, 5, Warning), 2.2f, 1.5f, 5.2f);
}
