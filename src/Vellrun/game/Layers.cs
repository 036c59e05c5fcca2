namespace Vellrun;

/// <summary>The physics layers. Content holds the table of which meet.</summary>
public static class Layers
{
    /// <summary>Meets nothing.</summary>
    public const int Default = 0;

    /// <summary>The player's hull.</summary>
    public const int Helicopter = 8;

    public const int Ground = 9;

    /// <summary>The sphere that finds enemies for the camera.</summary>
    public const int DynamicEnemy = 10;

    /// <summary>The hulls of hostile vehicles, enemy weapons and cages.</summary>
    public const int Enemy = 11;

    /// <summary>Escorted vehicles and defended buildings.</summary>
    public const int Friend = 12;

    public const int PlayerShot = 13;
    public const int EnemyShot = 14;

    /// <summary>The range spheres of the player's mounts.</summary>
    public const int WeaponRange = 15;

    /// <summary>The spheres that wake enemies, soldiers and flares.</summary>
    public const int Awareness = 16;

    public const int Soldier = 17;

    /// <summary>The triggers that take soldiers aboard or spot them.</summary>
    public const int Seats = 18;

    public const int Cargo = 19;
    public const int Rope = 20;
    public const int Hook = 21;

    /// <summary>Safe zones, water, trees, borders, radio zones and dog tags.</summary>
    public const int Zone = 22;

    public const int Cave = 23;

    /// <summary>Waypoints and the other triggers that steer vehicles.</summary>
    public const int Route = 24;

    public const int Coin = 25;
    public const int Debris = 26;

    /// <summary>The triggers by which escorted vehicles spring an ambush.</summary>
    public const int Tripwire = 27;

    public const int GroundMask = 1 << Ground;
}
