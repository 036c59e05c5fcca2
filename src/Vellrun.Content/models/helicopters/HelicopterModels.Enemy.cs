using static Vellrun.Content.Paints;

namespace Vellrun.Content;

public static partial class HelicopterModels
{
    /// <summary>The hostile gunship: a hunched, twin-finned hull in charcoal and red.</summary>
    public static HelicopterModel Enemy => field ??= new Airframe(
        new Livery(0x5C616D, 0x434751, 0x7A808C) { Mark = EnemyRed }, SoldierModel.Enemy)
        .Fuselage(
            CrossSection.Faceted,
            new(-2.3f, 0.05f, -0.44f, -0.36f, "bbbbbb"),
            new(-1.8f, 0.32f, -0.56f, -0.1f),
            new(-1.45f, 0.44f, -0.58f, 0.02f, "...ggg"),
            new(-1f, 0.5f, -0.6f, 0.44f, "...gg."),
            new(-0.5f, 0.52f, -0.6f, 0.52f),
            new(0f, 0.52f, -0.6f, 0.74f),
            new(0.9f, 0.44f, -0.48f, 0.58f),
            new(1.6f, 0.28f, -0.26f, 0.28f, "bbbbbb"),
            new(1.95f, 0.22f, -0.18f, 0.24f),
            new(2.9f, 0.08f, 0f, 0.2f))
        .Turbines(new(0.52f, 0.36f, -0.45f), 0.24f, 1.3f)
        .Fin(0.1f, 2.35f, 0.62f, 1f, 2.85f, 0.32f)
        .Wings(new(0f, 0.08f, 2f), 0.42f, new(0.85f, 0.08f, 2.08f), 0.34f)
        .EndPlates(new(0.85f, 0.08f, 2.02f), 0.45f, 0.4f)
        .Wings(new(0.45f, -0.05f, -0.1f), 0.75f, new(1.6f, -0.2f, -0.2f), 0.45f)
        .Pair(side => side.Repeated(2, new(0.36f, -0.04f, 0f), rail => rail
            .Placed(new(0.95f, -0.26f, 0.5f), Vector3.Up * 180f, turned => turned
                .Missile(Vector3.Zero, 1.1f, 0.07f, Steel, EnemyRed))))
        .Marking(EnemyRed, 1, (0.75f, 0.1f), (1.35f, 0.1f), (1.05f, -0.3f))
        .SharkMouth(-1.8f, -0.8f, -0.3f, 0.18f)
        .Pilot(0f, 0.36f, -0.8f)
        .Build(
            RotorModel.Lifting(new(0f, 1.05f, 0.1f), 2.5f, 3, EnemyRed, 0.24f),
            RotorModel.Tail(new(0.1f, 0.75f, 2.95f), 0.42f, 3, EnemyRed), 1.4f, 0.8f, 3.6f);

    /// <summary>The gun and the launcher of <see cref="Enemy"/>, when it cruises with its nose towards +z.</summary>
    public static TurretMount[] EnemyMounts =>
        field ??= [new(TurretModels.ChinGun, new(0f, -0.68f, 1.45f)), new(TurretModels.BellyRockets, new(0f, -0.7f, 0.1f))];
}
