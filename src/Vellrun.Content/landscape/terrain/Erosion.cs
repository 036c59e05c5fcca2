namespace Vellrun.Content;

/// <summary>
/// Weathers the drawn terrain by moving its corners sideways, never up or down: shores and cliffs wind as they leave the middle
/// of the lane, and rock faces break into ledges and buttresses.
/// </summary>
internal sealed class Erosion(Relief relief, Noise noise)
{
    /// <summary>Rock is left smooth beyond this depth.</summary>
    public const float Reach = 40f;

    private readonly Landform[] cliffs = [.. relief.Landforms.Where(form => form.Area.IsCliff)];
    private readonly Footprint[] shores = [.. relief.Shores];

    /// <summary>Moves a corner of the near rows along x.</summary>
    public Vector3 Sway(Vector3 corner)
    {
        (float x, float z) = (corner.X, corner.Z);
        float edge = 0f, rounding = 0f, aside = Noise.Ramp(0f, 4.5f, MathF.Abs(z)) * Noise.Ramp(16f, 10f, MathF.Abs(z));
        foreach (Footprint shore in shores)
            edge = MathF.Max(edge, Nearness(shore, x));
        foreach ((Footprint cliff, _, _, bool sparesLane) in cliffs)
        {
            float nearness = sparesLane ? 0f : Nearness(cliff, x);
            edge = MathF.Max(edge, nearness);
            if (cliff.Rim == Rim.CliffDown)
            {
                float inwards = Math.Clamp(((cliff.From + cliff.To) * 0.5f - x) * 0.45f, -2f, 2f);
                float end = MathF.Max(Noise.Ramp(-1f, -7f, z), Noise.Ramp(5f, 0f, cliff.Back - z) * Noise.Ramp(16f, 12f, z));
                rounding += nearness * inwards * end;
            }
        }
        float winding = edge * aside * (noise.Swell(x * 0.15f, z + 70f, 3.4f) - 0.5f) * 2.6f;
        return corner with { X = x + rounding + winding };
    }

    /// <summary>A quick test that spares most of the terrain the cost of <see cref="Roughen"/>.</summary>
    public bool IsNearRock(float x, float z)
    {
        float margin = 14f + MathF.Max(-z, 0f);
        foreach ((Footprint cliff, _, _, _) in cliffs)
        {
            if (x > cliff.From - margin && x < cliff.To + margin)
                return true;
        }
        return relief.Caverns.Count > 0;
    }

    /// <summary>
    /// Where a point of the terrain is drawn. It depends on the point alone, so that neighbouring faces stay joined.
    /// </summary>
    public Vector3 Roughen(Vector3 point)
    {
        float strength = 0f;
        foreach ((Footprint cliff, _, _, bool sparesLane) in cliffs)
        {
            if (sparesLane && point.Z < Landscape.LaneBack + 0.6f)
                continue;
            float distance = cliff.Distance(point.X, point.Z, noise);
            strength = MathF.Max(strength,
                Noise.Ramp(-3.5f, -0.5f, distance) * Noise.Ramp(cliff.Skirt + 3.5f, cliff.Skirt + 0.5f, distance));
        }
        foreach (Cavern cavern in relief.Caverns)
        {
            if (cavern.Area.Distance(point.X, point.Z, noise) < Cavern.WallThickness + 2f)
                strength = Noise.Ramp(0.3f, 1.5f, point.Y - cavern.Floor.HeightAt(point.X));
        }
        if (strength == 0f)
            return point;
        if (relief.WaterLevelAt(point.X, point.Z) is { } level)
            strength *= Noise.Ramp(1.3f, 2.6f, point.Y - level);

        float along = point.X + point.Z, across = point.X - point.Z;
        var shift = new Vector3(Crag(along, point.Y), 0f, Crag(across + 55f, point.Y + 31f));
        return point + shift * strength * Noise.Ramp(Reach, Reach - 8f, point.Z);
    }

    private static float Nearness(Footprint area, float x)
    {
        float outside = MathF.Max(area.From - x, x - area.To);
        return Noise.Ramp(-6f, -1f, outside) * Noise.Ramp(area.Skirt + 5f, area.Skirt, outside);
    }

    private float Crag(float along, float height) =>
        (noise.Swell(along, height * 0.8f, 2.1f) - 0.5f) * 0.95f + (noise.Swell(along * 0.12f, height, 1.1f) - 0.5f) * 0.65f;
}
