/*
 * Places scenery models at random on terrain triangles. Sow takes one triangle, keeps it in the
 * plot field, and picks by depth and slope which of the other Sow methods set densities and sizes;
 * Sprinkle then rolls the number, places and poses and hands the models to the chunks. Because
 * plot and the random sequence are shared, triangles must be sown one at a time, and the same
 * layout needs the same seed and the same order of triangles.
 */
namespace Vellrun.Content;

/// <summary>Sows the region's plants and stones on the terrain: low things near the lane, coarser trees the farther back.</summary>
internal sealed class Scatter(Landscape land, Erosion erosion, GroundPainter painter, Chunks chunks, int seed)
{
    private const float BehindLane = Landscape.LaneBack + 1.5f;
    private const float BeforeLane = Landscape.LaneFront - 1f;

    /// <summary>
    /// The camera comes this far back only from above, so saplings and boulders here frame the lane without hiding it.
    /// </summary>
    private const float BehindLandedCamera = -8.5f;

    private const float ClutterUpTo = 20f;
    private const float ClutterMargin = 35f;
    private const float FineTreesUpTo = 48f;
    private const float TreeLine = 200f;
    /// <summary>
    /// Half the width of the strip around z = 0 in which clutter is thinned to a quarter.
    /// </summary>
    private const float WheelWay = 1.8f;

    private readonly Random random = new(seed);
    private readonly Flora flora = land.Country.Flora;
    private (Vector3 Corner, Vector3 Across, Vector3 Along, Vector3 Normal, float Area) plot;

    public void Sow(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 centre = (a + b + c) / 3f, cross = Vector3.Cross(b - a, c - a);
        // Half the length of the cross product is the triangle's area, which Sprinkle multiplies
        // by density.
        plot = (a, b - a, c - a, cross.Normalized, cross.Length() * 0.5f);
        (float x, float z) = (centre.X, centre.Z);
        // The margin beside the mission widens with depth: 70 at the lane, 220 at z = 100.
        bool isFarAside = MathF.Max(land.From - x, x - land.To) > 70f + z * 1.5f;
        if (z is < -18f or > TreeLine || isFarAside || plot.Normal.Y < 0.55f)
            return;

        // Where there is no ceiling the comparison with null is false, so open ground is fertile.
        // Turning it round into <= would make all open ground barren.
        bool isFertile = z > 10f || !(land.CeilingAt(x) > centre.Y);
        // Clutter comes on top of whatever the depth bands below add.
        if (z < ClutterUpTo && x > land.From - ClutterMargin && x < land.To + ClutterMargin)
            SowClutter(x, z, isFertile && !land.IsBurnt(x));
        // Slopes this steep carry rocks but no bushes or trees. Gentle ground between BeforeLane
        // and BehindLane matches no branch and so keeps to clutter.
        if (plot.Normal.Y < 0.8f && z is < BeforeLane or > Landscape.LaneBack and < FineTreesUpTo)
            Sprinkle(flora.Rocks, 0.07f, 0.4f, z < 0f ? 0.8f : 1.4f);
        else if (z < BeforeLane)
            SowForeground(x, z, isFertile && !land.IsBurnt(x));
        else if (z is > BehindLane and < FineTreesUpTo && isFertile)
            SowMiddleGround(x, z);
        else if (z >= FineTreesUpTo && plot.Normal.Y > GroundPainter.CliffNormal)
            SowDistance(x, z);
    }

    private void SowClutter(float x, float z, bool isFertile)
    {
        float thinning = MathF.Abs(z) < WheelWay ? 0.25f : z > 10f ? 0.5f : 1f;
        // The shifts of x, here 40 and below -90, make stones, tufts and litter gather in
        // different spots of the same noise.
        Sprinkle(flora.Stones, thinning * (0.05f + 0.4f * Clump(x + 40f, z, 3.5f)), 0.3f, 0.95f, Finish.Clutter);
        if (!isFertile)
            return;
        Sprinkle(flora.Tufts, thinning * flora.TuftDensity * (0.2f + 3f * Clump(x, z, 4f)), 0.55f, 1.15f, Finish.Clutter);
        if (z < 12f && plot.Normal.Y > 0.9f && !land.Covers.Exists(cover => cover.Area.Weight(x, z, land.Noise) > 0.5f))
            Sprinkle(flora.Litter, flora.LitterDensity * Clump(x - 90f, z, 7f), 0.7f, 1.3f, Finish.Clutter, liesFlat: true);
    }

    private void SowForeground(float x, float z, bool isFertile)
    {
        float clump = Clump(x, z, 6f);
        Sprinkle(flora.Bushes, isFertile ? 0.05f + 0.22f * clump : 0f, 0.4f, 0.8f);
        Sprinkle(flora.Rocks, 0.035f + 0.14f * clump, 0.3f, 0.85f);
        // Nearer the lane only low growth is sown; the ground beyond gets a second, larger helping
        // and small trees.
        if (z > BehindLandedCamera)
            return;
        float thicket = Clump(x + 17f, z, 5f);
        Sprinkle(flora.Bushes, isFertile ? 0.03f + 0.3f * thicket : 0f, 0.6f, 1.15f);
        Sprinkle(flora.Rocks, 0.02f + 0.1f * clump, 0.6f, 1.3f);
        Sprinkle(flora.Trees, isFertile ? 0.07f * thicket : 0f, 0.22f, 0.36f);
    }

    private void SowMiddleGround(float x, float z)
    {
        bool isBurnt = land.IsBurnt(x);
        Sprinkle(flora.Bushes, isBurnt ? 0f : z < 16f ? 0.03f : 0.011f, 0.6f, 1.3f);
        Sprinkle(flora.Rocks, 0.003f + 0.03f * Clump(x, z, 9f), 0.5f, 1.7f);
        // The small addition lets single trees stand behind z = 14 even where Woodedness is 0.
        float density = land.Woodedness(x, z) * flora.TreeDensity + (z > 14f ? 0.0008f : 0f);
        Sprinkle(isBurnt ? Flora.Burnt : flora.Trees, density, 0.65f, 1.1f);
    }

    private void SowDistance(float x, float z)
    {
        // Trees thin out with distance: the factor is 0.7 at z = 85 and 0.3 at z = 170.
        float density = (land.Woodedness(x, z) * flora.TreeDensity + 0.0003f) * Maths.Lerp(1.1f, 0.3f, z / 170f);
        Sprinkle(land.IsBurnt(x) && z < 70f ? Flora.Burnt : flora.FarTrees, density, 0.65f, 1.1f);
        Sprinkle(flora.Rocks, z < 100f ? 0.0008f : 0f, 1f, 2.4f);
        // Crags grow with depth to stay visible: at z = 110 they are scaled 0.525 to 0.95.
        Sprinkle(flora.Crags, z > 70f ? flora.CragDensity : 0f, 0.25f + z / 400f, 0.45f + z / 220f);
    }

    /// <summary>Mostly 0, rising to 1 in patches about a size apart.</summary>
    private float Clump(float x, float z, float size) => Noise.Ramp(0.5f, 0.85f, land.Noise.Swell(x, z, size));

    private void Sprinkle(SceneryModel[] models, float density, float smallest, float largest, Finish finish = Finish.Solid,
        bool liesFlat = false)
    {
        // The random fraction makes the average exact on small triangles: an expected 2.3 gives 2,
        // or 3 in three cases of ten. A density of 0 gives none, yet still uses up one random
        // number.
        for (int count = (int)(plot.Area * density + random.NextSingle()); count > 0; count--)
        {
            (float u, float v) = (random.NextSingle(), random.NextSingle());
            (u, v) = u + v > 1f ? (1f - u, 1f - v) : (u, v);
            // The fold above keeps u + v at 1 or less, so the place lies within the triangle:
            // (0.8, 0.6) becomes (0.2, 0.4).
            Vector3 place = plot.Corner + plot.Across * u + plot.Along * v, up = plot.Normal;
            // Testing 0.3 lower keeps a dry margin above the water. A rejected place is not rolled
            // again, so growth thins towards shores and obstacles.
            if (land.IsUnderWater(place - Vector3.Up * 0.3f) || !land.IsFree(place, finish == Finish.Clutter))
                continue;
            float turn = random.NextSingle();
            Matrix4x4 stance = Matrix4x4.CreateRotationY(liesFlat ? 0.3f + turn * 0.3f : turn * MathF.Tau);
            // Shears the model so that its base follows the slope while its sides stay vertical.
            // This divides by up.Y, which Sow has kept at 0.55 or more.
            if (liesFlat)
                stance *= Matrix4x4.Identity with { M12 = -up.X / up.Y, M32 = -up.Z / up.Y };
            Matrix4x4 pose = Matrix4x4.CreateScale(float.Lerp(smallest, largest, random.NextSingle())) * stance;
            // Steeper ground near the lane is drawn roughened, so the model is moved likewise. The
            // translation is set last, so that scale and turn leave it alone.
            pose.Translation = up.Y < 0.9f && place.Z < Erosion.Reach ? erosion.Roughen(place) : place;
            chunks.Add(models[random.Next(models.Length)].Body, pose, painter.LightAt(place) * (0.94f + turn * 0.1f), finish);
        }
    }
}
