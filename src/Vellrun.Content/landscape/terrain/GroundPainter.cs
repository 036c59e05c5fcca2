namespace Vellrun.Content;

/// <summary>Colours the terrain: soil by height and patch, cliffs in strata, water by depth, caves by their lamps.</summary>
internal sealed class GroundPainter(Landscape land)
{
    /// <summary>Faces whose normals point up less than this are bare rock.</summary>
    public const float CliffNormal = 0.72f;

    private const float StratumThickness = 1.15f;
    private const float LampReach = 8f;
    private static readonly Color Gloom = new(0.5f, 0.5f, 0.6f);
    private static readonly Color Lamplight = new(1.5f, 1.2f, 0.8f);

    private readonly Country country = land.Country;
    private readonly Noise noise = land.Noise;

    public void Paint(Vector3 a, Vector3 b, Vector3 c, MeshBuilder mesh)
    {
        Vector3 centre = (a + b + c) / 3f;
        float upright = Vector3.Cross(b - a, c - a).Normalized.Y;
        float facet = 1f + (noise.Speckle(centre.X, centre.Z) - 0.5f) * country.Mottle;
        if (upright < CliffNormal && (centre.Z < 150f || country.HasFarStrata))
            PaintStrata([a, b, c], centre, facet, mesh);
        else
            AddLit(a, b, c, Soil(centre, upright) * facet, mesh);
    }

    /// <summary>Lays water over a triangle of its bed, pale at the shore and dark where it is deep.</summary>
    public void PaintWater(Vector3 a, Vector3 b, Vector3 c, float level, MeshBuilder mesh)
    {
        const float foamDepth = 0.22f;
        float glint = 0.96f + noise.Speckle(a.X + c.X, b.Z) * 0.08f;
        Span<Vector3> part = stackalloc Vector3[6];
        int count = Slice([a, b, c], level - foamDepth, level, part);
        for (int i = 2; i < count; i++)
            mesh.Triangle(Afloat(part[0]), Afloat(part[i - 1]), Afloat(part[i]), country.Foam);
        count = Slice([a, b, c], float.MinValue, level - foamDepth, part);
        for (int i = 2; i < count; i++)
            mesh.Triangle(Afloat(part[0]), Afloat(part[i - 1]), Afloat(part[i]), Tone(part[0]), Tone(part[i - 1]), Tone(part[i]));

        Vector3 Afloat(Vector3 bed) => bed with { Y = level };
        Color Tone(Vector3 bed) => Color.Lerp(country.Shallows, country.Deeps, (level - bed.Y) / 3.4f) * glint;
    }

    /// <summary>What darkness and lamps make of a colour at a place; white in the open.</summary>
    public Color LightAt(Vector3 point)
    {
        if (point.Z is > 10f or < -12f)
            return Color.White;
        foreach (Cavern cavern in land.Relief.Caverns)
        {
            if (!cavern.Spans(point.X) || point.Y > cavern.CeilingAt(point.X) + 0.7f || land.Relief.RoofedAt(point.X) is null)
                continue;
            float glow = 0f;
            foreach (Vector3 lamp in land.CaveLamps)
                glow = MathF.Max(glow, Noise.Ramp(LampReach, 0f, Vector3.Distance(lamp, point)));
            return Color.Lerp(Gloom, Lamplight, glow);
        }
        return Color.White;
    }

    /// <summary>The part of a convex outline that lies between two heights.</summary>
    private static int Slice(ReadOnlySpan<Vector3> outline, float bottom, float top, Span<Vector3> part)
    {
        Span<Vector3> above = stackalloc Vector3[5];
        return Clip(above[..Clip(outline, bottom, 1f, above)], top, -1f, part);
    }

    private static int Clip(ReadOnlySpan<Vector3> outline, float height, float keptSide, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 from = outline[i], to = outline[(i + 1) % outline.Length];
            bool keepsFrom = (from.Y - height) * keptSide >= 0f, keepsTo = (to.Y - height) * keptSide >= 0f;
            if (keepsFrom)
                kept[count++] = from;
            if (keepsFrom != keepsTo)
                kept[count++] = Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y));
        }
        return count;
    }

    private void PaintStrata(ReadOnlySpan<Vector3> triangle, Vector3 centre, float facet, MeshBuilder mesh)
    {
        float thickness = StratumThickness * (centre.Z < 45f ? 1f : centre.Z < 150f ? 2f : 4f);
        Bounds bounds = Bounds.Of(triangle);
        Color[] strata = land.IsGlacier(centre.X) && centre.Z < 30f ? Country.IceStrata : country.Strata;
        Span<Vector3> part = stackalloc Vector3[6];
        for (int layer = (int)MathF.Floor(bounds.Min.Y / thickness) - 1; Bed(layer) < bounds.Max.Y; layer++)
        {
            Color color = strata[(layer % strata.Length + strata.Length) % strata.Length] * facet;
            int count = Slice(triangle, Bed(layer), Bed(layer + 1), part);
            for (int i = 2; i < count; i++)
                AddLit(part[0], part[i - 1], part[i], color, mesh);
        }

        float Bed(int layer) => (layer + noise.Hash(layer, 0) * 0.7f) * thickness;
    }

    private void AddLit(Vector3 a, Vector3 b, Vector3 c, Color color, MeshBuilder mesh)
    {
        if (land.Relief.Caverns.Count == 0)
            mesh.Triangle(a, b, c, color);
        else
            mesh.Triangle(a, b, c, color * LightAt(a), color * LightAt(b), color * LightAt(c));
    }

    private Color Soil(Vector3 place, float upright)
    {
        (float x, float z) = (place.X, place.Z);
        float patchSize = z < 40f ? 11f : 34f;
        Color color = Color.Lerp(country.Soil, country.Patches, Noise.Ramp(0.45f, 0.8f, noise.Swell(x * 0.6f, z + 300f, patchSize)));
        color = Color.Lerp(color, country.ForestFloor, country.Woodedness(x, z, noise) * 0.7f);
        color = Color.Lerp(color, country.Strata[0], Noise.Ramp(0.93f, CliffNormal, upright) * 0.6f);
        if (z > 150f)
            color = Color.Lerp(color, country.RangeColor(place.Y, upright), Noise.Ramp(1f, 7f, place.Y));
        if (land.Relief.WaterLevelAt(x, z) is { } level)
            color = Color.Lerp(color, country.Shore, Noise.Ramp(1.3f, 0.5f, place.Y - level));
        foreach ((Footprint area, Color cover) in land.Covers)
            color = Color.Lerp(color, cover, area.Weight(x, z, noise) * cover.A);
        return color with { A = 1f };
    }
}
