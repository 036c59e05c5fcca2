using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>A heavy lifter with a long hull, side tanks and a ramp.</summary>
    public static HelicopterModel Stallion => field ??= new Airframe(new Livery(0x5F8672, 0x7C9E86, 0xB4C0B4))
        .Fuselage(
            CrossSection.Boxy,
            new(-3.25f, 0.26f, -0.42f, -0.1f, "kkkkkk"),
            new(-3.08f, 0.52f, -0.55f, 0.04f, "..g..."),
            new(-2.78f, 0.68f, -0.6f, 0.2f, "...ggg"),
            new(-2.42f, 0.74f, -0.6f, 0.68f, "...gg."),
            new(-1.95f, 0.76f, -0.6f, 0.74f),
            new(-1.78f, 0.76f, -0.6f, 0.74f, "..oo.."),
            new(-0.52f, 0.76f, -0.6f, 0.74f),
            new(-0.44f, 0.76f, -0.6f, 0.74f, "..oo.."),
            new(0.82f, 0.76f, -0.6f, 0.74f, "...w.."),
            new(1.35f, 0.76f, -0.6f, 0.74f, "...w.."),
            new(1.9f, 0.74f, -0.58f, 0.74f, "kk...."),
            new(2.85f, 0.4f, 0.26f, 0.76f),
            new(3.4f, 0.24f, 0.38f, 0.78f, "bbbbbb"),
            new(3.65f, 0.2f, 0.42f, 0.78f),
            new(4.2f, 0.12f, 0.5f, 0.8f))
        .Fuselage(
            CrossSection.Round,
            new(-1.9f, 0.2f, 0.66f, 0.78f),
            new(-1.1f, 0.42f, 0.6f, 1.16f, "...v.."),
            new(0.6f, 0.42f, 0.6f, 1.2f),
            new(2.4f, 0.14f, 0.66f, 0.82f))
        .Turbines(new(0.74f, 0.82f, -1.2f), 0.24f, 1.75f)
        .Fairings(
            0.86f, CrossSection.Round,
            new(0.84f, 0.12f, -0.48f, -0.22f),
            new(1.1f, 0.3f, -0.62f, -0.06f),
            new(1.7f, 0.3f, -0.6f, -0.08f),
            new(2.1f, 0.05f, -0.4f, -0.24f))
        .DropTanks(new(1.42f, -0.36f, 0.55f), 0.27f, 1.9f)
        .Detail(mesh => mesh.Placed(new(0f, -0.56f, 1.9f), new(-6f, 0f, 0f), ramp => ramp
            .Box(new(0f, 0f, 0.5f), new(1.1f, 0.07f, 1f), Slate)
            .Box(new(0f, 0f, 1.04f), new(1.1f, 0.07f, 0.1f), Warning)
            .BothSides(side => side.Tubing(0.025f, Steel, new(0.5f, 0f, 0.8f), new(0.45f, 0.7f, 0.7f)))))
        .Fin(0.6f, 3.65f, 0.72f, 1.85f, 4.35f, 0.45f)
        .Detail((mesh, paint) => mesh.Aerofoil(new(0f, 1.55f, 4.2f), 0.48f, new(-1.05f, 1.7f, 4.3f), 0.3f, paint.Main, paint.Mark))
        .Probe(new(-0.6f, -0.42f, -2.7f), 1.4f)
        .Wheels(new(0.9f, -0.5f, 1.4f), 0.92f, 1.45f, 0.18f, retracts: true)
        .Wheels(new(0.05f, -0.5f, -2.3f), 0.12f, -2.3f, 0.15f, retracts: true)
        .Roundel(2.3f, 0.34f, 0.22f)
        .Number("53", -2.2f, -0.2f, 0.22f)
        .Aerial(0.76f, 2.9f)
        .Partition(-1.78f, 0.82f, 0.7f)
        .Pilots(0.32f, 0.48f, -2.25f)
        .Seats([.. SeatPose.Rows(new(0.66f, -0.39f, -1.56f), 3, 0.41f), .. SeatPose.Rows(new(0.66f, -0.39f, -0.22f), 3, 0.41f)])
        .DoorGuns(new(1f, -0.1f, -1.88f))
        .Build(
            RotorModel.Lifting(new(0f, 1.5f, -0.2f), 3.5f, 7, Warning, 0.22f),
            RotorModel.Tail(new(0.13f, 1.6f, 4.45f), 0.7f, 4, Warning), 1.9f, 1.1f, 4.6f);
}
