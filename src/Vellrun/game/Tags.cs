namespace Vellrun;

/// <summary>
/// The tags by which the world's objects recognise each other. Soldiers and crates change theirs as they are carried.
/// </summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Ground = "Ground";
    public const string BaseZone = "BaseZone";
    public const string Checkpoint = "Checkpoint";
    public const string Soldier = "Soldier";
    public const string Flare = "Flare";
    public const string Cargo = "Cargo";
    public const string SavedCargo = "SavedCargo";
    public const string Saved = "Saved";
    public const string Coin = "Coin";
    public const string Projectile = "Projectile";
    public const string Jeep = "Jeep";
    public const string Tank = "Tank";
    public const string EnemyHeli = "EnemyHeli";
    public const string EnemyWeapon = "EnemyWeapon";
    public const string Convoy = "Convoy";
    public const string Waypoint = "Waypoint";
    public const string Cage = "Cage";
}
