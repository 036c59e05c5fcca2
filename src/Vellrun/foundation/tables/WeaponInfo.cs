namespace Vellrun;

/// <summary>A row of the weapon table. Damage and fire rate are the ratings that the hangar shows.</summary>
/// <param name="Name">The text key of the name.</param>
/// <param name="UnlockLevel">Winning the mission of this level unlocks the weapon.</param>
public sealed record WeaponInfo(WeaponInfo.eType Type, string Name, float GUI_Damage, float GUI_FireRate, int UnlockLevel)
{
    public enum eType
    {
        None,
        M60,
        Rocket,
        Minigun,
        Enemy_Shot,
        Enemy_Rocket,
        TOW,
        M60DoorMounted,
        MinigunDoorMounted,
        MinimiDoorMounted,
        GrenadeLauncherNose,
        Gunpod,
        GunpodGatling,
        GrenadeLauncherDoorMounted,
    }

    /// <summary>Rounds for each mount.</summary>
    public int Ammo { get; init; }

    /// <summary>Coins to unlock the weapon before its level.</summary>
    public int UnlockPrice { get; init; }

    public int EquipPrice { get; init; }
}
