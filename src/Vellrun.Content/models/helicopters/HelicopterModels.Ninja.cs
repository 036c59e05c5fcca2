using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>A slim scout with a ducted tail rotor.</summary>
    public static HelicopterModel Ninja => field ??= new Airframe(new Livery(0x44724E, 0x345440, 0x44604A))
        .Fuselage(
            CrossSection.Narrow,
            new(-2.1f, 0.04f, -0.32f, -0.25f, "kkkkkk"),
            new(-1.85f, 0.19f, -0.46f, -0.12f),
            new(-1.55f, 0.28f, -0.54f, -0.02f, "...ggg"),
            new(-1.15f, 0.32f, -0.57f, 0.34f, "...ggg"),
            new(-0.72f, 0.33f, -0.58f, 0.46f, "...ggg"),
            new(-0.22f, 0.34f, -0.58f, 0.56f),
            new(0.35f, 0.34f, -0.55f, 0.66f, "..h..."),
            new(0.95f, 0.26f, -0.36f, 0.5f),
            new(1.35f, 0.14f, -0.1f, 0.26f),
            new(1.95f, 0.1f, -0.04f, 0.2f, "bbbbbb"),
            new(2.25f, 0.08f, -0.04f, 0.2f))
        .Detail((mesh, paint) => mesh
            .Placed(new(0.09f, 0.14f, 2.62f), new(0f, 0f, 90f), duct => duct
                .Hoop(Vector3.Zero, 0.34f, 0.48f, 0.18f, paint.Main)
                .Hoop(Vector3.Down * 0.01f, 0.32f, 0.37f, 0.2f, Chalk))
            .Box(new(0f, 0.68f, 0.05f), new(0.32f, 0.26f, 0.7f), paint.Camouflage, new(0.6f, 0.5f)))
        .Fin(0.54f, 2.4f, 0.56f, 1.15f, 2.85f, 0.26f)
        .Wings(new(0.05f, 0.1f, 1.7f), 0.3f, new(0.58f, 0.1f, 1.8f), 0.2f)
        .Turbines(new(0.3f, 0.38f, -0.05f), 0.14f, 1f)
        .Sensor(new(0f, 0.7f, -0.36f), 0.14f)
        .Wings(new(0.3f, -0.1f, 0.1f), 0.55f, new(1.25f, -0.14f, 0.22f), 0.38f)
        .Wheels(new(0.25f, -0.45f, -0.95f), 0.55f, -0.85f, 0.15f)
        .Wheels(new(0f, -0.3f, 0.95f), 0f, 1.3f, 0.11f)
        .Marking(Chalk, 1, (-1.85f, -0.3f), (-0.9f, -0.4f), (-0.9f, -0.32f))
        .Roundel(1.1f, 0.08f, 0.14f)
        .Number("7", -1.05f, -0.17f, 0.15f)
        .Pilot(0f, 0.28f, -0.95f)
        .Pilot(0f, 0.44f, -0.42f)
        .Benches(new(0.48f, -0.4f, -0.4f), 1)
        .NoseGun(-0.66f, -1.5f)
        .WingMounts(new(0.78f, -0.36f, 0.4f), new(1.12f, -0.37f, 0.4f))
        .Build(
            RotorModel.Lifting(new(0f, 1.05f, 0.05f), 2.3f, 4, Chalk, 0.16f),
            RotorModel.Tail(new(0f, 0.14f, 2.62f), 0.31f, 8, Steel), 1.2f, 0.7f, 2.8f);
}
