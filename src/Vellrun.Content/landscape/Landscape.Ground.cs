namespace Vellrun.Content;

public sealed partial class Landscape
{
    private const float CliffSkirt = 4f;

    private readonly List<(float From, float To)> glaciers = [];
    private readonly List<(float From, float To)> cliffTops = [];
    private readonly List<Footprint> pavings = [];

    /// <summary>Colours laid over the soil, as strongly as they are opaque.</summary>
    internal List<(Footprint Area, Color Color)> Covers { get; } = [];

    internal List<(float From, float To, float Z)> Roads { get; } = [];

    /// <summary>
    /// The lane's general run, from left to right, eased from point to point. Two points close together make a cliff.
    /// </summary>
    public Landscape Ground(params (float X, float Height)[] points)
    {
        Relief.Profile = new Profile(points);
        return this;
    }

    /// <summary>A dune or a round hill on top of whatever is there.</summary>
    public Landscape Hill(float x, float width, float height) =>
        Shape(new Footprint(x, x, LaneBack + width * 0.15f, width * 0.5f) { Front = LaneFront }, height, adds: true);

    /// <summary>Level ground for a pad, a camp or a town, by default at the height of its middle.</summary>
    public Landscape Flat(float from, float to, float? height = null, float back = 18f) =>
        Shape(new Footprint(from, to, back, 8f), height ?? Relief.SurfaceAt((from + to) * 0.5f, 0f));

    /// <summary>A flat top at a height, with cliffs that reach 4 units beyond it. A narrow one in the sea is a stack.</summary>
    public Landscape Mesa(float from, float to, float top, float back = 16f)
    {
        cliffTops.Add((from - CliffSkirt, to + CliffSkirt));
        return Shape(new Footprint(from, to, back, CliffSkirt, Rim.CliffDown) { Front = LaneFront - 0.5f, Wander = 2f }, top);
    }

    public Landscape SeaStack(float x, float width, float top) =>
        Mesa(x - width * 0.5f, x + width * 0.5f, top, back: LaneBack + 0.5f);

    /// <summary>A flat-topped rock behind the lane, to carry a landmark or a waterfall.</summary>
    public Landscape Bluff(float from, float to, float front, float top, float depth = 16f) =>
        Shape(new Footprint(from, to, front + depth, CliffSkirt, Rim.CliffDown) { Front = front, Wander = 1.5f }, top,
            sparesLane: true);

    /// <summary>A lone mountain in the middle distance, at a depth of 70 to 160.</summary>
    public Landscape Peak(float x, float z, float height) =>
        Shape(new Footprint(x, x, z, height * 1.6f, Rim.Pointed) { Front = z }, height, adds: true, sparesLane: true);

    /// <summary>A level floor between cliffs that reach 4 units beyond it, closed by a wall at the back.</summary>
    public Landscape Canyon(float from, float to, float floor, float back = 13f) =>
        Shape(new Footprint(from, to, back, CliffSkirt, Rim.CliffUp) { OpensForwards = true }, floor);

    /// <summary>A canyon that runs far back, with a river at the given level.</summary>
    public Landscape Gorge(float from, float to, float level) =>
        Flood(new Footprint(from, to, 44f, CliffSkirt, Rim.CliffUp) { OpensForwards = true }, level, depth: 2.5f);

    /// <summary>Water whose shores lie near the two ends. Its level should be 1 to 2 under the ground around it.</summary>
    public Landscape Lake(float from, float to, float level = -1.2f, float back = 34f) =>
        Flood(new Footprint(from + 4f, to - 4f, back, 7f) { OpensForwards = true, Wander = 4f }, level, depth: 3f);

    /// <summary>A pool behind the lane, with green banks.</summary>
    public Landscape Pond(float x, float z, float radius)
    {
        var area = new Footprint(x - radius, x + radius, z + radius * 0.3f, 4f) { Front = z - radius * 0.3f, Wander = 1.5f };
        float bank = HeightAt(x);
        Shape(area with { Skirt = 8f, From = area.From - 5f, To = area.To + 5f, Front = area.Front - 5f, Back = area.Back + 5f },
            bank, sparesLane: true);
        Relief.Waters.Add((area, bank - 0.45f));
        Covers.Add((area with { Skirt = 13f }, Country.Shore));
        return Shape(area, bank - 2.4f, sparesLane: true);
    }

    /// <summary>Open water out to the horizon, at <see cref="SeaLevel"/>.</summary>
    public Landscape Sea(float from, float to) => Flood(
        new Footprint(from + 4f, to - 4f, 2000f, 8f) { OpensForwards = true, OpensBackwards = true, Wander = 4f }, SeaLevel,
            SeaLevel - SeaBed);

    /// <summary>Level land with beaches, in a lake or the sea.</summary>
    public Landscape Island(float from, float to, float height = 0.5f) =>
        Shape(new Footprint(from, to, 16f, 8f) { Front = LaneFront - 1f }, height);

    /// <summary>A frozen lake or river that bears vehicles.</summary>
    public Landscape Ice(float from, float to, float level = -0.8f, float back = 14f)
    {
        var area = new Footprint(from, to, back, 7f) { Front = -7f, Wander = 3.5f };
        Covers.Add((area with { Skirt = 2.5f }, Color.Hex(0x96C6DC, 0.92f)));
        clearings.Add((from, to, area.Front, back, true));
        LowerBanks(area, level + 0.6f);
        Shape(area, level);
        for (float x = from + 2f; x < to - 2f; x += 2f + Noise.Speckle(x, 1f) * 3f)
        {
            var place = new Vector3(x, level + 0.02f, float.Lerp(-1f, LaneBack - 2f, Noise.Speckle(x, 2f)));
            placed.Add((Stonework.IceCracks, Matrix4x4.CreateRotationY(x) * Matrix4x4.CreateTranslation(place)));
        }
        return this;
    }

    /// <summary>Cliffs and caves here are of blue ice.</summary>
    public Landscape Glacier(float from, float to)
    {
        glaciers.Add((from, to));
        return this;
    }

    /// <summary>
    /// A hollow along a floor of (x, height) points, with lamps. It is roofed wherever the ground lies above its ceiling; enter
    /// it by a <see cref="Shaft"/>, or let it end in a canyon or outside a mesa.
    /// </summary>
    public Landscape Cave(float headroom, params (float X, float Height)[] floor)
    {
        Relief.Caverns.Add(new Cavern(new Profile(floor), headroom));
        return this;
    }

    /// <summary>Leaves a cave without its roof between two places.</summary>
    public Landscape Shaft(float from, float to)
    {
        Relief.Shafts.Add((from, to));
        return this;
    }

    /// <summary>A mesa with a level way through it, and a portal at each end.</summary>
    public Landscape Tunnel(float from, float to, float headroom = 7.5f, float top = 10.5f)
    {
        float floor = HeightAt(from), apron = CliffSkirt + 2f;
        Flat(from - apron, to + apron, floor).Mesa(from, to, top, back: 26f)
            .Cave(headroom, (from - apron, floor), (to + apron, floor));
        SceneryModel portal = Scenery.TunnelPortal(headroom);
        return Put(portal, new Vector3(from, floor, 0f)).Put(portal, new Vector3(to, floor, 0f));
    }

    /// <summary>Asphalt 4.4 wide, with its middle at a depth of -1 to 3.</summary>
    public Landscape Road(float from, float to, float z = 0f)
    {
        Roads.Add((from, to, z));
        clearings.Add((from, to, z - 3f, z + 3f, true));
        return this;
    }

    /// <summary>Another soil than the region's, from the foreground to a depth.</summary>
    public Landscape Cover(Soil soil, float from, float to, float back = 50f)
    {
        Covers.Add((new Footprint(from, to, back, 9f) { Wander = 5f }, Color.Hex((int)soil, 0.8f)));
        return this;
    }

    /// <summary>Concrete underfoot, for a quay, a square or a runway.</summary>
    public Landscape Paving(float from, float to, float back = 16f)
    {
        pavings.Add(new Footprint(from, to, back, 0.5f) { Front = LaneFront - 1.5f, Wander = 0f });
        Covers.Add((pavings[^1], Color.Hex(0xA8A498)));
        clearings.Add((from, to, LaneFront - 1.5f, back, true));
        return this;
    }

    internal bool IsPaved(Vector3 place)
    {
        foreach (Footprint paving in pavings)
        {
            if (paving.Distance(place.X, place.Z, Noise) <= 0f)
                return true;
        }
        return false;
    }

    internal bool IsGlacier(float x) => IsWithin(glaciers, x);

    internal bool IsCliffTop(float x) => IsWithin(cliffTops, x) && Relief.RoofedAt(x) is null;

    /// <summary>Nothing covers the lane's own soil here.</summary>
    internal bool IsBare(float x) => IsFree(new Vector3(x, 0f, 0f), isSmall: true) && !IsBurnt(x);

    private static bool IsWithin(List<(float From, float To)> stretches, float x)
    {
        foreach ((float from, float to) in stretches)
        {
            if (x >= from && x <= to)
                return true;
        }
        return false;
    }

    private Landscape Shape(Footprint area, float height, bool adds = false, bool sparesLane = false)
    {
        Relief.Landforms.Add(new Landform(area, height, adds, sparesLane));
        return this;
    }

    /// <summary>Takes down the hills behind the lane around a shore, which would otherwise end in a wall.</summary>
    private void LowerBanks(Footprint shore, float height)
    {
        Relief.Shores.Add(shore);
        Footprint banks =
            shore with { From = shore.From - 4f, To = shore.To + 4f, Back = shore.Back + 6f, Skirt = 20f, Front = LaneBack + 20f };
        Shape(banks, height, sparesLane: true);
    }

    private Landscape Flood(Footprint area, float level, float depth)
    {
        Relief.Waters.Add((area, level));
        if (area.Rim == Rim.Smooth)
            LowerBanks(area, level + 1.5f);
        return Shape(area, level - depth);
    }
}
