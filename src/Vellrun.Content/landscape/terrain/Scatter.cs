namespace Vellrun.Content;

/// <summary>Sows the region's plants and stones on the terrain: low things near the lane, coarser trees the farther back.</summary>
internal sealed class Scatter(Landscape land, GroundPainter painter, Chunks chunks)
{
    private const float BehindLane = Landscape.LaneBack + 1.5f;
    private const float FineTreesUpTo = 42f;
    private const float TreeLine = 215f;
    private const float WheelWay = 2.8f;

    private readonly Random random = new(land.Seed);
    private readonly Flora flora = land.Country.Flora;

    public void Sow(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 centre = (a + b + c) / 3f, normal = Vector3.Cross(b - a, c - a);
        float area = normal.Length() * 0.5f, z = centre.Z;
        if (z is < -20f or > TreeLine || MathF.Abs(z) < WheelWay || normal.Y <= 0f)
            return;
        if (normal.Y * 0.5f < area * GroundPainter.CliffNormal)
        {
            if (z is > Landscape.LaneBack and < 40f)
                Sprinkle(flora.Rocks, 0.03f, 0.7f, 1.7f, Finish.Solid);
            return;
        }

        bool isOpen = z > 10f || land.Relief.RoofedAt(centre.X) is not { } cave || centre.Y > cave.CeilingAt(centre.X);
        float woods = isOpen ? land.Woodedness(centre.X, z) : 0f;
        if (z < 22f)
        {
            Sprinkle(flora.Stones, 0.045f, 0.5f, 1.4f, Finish.Clutter);
            Sprinkle(flora.Tufts, isOpen ? flora.TuftDensity * 2f * land.Noise.Swell(centre.X, z, 6f) : 0f, 0.7f, 1.4f, Finish.Clutter);
        }
        if (z < Landscape.LaneFront - 1.5f)
        {
            Sprinkle(flora.Bushes, isOpen ? 0.016f : 0f, 0.4f, 0.7f, Finish.Solid);
            Sprinkle(flora.Rocks, 0.012f, 0.35f, 0.7f, Finish.Solid);
        }
        else if (z is > BehindLane and < FineTreesUpTo)
        {
            Sprinkle(flora.Bushes, isOpen ? 0.011f : 0f, 0.7f, 1.4f, Finish.Solid);
            Sprinkle(flora.Rocks, 0.02f * Noise.Ramp(0.5f, 0.9f, land.Noise.Swell(centre.X, z, 9f)), 0.6f, 2f, Finish.Solid);
            Sprinkle(land.IsBurnt(centre.X) ? Flora.Burnt : flora.Trees, woods * 0.05f + 0.0012f, 0.7f, 1.2f, Finish.Solid);
        }
        else if (z >= FineTreesUpTo)
        {
            float thinning = Maths.Lerp(1f, 0.25f, z / 170f);
            Sprinkle(land.IsBurnt(centre.X) && z < 70f ? Flora.Burnt : flora.FarTrees, (woods * 0.045f + 0.001f) * thinning, 0.75f, 1.3f, Finish.Solid);
            Sprinkle(flora.Rocks, z < 110f ? 0.0012f : 0f, 1.2f, 3f, Finish.Solid);
            Sprinkle(flora.Crags, z > 60f ? flora.CragDensity : 0f, 0.35f + z / 400f, 0.6f + z / 200f, Finish.Solid);
        }

        void Sprinkle(SceneryModel[] models, float density, float smallest, float largest, Finish finish)
        {
            for (int count = (int)(area * density + random.NextSingle()); count > 0; count--)
            {
                (float u, float v) = (random.NextSingle(), random.NextSingle());
                Vector3 place = u + v > 1f ? a + (b - a) * (1f - u) + (c - a) * (1f - v) : a + (b - a) * u + (c - a) * v;
                if (land.IsUnderWater(place - Vector3.Up * 0.3f) || !land.IsFree(place, finish == Finish.Clutter))
                    continue;
                Matrix4x4 pose = Matrix4x4.CreateScale(float.Lerp(smallest, largest, random.NextSingle()))
                    * Matrix4x4.CreateRotationY(random.NextSingle() * MathF.Tau) * Matrix4x4.CreateTranslation(place);
                Color tint = painter.LightAt(place) * (0.92f + random.NextSingle() * 0.16f);
                chunks.Add(models[random.Next(models.Length)].Body, pose, tint, finish);
            }
        }
    }
}
