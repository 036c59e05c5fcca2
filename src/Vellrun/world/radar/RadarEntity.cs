namespace Vellrun;

/// <summary>What an object is to the player, which decides the look of its blip.</summary>
public enum eRelation { eR_Enemy, eR_Neutral, eR_Friendly, eR_WantedEnemy, eR_Protect }

/// <summary>What the arrows at the radar's edges point to.</summary>
public enum eRadarMode { eRM_ShowLandingZone = 1, eRM_ShowTargets, eRM_Alternating }

/// <summary>A world object and its blip.</summary>
public sealed class RadarEntity(Node tracked, Picture blip, eRelation relation)
{
    public Node realObject => tracked;
    public Picture radar { get; internal set; } = blip;
    public eRelation relation { get; internal set; } = relation;
    public bool highLight { get; internal set; }

    /// <summary>Real seconds since the blip last blinked.</summary>
    internal float timer { get; set; }
}
