namespace Vellrun.Content;

/// <summary>
/// The place in which a mission is flown, described by hand: first its ground, then what stands on it. Later lines carve into
/// earlier ones. The ground around the base pad, at the origin, is level at height 0.
/// </summary>
public sealed partial class Landscape
{
    /// <summary>Between this depth and <see cref="LaneBack"/> the ground has one height for each x.</summary>
    public const float LaneFront = -4f;

    public const float LaneBack = 6f;
    public const float SeaLevel = -2f;
    internal const float SeaBed = -6.5f;

    private const float BaseReach = 11f;
    private const float SurveyStep = 0.25f;
    private const float SurveyMargin = 30f;

    private readonly List<Bounds> treeTops = [];
    private readonly List<Bounds> fires = [];

    /// <param name="region">The country, with its colours, hills and plants.</param>
    /// <param name="weather">The sky over it.</param>
    /// <param name="from">The left border of the flight. The land goes on far beyond both borders.</param>
    /// <param name="to">The right border.</param>
    /// <param name="seed">Decides the hills behind the lane and where the plants grow.</param>
    public Landscape(Region region, Weather weather, float from, float to, int seed = 1)
    {
        (Region, Weather, From, To, Seed) = (region, weather, from, to, seed);
        Country = Country.Of(region);
        Noise = new Noise(seed);
        Relief = new Relief(Country, Noise);
        Flat(-BaseReach, BaseReach, 0f, back: 46f);
    }

    public Region Region { get; }
    public Weather Weather { get; }
    public float From { get; }
    public float To { get; }

    /// <summary>The water on the lane, from its bed to its surface.</summary>
    public IReadOnlyList<Bounds> Waters =>
        [.. Relief.Stretches(From - SurveyMargin, To + SurveyMargin, SurveyStep, x => IsUnderWater(At(x))).Select(WaterOver)];

    /// <summary>The hollow of each cave and tunnel, from the first of its roof to the last, in the order described.</summary>
    public IReadOnlyList<Bounds> Caves => [.. Relief.Caverns.Select(HollowOf)];

    /// <summary>The trees that stand in the helicopter's way.</summary>
    public IReadOnlyList<Bounds> TreeTops => treeTops;

    /// <summary>The air over burning ground.</summary>
    public IReadOnlyList<Bounds> Fires => fires;

    /// <summary>Where flames and smoke should rise.</summary>
    public List<Vector3> Flames { get; } = [];

    /// <summary>The colour of what a rotor whirls up here.</summary>
    public Color DustColor => Region == Region.Coast ? Country.Shore : Country.Soil;

    public Material WaterMaterial { get; } = WaterPainter.CreateMaterial();
    public Material WaterfallMaterial { get; } = Waterfalls.CreateMaterial();
    public Material CloudMaterial { get; } = new() { IsLit = false, IsFogged = false };

    internal int Seed { get; }
    internal Country Country { get; }
    internal Noise Noise { get; }
    internal Relief Relief { get; }

    /// <summary>The height of the ground: in a cave its floor, under water the bed.</summary>
    public float HeightAt(float x, float z = 0f) => Relief.FloorAt(x, z);

    /// <summary>The point on the ground, as <see cref="HeightAt"/> finds it.</summary>
    public Vector3 At(float x, float z = 0f) => new(x, HeightAt(x, z), z);

    /// <summary>The highest point to stand on: the ground over a cave, or the roof of something solid.</summary>
    public Vector3 TopAt(float x, float z = 0f)
    {
        float height = z >= LaneFront && Relief.RoofedAt(x) is not null ? Relief.SurfaceAt(x, z) : HeightAt(x, z);
        foreach (Bounds solid in Solids.Where(solid => solid.Contains(new Vector3(x, solid.Max.Y, z))))
            height = MathF.Max(height, solid.Max.Y);
        return new Vector3(x, height, z);
    }

    /// <summary>The height of the rock over the lane, or null under the open sky.</summary>
    public float? CeilingAt(float x) => Relief.RoofedAt(x)?.CeilingAt(x);

    public bool IsUnderWater(Vector3 point) => point.Y < Relief.WaterLevelAt(point.X, point.Z);

    private static Bounds OverLane(float from, float to, float bottom, float top) =>
        new(new Vector3(from, bottom, LaneFront), new Vector3(to, top, LaneBack));

    private Bounds WaterOver((float From, float To) stretch)
    {
        float level = Relief.WaterLevelAt((stretch.From + stretch.To) * 0.5f, 0f) ?? SeaLevel;
        return OverLane(stretch.From, stretch.To, level + SeaBed, level);
    }

    private Bounds HollowOf(Cavern cavern)
    {
        (float From, float To)[] roofs = [.. Relief.RoofsOf(cavern)];
        return roofs.Length > 0
            ? OverLane(roofs[0].From, roofs[^1].To, cavern.Floor.Lowest, cavern.Floor.Highest + cavern.Headroom)
            : throw new InvalidOperationException($"The cave at {cavern.Floor.From} has no ground over it.");
    }
}
