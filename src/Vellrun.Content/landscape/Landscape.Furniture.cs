namespace Vellrun.Content;

public sealed partial class Landscape
{
    private const float LampSpacing = 13f;
    private const float PadRadius = 3f;

    private readonly List<(SceneryModel Model, Matrix4x4 Pose)> placed = [];
    private readonly List<(float From, float To, float Front, float Back, bool IsSwept)> clearings = [];
    private readonly List<(float From, float To)> groves = [];
    private readonly List<(float From, float To)> burns = [];
    private readonly List<Mesh> waterfalls = [];

    internal List<Vector3> CaveLamps { get; } = [];

    private IEnumerable<Bounds> Solids =>
        placed.SelectMany(item => item.Model.Solids.Select(solid => solid.Transformed(item.Pose)));

    /// <summary>
    /// Stands a model on the ground or floats it on the water. Behind the lane the ground is levelled for it; on the lane (z = 0)
    /// its solid parts can be hit and stood on.
    /// </summary>
    public Landscape Place(SceneryModel model, float x, float z = 11f, float turn = 0f, float scale = 1f)
    {
        Vector3 foot = At(x, z);
        if (IsUnderWater(foot))
            return Put(model, foot with { Y = Relief.WaterLevelAt(x, z) ?? foot.Y }, turn, scale);

        Put(model, foot, turn, scale);
        Bounds ground = model.Body.Bounds.Transformed(placed[^1].Pose);
        if (ground.Size.X < 2.5f || ground.Max.Z <= LaneBack || Relief.RoofedAt(x) is not null)
            return this;
        float slack = 0.5f + MathF.Max(z, 0f) * 0.05f;
        var plot = new Footprint(ground.Min.X - slack, ground.Max.X + slack, ground.Max.Z + slack, 3f) { Wander = 0f };
        return Shape(plot with { Front = ground.Min.Z - slack }, foot.Y, sparesLane: true);
    }

    /// <summary>Puts a model at an exact position, leaving the ground as it is.</summary>
    public Landscape Put(SceneryModel model, Vector3 position, float turn = 0f, float scale = 1f)
    {
        Matrix4x4 pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn * Maths.DegreesToRadians);
        pose.Translation = position;
        Bounds bounds = model.Body.Bounds.Transformed(pose);
        placed.Add((model, pose));
        float viewKeptFree = bounds.Size.Y > 2.5f ? 8f : 1f;
        clearings.Add((bounds.Min.X - 1f, bounds.Max.X + 1f, bounds.Min.Z - viewKeptFree, bounds.Max.Z + 1f, false));
        return this;
    }

    /// <summary>Repeats a model end to end, following the ground: fences, pipelines, walls, power lines.</summary>
    public Landscape Line(SceneryModel model, float from, float to, float z = 8f)
    {
        float length = MathF.Floor(model.Body.Bounds.Size.X + 0.01f);
        for (float x = from; x + length * 0.5f <= to; x += length)
        {
            Vector3 start = At(x, z), end = At(x + length, z);
            Matrix4x4 lean = Matrix4x4.Identity with { M12 = (end.Y - start.Y) / length };
            placed.Add((model, lean * Matrix4x4.CreateTranslation((start + end) * 0.5f)));
        }
        clearings.Add((from, to, z - 1.5f, z + 1.5f, false));
        return this;
    }

    /// <summary>Rows of the given buildings behind the lane, by default the region's houses.</summary>
    public Landscape Village(float from, float to, int rows = 2, params SceneryModel[] buildings)
    {
        SceneryModel[] houses = buildings.Length > 0 ? buildings : Scenery.HousesOf(Region);
        var random = new Random(Seed + (int)from);
        int next = 0;
        for (int row = 0; row < rows; row++)
        {
            for (float x = from + row * 3f; x < to - row * 3f; x += 1f + random.NextSingle() * 2.5f)
            {
                SceneryModel house = houses[next++ % houses.Length];
                Vector3 size = house.Body.Bounds.Size;
                float middle = x + size.X * 0.5f, z = LaneBack + 1.5f + size.Z * 0.5f + row * 9.5f + random.NextSingle() * 2f;
                if (!IsUnderWater(At(middle, z) - Vector3.Up * 0.5f))
                    Place(house, middle, z, turn: random.Next(-14, 15));
                x += size.X;
            }
        }
        return this;
    }

    /// <summary>The region's trees, thick behind the lane and out of the helicopter's way.</summary>
    public Landscape Grove(float from, float to)
    {
        groves.Add((from, to));
        return this;
    }

    /// <summary>Trees of a height on the lane itself, which hurt: see <see cref="TreeTops"/>.</summary>
    public Landscape Forest(float from, float to, float height = 7f)
    {
        var random = new Random(Seed + (int)from);
        for (float x = from + 1.5f; x <= to - 1.5f; x += 1.4f + random.NextSingle() * 1.2f)
        {
            SceneryModel[] trees = IsBurnt(x) ? Flora.Burnt : Country.Flora.Trees;
            SceneryModel tree = trees[random.Next(trees.Length)];
            float scale = height * (0.85f + random.NextSingle() * 0.2f) / tree.Body.Bounds.Max.Y;
            Vector3 foot = At(x, random.NextSingle() * 7f - 1.2f);
            placed.Add((tree, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(x) * Matrix4x4.CreateTranslation(foot)));
        }
        int stretches = (int)MathF.Ceiling((to - from) / 10f);
        for (int i = 0; i < stretches; i++)
        {
            float left = float.Lerp(from + 1f, to - 1f, (float)i / stretches);
            float right = float.Lerp(from + 1f, to - 1f, (i + 1f) / stretches);
            float ground = HeightAt((left + right) * 0.5f);
            treeTops.Add(OverLane(left, right, ground, ground + height * 0.85f));
        }
        return Grove(from, to);
    }

    /// <summary>Scorched ground and charred trees; while it burns, see <see cref="Fires"/> and <see cref="Flames"/>.</summary>
    public Landscape Burn(float from, float to, bool isAlight = true)
    {
        burns.Add((from, to));
        Covers.Add((new Footprint(from, to, 60f, 8f), Color.Hex(0x3E3430, 0.88f)));
        if (isAlight)
        {
            float ground = HeightAt((from + to) * 0.5f);
            fires.Add(OverLane(from, to, ground - 3f, ground + 12f));
            for (float x = from + 3f; x < to; x += 7f)
            {
                Flames.Add(At(x, LaneBack + 1f + Noise.Speckle(x, 0f) * 12f));
                Put(Scenery.Embers, Flames[^1], turn: x * 40f);
            }
        }
        return Grove(from, to);
    }

    /// <summary>A sheet of water from a height down to the ground. At z = -5 it veils the mouth of a cave.</summary>
    public Landscape Waterfall(float x, float z, float width, float top)
    {
        Vector3 foot = At(x, z);
        foot.Y = MathF.Max(foot.Y, Relief.WaterLevelAt(x, z) ?? foot.Y);
        waterfalls.Add(Waterfalls.Sheet(foot, width, top - foot.Y));
        return Put(Scenery.Spray, foot, scale: width / 4f);
    }

    /// <summary>Keeps sown trees, bushes and rocks away, and sweeps the middle of the lane for a pad.</summary>
    public Landscape Clear(float from, float to, float back = 14f)
    {
        clearings.Add((from, to, LaneFront - 3f, back, false));
        clearings.Add((from + 0.5f, to - 0.5f, -PadRadius, PadRadius, true));
        return this;
    }

    /// <summary>The tents, stores and mast behind the base pad. The pad itself is not part of it.</summary>
    public Landscape BaseCamp()
    {
        Covers.Add((new Footprint(-7f, 7f, 12f, 7f) { Front = -1f }, Country.Trodden));
        clearings.Add((-BaseReach, BaseReach, LaneFront - 3f, 24f, false));
        return Clear(-4.5f, 4.5f).Put(Scenery.BaseCamp, Vector3.Zero);
    }

    internal bool IsBurnt(float x) => IsWithin(burns, x);

    internal float Woodedness(float x, float z) =>
        z is > LaneBack and < 32f && IsWithin(groves, x) ? 1.2f : Country.Woodedness(x, z, Noise);

    /// <summary>Whether something may be sown here. Small things keep away only from swept ground.</summary>
    internal bool IsFree(Vector3 place, bool isSmall)
    {
        foreach ((float from, float to, float front, float back, bool isSwept) in clearings)
        {
            if (place.X >= from && place.X <= to && place.Z >= front && place.Z <= back && (isSwept || !isSmall))
                return false;
        }
        return true;
    }

    /// <summary>Lamps on the back wall and dripstones under the roof of every cave.</summary>
    private List<(SceneryModel Model, Matrix4x4 Pose)> FurnishCaves()
    {
        List<(SceneryModel, Matrix4x4)> fittings = [];
        CaveLamps.Clear();
        foreach (Cavern cavern in Relief.Caverns)
        {
            for (float x = cavern.Floor.From + 4f; x < cavern.Floor.To - 2f; x += LampSpacing)
            {
                if (Relief.RoofedAt(x) is null)
                    continue;
                Vector3 foot = At(x, LaneBack - 0.6f);
                fittings.Add((IsGlacier(x) ? Scenery.IceCrystals : Scenery.CaveLamp, Matrix4x4.CreateTranslation(foot)));
                CaveLamps.Add(foot + new Vector3(0f, 2.6f, -0.5f));
            }
            for (float x = cavern.Floor.From + 1f; x < cavern.Floor.To - 1f; x += 1.5f + Noise.Speckle(x, 5f) * 4f)
            {
                if (Relief.RoofedAt(x - 1f) is null || Relief.RoofedAt(x + 1f) is null)
                    continue;
                SceneryModel spikes = Stonework.Dripstones(IsGlacier(x) ? null : Region);
                Matrix4x4 size = Matrix4x4.CreateScale(0.6f + Noise.Speckle(x, 6f) * 0.8f) * Matrix4x4.CreateRotationY(x);
                float z = 3.8f + Noise.Speckle(x, 7f) * 2f;
                fittings.Add((spikes,
                    size * Matrix4x4.CreateRotationZ(MathF.PI) * Matrix4x4.CreateTranslation(x, cavern.CeilingAt(x) + 0.4f, z)));
                if (Noise.Speckle(x, 8f) < 0.45f)
                    fittings.Add((spikes, size * Matrix4x4.CreateTranslation(At(x + 1f, LaneBack))));
            }
        }
        return fittings;
    }
}
