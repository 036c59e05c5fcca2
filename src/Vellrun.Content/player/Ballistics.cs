using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Content;

/// <summary>How a weapon shoots.</summary>
/// <param name="Rate">Shots a second.</param>
/// <param name="Range">The distance at which it opens fire.</param>
/// <param name="Cone">The greatest stray, in degrees.</param>
/// <param name="Speed">Of the shot.</param>
/// <param name="Damage">Of a direct hit.</param>
/// <param name="Blast">The radius of its area damage.</param>
internal sealed record Ballistics(float Rate, float Range, float Cone, float Speed, float Damage, float Blast = 0f)
{
    /// <summary>Shots fly on somewhat beyond the range, after a target that is drawing away.</summary>
    public float FlightSeconds => 1.6f * Range / Speed;

    public static Ballistics Of(WeaponInfo.eType type) => type switch
    {
        MinimiDoorMounted => new(Rate: 6f, Range: 14f, Cone: 2.5f, Speed: 50f, Damage: 4f),
        M60DoorMounted => new(Rate: 7f, Range: 17f, Cone: 1.5f, Speed: 55f, Damage: 7f),
        MinigunDoorMounted => new(Rate: 14f, Range: 15f, Cone: 3f, Speed: 60f, Damage: 8f),
        GrenadeLauncherDoorMounted => new(Rate: 1.2f, Range: 14f, Cone: 2f, Speed: 24f, Damage: 50f, Blast: 3.5f),
        M60 => new(Rate: 8f, Range: 17f, Cone: 1.5f, Speed: 55f, Damage: 6f),
        Minigun => new(Rate: 15f, Range: 16f, Cone: 2.5f, Speed: 65f, Damage: 8f),
        GrenadeLauncherNose => new(Rate: 1.6f, Range: 15f, Cone: 1.5f, Speed: 26f, Damage: 60f, Blast: 4f),
        Gunpod => new(Rate: 8f, Range: 19f, Cone: 1.2f, Speed: 60f, Damage: 5f),
        GunpodGatling => new(Rate: 14f, Range: 18f, Cone: 2.2f, Speed: 70f, Damage: 8f),
        Rocket => new(Rate: 0.9f, Range: 21f, Cone: 1.8f, Speed: 30f, Damage: 65f, Blast: 4f),
        TOW => new(Rate: 0.4f, Range: 26f, Cone: 6f, Speed: 18f, Damage: 150f, Blast: 2.5f),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No helicopter carries this."),
    };
}
