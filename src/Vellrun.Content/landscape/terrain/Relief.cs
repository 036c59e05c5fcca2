namespace Vellrun.Content;

/// <summary>Brings the ground in an area to a height, or raises it by that much.</summary>
internal sealed record Landform(Footprint Area, float Height, bool Adds = false, bool SparesLane = false);

/// <summary>The shape of the land: the lane's profile, the region's hills behind it, and what the mission has carved.</summary>
internal sealed class Relief(Country country, Noise noise)
{
    private const float ThinnestRoof = 0.6f;
    private const float FarWaterFrom = 62f;
    private const float IslandsFrom = 250f;
    private const float IslandDraught = 14f;

    public Profile Profile { get; set; } = new([(0f, 0f)]);
    public List<Landform> Landforms { get; } = [];
    public List<Cavern> Caverns { get; } = [];
    public List<(float From, float To)> Shafts { get; } = [];
    public List<(Footprint Area, float Level)> Waters { get; } = [];

    /// <summary>The areas of water and ice on the lane, whose edges wind.</summary>
    public List<Footprint> Shores { get; } = [];

    /// <summary>The places along the lane at which the mesh needs a column to follow it exactly.</summary>
    public IEnumerable<float> Corners =>
    [
        .. Caverns.SelectMany(cavern => cavern.Area.Corners()),
        .. Caverns.SelectMany(RoofsOf).SelectMany(roof => new[] { roof.From, roof.To }),
        .. Landforms.Where(form => !form.SparesLane).SelectMany(form => form.Area.Corners()),
        .. Profile.Corners,
    ];

    /// <summary>The stretches between two places on which something holds, each from its first sample to its last.</summary>
    public static IEnumerable<(float From, float To)> Stretches(float from, float to, float step, Func<float, bool> holds)
    {
        int samples = (int)((to - from) / step) + 1;
        for (int i = 0; i < samples; i++)
        {
            int first = i;
            while (i < samples && holds(from + i * step))
                i++;
            if (i > first)
                yield return (from + first * step, from + (i - 1) * step);
        }
    }

    public IEnumerable<(float From, float To)> RoofsOf(Cavern cavern) => Stretches(
        cavern.Floor.From - Cavern.WallThickness, cavern.Floor.To + Cavern.WallThickness, 0.1f, x => RoofedAt(x) == cavern);

    /// <summary>The ground under any roof.</summary>
    public float FloorAt(float x, float z)
    {
        float height = SurfaceAt(x, z);
        foreach (Cavern cavern in Caverns)
            height = MathF.Min(height, float.Lerp(height, cavern.Floor.HeightAt(x), cavern.Area.Weight(x, z, noise)));
        if (z >= Landscape.LaneFront)
            return height;
        float dip = Noise.Ramp(0f, 4f, Landscape.LaneFront - z) * (0.1f + 0.75f * noise.Swell(x, z, 5f));
        return MathF.Min(height, FloorAt(x, 0f)) - dip;
    }

    /// <summary>The ground as it would be without caverns.</summary>
    public float SurfaceAt(float x, float z)
    {
        float ranges = country.Ranges(x, z, noise), height = Unshaped(x, z) + ranges;
        foreach (Landform form in Landforms)
        {
            if (form.SparesLane && z <= Landscape.LaneBack)
                continue;
            float weight = form.Area.Weight(x, z, noise);
            height = form.Adds ? height + form.Height * weight : float.Lerp(height, form.Height, weight);
        }
        bool isAtSea = z > IslandsFrom && height <= Landscape.SeaBed + 0.01f;
        return isAtSea ? height + MathF.Max(ranges - IslandDraught, 0f) : height;
    }

    /// <summary>The cavern whose roof lies over the lane here, if any.</summary>
    public Cavern? RoofedAt(float x)
    {
        foreach (Cavern cavern in Caverns)
        {
            if (cavern.Spans(x) && !IsShaft(x) && SurfaceAt(x, 0f) > cavern.CeilingAt(x) + ThinnestRoof)
                return cavern;
        }
        return null;
    }

    /// <summary>The level of the water whose basin this place belongs to, though it may be dry.</summary>
    public float? WaterLevelAt(float x, float z)
    {
        foreach ((Footprint area, float level) in Waters)
        {
            if (area.Distance(x, z, noise) < area.Skirt + 2f + MathF.Abs(z) * 0.08f)
                return level;
        }
        return country.HasFarWater && z > FarWaterFrom ? Landscape.SeaLevel : null;
    }

    private bool IsShaft(float x)
    {
        foreach ((float from, float to) in Shafts)
        {
            if (x > from + 0.01f && x < to - 0.01f)
                return true;
        }
        return false;
    }

    private float Unshaped(float x, float z)
    {
        float height = Profile.HeightAt(x);
        if (z < Landscape.LaneFront)
        {
            float reach = (Landscape.LaneFront - z) * 0.6f;
            height = MathF.Min(height, MathF.Min(Profile.HeightAt(x - reach), Profile.HeightAt(x + reach)));
        }
        if (z <= Landscape.LaneBack)
            return height + Undulation(x);

        float behind = z - Landscape.LaneBack;
        float drift = (noise.Swell(x, z, 19f) - 0.5f) * MathF.Min(behind, 24f);
        height = Profile.HeightAt(x + drift) * Noise.Ramp(50f, 12f, behind) + Undulation(x) * Noise.Ramp(8f, 0f, behind);
        float basin = country.HasFarWater
            ? Noise.Ramp(FarWaterFrom + 4f, 92f, z) * Noise.Ramp(0.3f, 0.6f, noise.Swell(x, z * 1.6f, 130f)) : 0f;
        return float.Lerp(height + country.Hills(x, z, noise) * Noise.Ramp(0f, 22f, behind), Landscape.SeaBed, basin);
    }

    private float Undulation(float x) => (noise.Swell(x, 0f, 13f) - 0.5f) * 0.5f;
}
