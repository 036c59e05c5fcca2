using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>A stout gunship with tusks, door guns and wings.</summary>
    public static HelicopterModel Hog => field ??= new Airframe(new Livery(0x5C6A40, 0x4E4836, 0x444834))
        .Fuselage(
            CrossSection.Boxy,
            new(-2.15f, 0.34f, -0.46f, -0.04f, "kkkkkk"),
            new(-2.02f, 0.56f, -0.58f, 0.1f),
            new(-1.6f, 0.76f, -0.62f, 0.26f, "...ggg"),
            new(-1.3f, 0.82f, -0.62f, 0.68f, "...g.."),
            new(-0.85f, 0.84f, -0.62f, 0.74f),
            new(-0.72f, 0.84f, -0.62f, 0.74f, "..oo.."),
            new(0.58f, 0.84f, -0.62f, 0.74f, "..hv.."),
            new(1.2f, 0.78f, -0.58f, 0.72f),
            new(1.7f, 0.36f, -0.08f, 0.62f),
            new(2.2f, 0.26f, 0.08f, 0.56f, "bbbbbb"),
            new(2.42f, 0.23f, 0.12f, 0.55f),
            new(2.95f, 0.14f, 0.24f, 0.52f))
        .Fuselage(
            CrossSection.Boxy,
            new(-1f, 0.24f, 0.7f, 0.9f, "kkkkkk"),
            new(-0.9f, 0.32f, 0.66f, 1.02f),
            new(0.6f, 0.34f, 0.66f, 1.08f),
            new(1.5f, 0.14f, 0.6f, 0.72f))
        .Turbines(new(0.58f, 0.88f, -0.55f), 0.27f, 1.5f)
        .Wings(new(0f, 0.5f, 2.5f), 0.5f, new(0.9f, 0.5f, 2.55f), 0.45f)
        .EndPlates(new(0.9f, 0.5f, 2.48f), 0.6f, 0.62f)
        .Fin(0.45f, 2.6f, 0.42f, 1.1f, 2.9f, 0.28f)
        .Wings(new(0.75f, 0.1f, 0.58f), 0.72f, new(1.85f, 0.02f, 0.68f), 0.5f)
        .Pair(side => side
            .Tubing(0.035f, Gunmetal, new(0.8f, -0.45f, 0.9f), new(1.1f, 0.06f, 0.9f))
            .Rod(new(0.55f, -0.42f, -1.85f), new(0.68f, -0.36f, -2.3f), 0.1f, Chalk, 5, 0.07f)
            .Rod(new(0.68f, -0.38f, -2.27f), new(0.72f, -0.02f, -2.52f), 0.072f, Chalk, 5, 0f)
            .Spot(new(0.14f, -0.24f, -2.16f), Vector3.Back, 0.09f, Lamp, 6))
        .Skids(0.88f, -1.25f, 1.1f, -0.62f)
        .Roundel(1.45f, 0.28f, 0.19f)
        .Number("30", -1.18f, -0.2f, 0.22f)
        .Pilots(0.34f, 0.52f, -1.12f)
        .Seats(SeatPose.Rows(new(0.74f, -0.41f, -0.49f), 3, 0.42f))
        .DoorGuns(new(1.08f, -0.1f, -0.82f))
        .WingMounts(new(1.3f, -0.18f, 0.92f), new(1.68f, -0.2f, 0.92f))
        .Build(
            RotorModel.Lifting(new(0f, 1.4f, 0f), 2.7f, 3, Orange, 0.34f),
            RotorModel.Tail(new(0.11f, 0.95f, 3.02f), 0.46f, 3, Orange), 1.8f, 1.05f, 3.2f);
}
