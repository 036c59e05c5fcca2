using static Vellrun.Layers;

namespace Vellrun.Content;

/// <summary>Which layers meet. A side's shots never meet that side, and zones never meet awareness or weapon triggers.</summary>
public static class LayerRules
{
    public static LayerTable Table { get; } = new LayerTable()
        .Meet(Ground, Layers.Helicopter, Enemy, Friend, Layers.Soldier, Layers.Cargo, Layers.Coin, Debris, PlayerShot, EnemyShot)
        .Meet(Layers.Helicopter, Enemy, EnemyShot, Layers.Coin, Zone, Cave)
        .Meet(Enemy, PlayerShot, WeaponRange, Awareness, DynamicEnemy, Cave, Route)
        .Meet(Friend, EnemyShot, Route, Tripwire)
        .Meet(Layers.Soldier, Awareness, Seats)
        .Meet(Layers.Cargo, Hook, Zone)
        .Meet(Rope, Zone);
}
