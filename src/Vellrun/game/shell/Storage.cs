/*
 * Holds the templates of one scene and hands them out by type through the static Instance.
 * CGame.Created finds the node and calls Awaken before the mission is set up, so each scene
 * replaces the storage of the one before.
 */
namespace Vellrun;

/// <summary>A scene's templates, by type. Looking one up builds nothing.</summary>
public sealed class Storage : Component
{
    static Storage() => ClassState.AtLaunch(() => Instance = null!);

    public static Storage Instance { get; private set; } = null!;

    public required IReadOnlyList<(HelicopterInfo.eType Type, Template<Helicopter> Template)> p_helicopters { get; init; }
    public required IReadOnlyList<(HelicopterInfo.eType Type, Template<HelicopterMenu> Template)> p_helicopters_menu { get; init; }
    public required IReadOnlyList<(WeaponInfo.eType Type, Template<HeliWeapon> Template)> p_weapons { get; init; }

    /// <summary>The pictures of the hangar's weapon cards.</summary>
    public required IReadOnlyList<Sprite> p_sprites { get; init; }

    public required Template<Dogtag> p_dogtag { get; init; }

    /// <summary>The soldier who flees from a destroyed vehicle.</summary>
    public required Template<Vietcong> p_enemy_soldier { get; init; }

    /// <summary>
    /// Until this has run in the first scene, Instance is null.
    /// </summary>
    public void Awaken() => Instance = this;

    /// <summary>
    /// When no entry matches, FirstOrDefault yields a default tuple whose Template is null, so
    /// callers must expect null. If a type is listed twice, the first entry wins. The two lookups
    /// below work alike.
    /// </summary>
    public Template<Helicopter>? GetHelicopterPrefab(HelicopterInfo.eType type) =>
        p_helicopters.FirstOrDefault(entry => entry.Type == type).Template;

    public Template<HelicopterMenu>? GetHelicopterMenuPrefab(HelicopterInfo.eType type) =>
        p_helicopters_menu.FirstOrDefault(entry => entry.Type == type).Template;

    public Template<HeliWeapon>? GetWeaponPrefab(WeaponInfo.eType type) =>
        p_weapons.FirstOrDefault(entry => entry.Type == type).Template;
}
