using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>A narrow gunship with a long tandem canopy, skids and two broad blades.</summary>
    public static HelicopterModel Cobra => field ??= new Airframe(new Livery(0x5E6C38, 0x505C34, 0x48502E))
        .Fuselage(
            CrossSection.Narrow,
            new(-2.35f, 0.08f, -0.32f, -0.18f),
            new(-2.1f, 0.22f, -0.47f, -0.06f),
            new(-1.7f, 0.29f, -0.55f, 0.04f, "...ggg"),
            new(-1.35f, 0.31f, -0.58f, 0.38f, "...ggg"),
            new(-0.85f, 0.32f, -0.6f, 0.52f, "...ggg"),
            new(-0.32f, 0.33f, -0.6f, 0.58f),
            new(0.4f, 0.33f, -0.6f, 0.5f, "...v.."),
            new(1.05f, 0.27f, -0.5f, 0.36f),
            new(1.4f, 0.2f, -0.36f, 0.14f),
            new(2.3f, 0.13f, -0.2f, 0.1f, "bbbbbb"),
            new(2.5f, 0.12f, -0.17f, 0.1f),
            new(3.15f, 0.06f, -0.06f, 0.1f))
        .Fuselage(
            CrossSection.Narrow,
            new(-0.42f, 0.08f, 0.45f, 0.62f),
            new(-0.22f, 0.19f, 0.45f, 0.98f, "..v..."),
            new(0.3f, 0.19f, 0.45f, 0.98f),
            new(0.8f, 0.06f, 0.4f, 0.62f))
        .Turbines(new(0f, 0.42f, 0.3f), 0.22f, 1.05f)
        .Fin(-0.05f, 2.62f, 0.6f, 0.98f, 3.3f, 0.3f)
        .Wings(new(0.08f, -0.02f, 1.85f), 0.36f, new(0.66f, -0.02f, 1.98f), 0.22f)
        .Wings(new(0.3f, -0.08f, -0.08f), 0.65f, new(1.28f, -0.1f, 0.1f), 0.42f)
        .Skids(0.56f, -1.1f, 0.85f, -0.6f)
        .Sensor(new(0f, -0.27f, -2.34f), 0.13f)
        .SharkMouth(-2.2f, -1.2f, -0.27f, 0.19f)
        .Roundel(1.25f, -0.08f, 0.16f)
        .Number("22", 1.75f, -0.1f, 0.16f)
        .Aerial(0.1f, 2.1f)
        .Pilot(0f, 0.32f, -1.15f)
        .Pilot(0f, 0.46f, -0.56f)
        .Benches(new(0.47f, -0.42f, -0.62f), 1)
        .NoseGun(-0.66f, -1.75f)
        .WingMounts(new(0.76f, -0.33f, 0.26f), new(1.12f, -0.34f, 0.28f))
        .Build(
            RotorModel.Lifting(new(0f, 1.28f, 0.04f), 2.7f, 2, Warning, 0.32f),
            RotorModel.Tail(new(0.1f, 0.82f, 3.36f), 0.5f, 2, Warning), 1.2f, 0.9f, 3f);
}
