/*
 * Keeps one gauge for each carried weapon type in step with the helicopter's mounts.
 * CollectAmmoTypes lists the mounts, adds up their capacities by type, shows the matching panels
 * and restarts the label routine. That routine calls collectCurrentAmmo during a mission to refill
 * currentAmmo and redraw the gauges. Both use equippedWeapons and maxAmmo, so CollectAmmoTypes
 * must run again whenever the mounts change.
 */
namespace Vellrun;

// One gauge for each weapon type carried. A gauge's first child is its empty marker, and its grandparent is its panel.
public sealed partial class HUD
{
    private readonly Dictionary<WeaponInfo.eType, int> currentAmmo = [];
    private readonly Dictionary<WeaponInfo.eType, int> maxAmmo = [];
    private readonly List<HeliWeapon> equippedWeapons = [];
    private bool showWeaponEmpty = true;

    public required Picture minimi { get; init; }
    public required Picture m60 { get; init; }
    public required Picture minigun { get; init; }
    public required Picture grenadedoor { get; init; }
    public required Picture gatling { get; init; }
    public required Picture chaingun { get; init; }
    public required Picture grenade { get; init; }
    public required Picture gunpod { get; init; }
    public required Picture chaingunGunpod { get; init; }
    public required Picture rockets { get; init; }
    public required Picture tow { get; init; }

    public IReadOnlyDictionary<WeaponInfo.eType, int> CurrentAmmo => currentAmmo;
    public IReadOnlyDictionary<WeaponInfo.eType, int> MaxAmmo => maxAmmo;

    /// <summary>
    /// Built on first use, because the pictures are not yet set when field initializers run. Go by
    /// the keys, not the picture names: M60 draws on gatling, while m60 belongs to M60DoorMounted.
    /// A carried type without an entry would make the lookup in collectCurrentAmmo throw.
    /// </summary>
    private Dictionary<WeaponInfo.eType, Picture> ammoIndicators => field ??= new()
    {
        [WeaponInfo.eType.M60] = gatling,
        [WeaponInfo.eType.Rocket] = rockets,
        [WeaponInfo.eType.Minigun] = chaingun,
        [WeaponInfo.eType.TOW] = tow,
        [WeaponInfo.eType.M60DoorMounted] = m60,
        [WeaponInfo.eType.MinigunDoorMounted] = minigun,
        [WeaponInfo.eType.MinimiDoorMounted] = minimi,
        [WeaponInfo.eType.GrenadeLauncherNose] = grenade,
        [WeaponInfo.eType.Gunpod] = gunpod,
        [WeaponInfo.eType.GunpodGatling] = chaingunGunpod,
        [WeaponInfo.eType.GrenadeLauncherDoorMounted] = grenadedoor,
    };

    /// <summary>Rebuilds the gauges from the helicopter's mounts.</summary>
    public void CollectAmmoTypes()
    {
        Helicopter helicopter = Game.helicopter;
        equippedWeapons.Clear();
        equippedWeapons.AddRange(
            [.. helicopter.mainWeapons, .. helicopter.wingInnerWeapons, .. helicopter.wingMiddleWeapons,
                .. helicopter.wingOuterWeapons]);
        maxAmmo.Clear();
        currentAmmo.Clear();
        // Mounts of one type share a gauge, so their capacities add up: two mounts of 100 give
        // 100, then 200. The count starts out equal to the capacity until collectCurrentAmmo reads
        // the real rounds.
        foreach (HeliWeapon mount in equippedWeapons)
            currentAmmo[mount.Type] = maxAmmo[mount.Type] = maxAmmo.GetValueOrDefault(mount.Type) + mount.MaxAmmo;
        foreach ((WeaponInfo.eType type, Picture gauge) in ammoIndicators)
            gauge.Node.Parent!.Parent!.IsActive = maxAmmo.ContainsKey(type);
        RestartLabelRoutine();
    }

    public void ShowWeaponEmpty(bool value) => showWeaponEmpty = value;

    public void EmptyAmmoAchi()
    {
        // TrueForAll also holds for an empty list, so having no mounts counts as having no rounds
        // left.
        if (equippedWeapons.TrueForAll(mount => mount.CurrentAmmo <= 0))
            PluginManager.social?.ReportAchievement(eAchievement.CompleteMissionWithNoAmmo, 100f);
    }

    private void collectCurrentAmmo()
    {
        foreach ((WeaponInfo.eType type, int capacity) in maxAmmo)
        {
            int rounds = 0;
            foreach (HeliWeapon mount in equippedWeapons)
                rounds += mount.Type == type ? mount.CurrentAmmo : 0;
            currentAmmo[type] = rounds;

            Picture gauge = ammoIndicators[type];
            // The cast keeps the fraction: 30 rounds of 120 fill 0.25, where whole numbers would
            // give 0. A capacity of zero counts as empty instead of being divided by.
            gauge.Fill = capacity > 0 ? (float)rounds / capacity : 0f;
            gauge.Color = GaugeColor(gauge.Fill);
            Node emptyMarker = gauge.Node.Children[0];
            // The flag only decides whether a marker may light up. One that is already lit stays
            // lit after ShowWeaponEmpty(false), until its gauge has rounds again.
            emptyMarker.IsActive = gauge.Fill == 0f && (showWeaponEmpty || emptyMarker.IsActive);
        }
    }
}
