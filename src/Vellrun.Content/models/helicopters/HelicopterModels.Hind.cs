using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>A gunship with a troop cabin, two bubble canopies and drooping wings.</summary>
    public static HelicopterModel Hind => field ??= new Airframe(new Livery(0x4C6A40, 0xB0A678, 0x9CC8E0))
        .Fuselage(
            CrossSection.Round,
            new(-2.95f, 0.1f, -0.42f, -0.26f),
            new(-2.7f, 0.3f, -0.54f, -0.12f),
            new(-2.05f, 0.42f, -0.58f, -0.02f),
            new(-1.75f, 0.46f, -0.6f, 0.26f),
            new(-1.05f, 0.56f, -0.62f, 0.36f),
            new(-0.9f, 0.6f, -0.62f, 0.6f, "..oo.."),
            new(0.36f, 0.62f, -0.62f, 0.62f, "...w.."),
            new(0.85f, 0.58f, -0.6f, 0.62f),
            new(1.3f, 0.48f, -0.48f, 0.58f),
            new(1.9f, 0.26f, -0.06f, 0.48f),
            new(2.75f, 0.18f, 0.08f, 0.44f, "bbbbbb"),
            new(3f, 0.16f, 0.12f, 0.43f),
            new(3.75f, 0.08f, 0.22f, 0.42f))
        .Bubble(-2.75f, -0.17f, 0.3f)
        .Bubble(-1.92f, 0.2f, 0.33f)
        .Fuselage(
            CrossSection.Round,
            new(-0.75f, 0.13f, 0.8f, 1.04f, "kkkkkk"),
            new(-0.68f, 0.2f, 0.6f, 1.08f),
            new(0.1f, 0.42f, 0.5f, 1.1f, "...v.."),
            new(0.9f, 0.36f, 0.5f, 1f),
            new(1.8f, 0.1f, 0.42f, 0.54f))
        .Turbines(new(0.24f, 0.72f, -1.15f), 0.22f, 1.3f)
        .Fin(0.28f, 3.25f, 0.6f, 1.35f, 3.9f, 0.34f)
        .Wings(new(0.05f, 0.3f, 3.05f), 0.4f, new(0.8f, 0.3f, 3.18f), 0.26f)
        .Wings(new(0.5f, 0.3f, 0.4f), 0.8f, new(1.95f, -0.14f, 0.6f), 0.5f)
        .Pair(side => side.Aerofoil(new(1.95f, -0.12f, 0.6f), 0.5f, new(1.98f, -0.48f, 0.68f), 0.38f, DarkOlive))
        .Wheels(new(0.4f, -0.4f, 0.95f), 0.7f, 1.1f, 0.18f, retracts: true)
        .Wheels(new(0.04f, -0.5f, -1.55f), 0.09f, -1.55f, 0.13f, retracts: true)
        .Probe(new(-0.15f, -0.1f, -2.6f), 0.8f)
        .Roundel(1.55f, 0.16f, 0.19f)
        .Number("24", -1.42f, -0.12f, 0.22f)
        .Aerial(0.46f, 2.3f)
        .Seats([.. SeatPose.Rows(new(0.5f, -0.43f, -0.68f), 3, 0.41f), new(new(0f, -0.43f, -0.3f), 180f)])
        .NoseGun(-0.66f, -2.5f)
        .WingMounts(new(0.95f, -0.08f, 0.78f), new(1.32f, -0.19f, 0.8f), new(1.69f, -0.3f, 0.82f))
        .Build(
            RotorModel.Lifting(new(0f, 1.4f, 0.1f), 3.05f, 5, Warning, 0.22f),
            RotorModel.Tail(new(0.11f, 1.12f, 3.95f), 0.6f, 3, Chalk), 1.5f, 1f, 3.6f);

    /// <summary>A blown canopy on a sill, with a pilot under it.</summary>
    private static Airframe Bubble(this Airframe frame, float front, float sill, float halfWidth) => frame
        .Fuselage(
            CrossSection.Round,
            new(front, halfWidth * 0.4f, sill - 0.1f, sill + 0.06f, "..gggg"),
            new(front + 0.25f, halfWidth * 0.9f, sill - 0.2f, sill + 0.38f, "..gggg"),
            new(front + 0.68f, halfWidth, sill - 0.2f, sill + 0.46f),
            new(front + 1f, halfWidth * 0.7f, sill - 0.1f, sill + 0.3f))
        .Pilot(0f, sill + 0.38f, front + 0.5f);
}
