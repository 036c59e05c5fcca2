namespace Vellrun;

public sealed partial class Helicopter
{
    private float extraAmmo = 1f;

    public Vector3[] MainWeaponPositions { get; init; } = [];
    public Vector3[] WingInnerWeaponPositions { get; init; } = [Vector3.Right, Vector3.Left];
    public Vector3[] WingMiddleWeaponPositions { get; init; } = [Vector3.Right, Vector3.Left];
    public Vector3[] WingOuterWeaponPositions { get; init; } = [Vector3.Right, Vector3.Left];

    public List<HeliWeapon> mainWeapons { get; } = [];
    public List<HeliWeapon> wingInnerWeapons { get; } = [];
    public List<HeliWeapon> wingMiddleWeapons { get; } = [];
    public List<HeliWeapon> wingOuterWeapons { get; } = [];

    /// <summary>The mounts of all four groups, from the nose outwards.</summary>
    public IEnumerable<HeliWeapon> Mounts =>
        mainWeapons.Concat(wingInnerWeapons).Concat(wingMiddleWeapons).Concat(wingOuterWeapons);

    /// <summary>The rounds left of each type. All mounts of a type fire from one pool.</summary>
    public Dictionary<WeaponInfo.eType, int> ammo { get; } = Enum.GetValues<WeaponInfo.eType>().ToDictionary(type => type, _ => 0);

    /// <summary>Multiplies each mount's capacity. Setting it reloads them all.</summary>
    public float ExtraAmmo
    {
        get => extraAmmo;
        set
        {
            extraAmmo = value;
            ForEachMount(mount => mount.LoadWeapon());
            RefreshAmmo();
        }
    }

    /// <summary>Sets the factor and refills the pools, without reloading the mounts.</summary>
    public void SetExtraAmmo(float value)
    {
        extraAmmo = value;
        RefreshAmmo();
    }

    public void RefreshAmmo()
    {
        foreach (WeaponInfo.eType type in Enum.GetValues<WeaponInfo.eType>())
            ammo[type] = Mounts.Where(mount => mount.Type == type).Sum(mount => mount.MaxAmmo);
    }

    public bool HasFullWeapons() => Mounts.All(mount => mount.CurrentAmmo >= mount.MaxAmmo);

    public void ResetWeapons() => ForEachMount(mount => mount.ResetWeapon());

    public void SaveAmmos() => ForEachMount(mount => mount.SaveAmmos());

    public void RemoveTrarget(Node t) => ForEachMount(mount => mount.RemoveTarget(t));

    private void ForEachMount(Action<HeliWeapon> action)
    {
        foreach (HeliWeapon mount in Mounts)
            action(mount);
    }
}
