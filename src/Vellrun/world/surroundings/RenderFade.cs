namespace Vellrun;

/// <summary>Blends haze, ambient light and sky while the helicopter is in a cave or a fire, and tells the game manager.</summary>
public sealed class RenderFade : Script
{
    private static readonly Color OutsideMountains = new(0.4117647f, 0.33333334f, 0.3137255f);

    private RenderAttribs start;
    private bool isOccupied;
    private bool wasVisited;

    /// <summary>How far the blend has gone, from 0 outside to 1 inside.</summary>
    private float t;

    public bool IsCave { get; init; } = true;
    public int triggerLayer { get; init; } = 1 << Layers.Helicopter;
    public required RenderAttribs end { get; init; }

    /// <summary>Seconds for a whole fade.</summary>
    public float time { get; init; } = 1f;

    public Material? sky { get; init; }
    public Material? clouds { get; init; }
    public Material? mountains { get; init; }

    protected override void Started()
    {
        Atmosphere air = Atmosphere.Current;
        start = new RenderAttribs(air.FogColor, air.FogStart, air.FogEnd, air.AmbientColor, OutsideMountains);
        Apply();
    }

    protected override void TriggerStayed(Collider other) => wasVisited |= (triggerLayer >> other.Node.Layer & 1) != 0;

    /// <summary>
    /// Presence is told from the last step's overlaps, because a helicopter that is restored elsewhere sends no exit.
    /// </summary>
    protected override void PhysicsStep()
    {
        if (wasVisited != isOccupied && Play.IsInProgress)
        {
            isOccupied = wasVisited;
            TellGameManager(CGame.gameManager);
        }
        wasVisited = false;
    }

    protected override void Frame()
    {
        float goal = isOccupied ? 1f : 0f;
        if (t == goal)
            return;
        t = Maths.MoveTowards(t, goal, Time.Delta / time);
        Apply();
    }

    private void TellGameManager(GameManager game)
    {
        Action tell = IsCave ? (isOccupied ? game.EnterCave : game.ExitCave) : (isOccupied ? game.EnterFlames : game.ExitFlames);
        tell();
    }

    private void Apply()
    {
        Atmosphere air = Atmosphere.Current;
        (air.FogColor, air.AmbientColor) = (Color.Lerp(start.fogColor, end.fogColor, t), Color.Lerp(start.ambient, end.ambient, t));
        (air.FogStart, air.FogEnd) = (Maths.Lerp(start.fogStart, end.fogStart, t), Maths.Lerp(start.fogEnd, end.fogEnd, t));
        sky?.Numbers["_Blend"] = t;
        clouds?.Numbers["_Blend"] = t;
        mountains?.Color = Color.Lerp(start.mountainColor, end.mountainColor, t);
    }

    /// <summary>The look of the air at one end of the fade.</summary>
    public readonly record struct RenderAttribs(Color fogColor, float fogStart, float fogEnd, Color ambient,
        Color mountainColor = default);
}
