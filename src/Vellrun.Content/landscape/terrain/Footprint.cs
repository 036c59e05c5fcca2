namespace Vellrun.Content;

/// <summary>How the ground passes from a footprint to its surroundings.</summary>
internal enum Rim { Smooth, Pointed, CliffDown, CliffUp }

/// <summary>An area of the map with a skirt around it. Within the lane its outline depends on x alone.</summary>
internal sealed record Footprint(float From, float To, float Back, float Skirt, Rim Rim = Rim.Smooth)
{
    private const float CliffShare = 0.4f;
    private const float ScreeHeight = 0.22f;
    private const float Flare = 0.7f;
    private const float OpenSeaFrom = 16f;

    /// <summary>Where it ends towards the camera; by default nowhere.</summary>
    public float Front { get; init; } = float.NegativeInfinity;

    /// <summary>Widens towards the camera, so that its sides never hide what is in it.</summary>
    public bool OpensForwards { get; init; }

    public bool OpensBackwards { get; init; }

    /// <summary>How far its outline wanders away from the lane.</summary>
    public float Wander { get; init; } = 2.5f;

    public bool IsCliff => Rim is Rim.CliffDown or Rim.CliffUp;

    /// <summary>The places along the lane at which its profile has a corner.</summary>
    public float[] Corners()
    {
        float knee = Skirt * (Rim == Rim.CliffDown ? CliffShare : 1f - CliffShare);
        return IsCliff ? [From - Skirt, From - knee, From, To, To + knee, To + Skirt] : [From, To];
    }

    /// <summary>How far outside a place lies; zero or less inside.</summary>
    public float Distance(float x, float z, Noise noise)
    {
        float half = (To - From) * 0.5f;
        float rounding = Math.Clamp(Back - Landscape.LaneBack, 0f, MathF.Min(half, 12f));
        if (OpensForwards && z < Landscape.LaneFront)
            half += (Landscape.LaneFront - z) * Flare;
        if (OpensBackwards && z > OpenSeaFrom)
            half += (z - OpenSeaFrom) * Flare;

        float across = MathF.Abs(x - (From + To) * 0.5f) - half;
        float plain = MathF.Max(across, MathF.Max(z - Back, Front - z));
        if (plain > 2f * (Skirt + Wander))
            return plain;

        float distance = z < Front
            ? new Vector2(MathF.Max(across, 0f), Front - z).Length()
            : new Vector2(MathF.Max(across + rounding, 0f), MathF.Max(z - Back + rounding, 0f)).Length() - rounding;
        float offLane = Maths.Clamp01(MathF.Max(Landscape.LaneFront - z, z - Landscape.LaneBack) / 5f);
        return offLane == 0f ? distance : distance + (noise.Swell(x, z, 7f) * 2f - 1f) * MathF.Min(Wander, rounding + 1f) * offLane;
    }

    /// <summary>1 inside, falling to 0 at the hem of the skirt.</summary>
    public float Weight(float x, float z, Noise noise)
    {
        float t = Distance(x, z, noise) / Skirt;
        return t >= 1f ? 0f : t <= 0f && Rim != Rim.Pointed ? 1f : Rim switch
        {
            Rim.CliffDown => CliffOverScree(t),
            Rim.CliffUp => 1f - CliffOverScree(1f - t),
            Rim.Pointed => (1f - t) * (1f - t * 0.6f) * (0.8f + 0.3f * noise.Crests(x, z, 13f)),
            _ => Noise.Ramp(1f, 0f, t),
        };
    }

    private static float CliffOverScree(float t) =>
        t < CliffShare ? float.Lerp(1f, ScreeHeight, t / CliffShare) : ScreeHeight * (1f - t) / (1f - CliffShare);
}
