namespace Vellrun.Content;

/// <summary>Colours the terrain: soil by slope and patch, cliffs in strata, caves by their lamps.</summary>
internal sealed class GroundPainter(Landscape land, Erosion erosion)
{
    /// <summary>Faces whose normals point up less than this are bare rock.</summary>
    public const float CliffNormal = 0.7f;

    private const float StratumThickness = 1.05f;
    private const float RangesFrom = 150f;
    private const float LampReach = 8f;
    private static readonly Color Gloom = new(0.7f, 0.68f, 0.8f);
    private static readonly Color Lamplight = new(2.1f, 1.75f, 1.15f);
    private static readonly Color IceLight = new(1.3f, 1.4f, 1.4f);

    private readonly Country country = land.Country;
    private readonly Noise noise = land.Noise;

    public void Paint(Vector3 a, Vector3 b, Vector3 c, MeshBuilder mesh)
    {
        Vector3 centre = (a + b + c) / 3f;
        float upright = Vector3.Cross(b - a, c - a).Normalized.Y;
        float facet = 1f + (noise.Speckle(centre.X, centre.Z) - 0.5f) * country.Mottle;
        if (upright < CliffNormal && (centre.Z < RangesFrom || country.HasFarStrata))
            PaintLayers([a, b, c], centre, null, facet, mesh);
        else if (centre.Z < Erosion.Reach && (erosion.Roughen(a) != a || erosion.Roughen(b) != b || erosion.Roughen(c) != c))
            PaintLayers([a, b, c], centre, Soil(centre, upright), facet, mesh);
        else
            AddLit(a, b, c, Soil(centre, upright) * facet, mesh);
    }

    /// <summary>What darkness and lamps make of a colour at a place; white in the open.</summary>
    public Color LightAt(Vector3 point)
    {
        if (point.Z is > 10.5f or < -12f)
            return Color.White;
        foreach (Cavern cavern in land.Relief.Caverns)
        {
            if (!cavern.Spans(point.X) || point.Y > cavern.CeilingAt(point.X) + 0.7f || land.Relief.RoofedAt(point.X) is null)
                continue;
            float glow = 0f;
            foreach (Vector3 lamp in land.CaveLamps)
                glow = MathF.Max(glow, Noise.Ramp(LampReach, 1f, Vector3.Distance(lamp, point)));
            return Color.Lerp(Gloom, land.IsGlacier(point.X) ? IceLight : Lamplight, glow);
        }
        return Color.White;
    }

    /// <summary>Cuts a face at every stratum. Soil next to rough rock is cut alike, or a crack would open between them.</summary>
    private void PaintLayers(ReadOnlySpan<Vector3> triangle, Vector3 centre, Color? soil, float facet, MeshBuilder mesh)
    {
        float thickness = StratumThickness * (centre.Z < Erosion.Reach + 5f ? 1f : centre.Z < RangesFrom ? 2f : 4f);
        Bounds bounds = Bounds.Of(triangle);
        Color[] strata = land.IsGlacier(centre.X) && centre.Z < 30f ? Country.IceStrata : country.Strata;
        Span<Vector3> part = stackalloc Vector3[Outlines.MostCorners];
        for (int layer = (int)MathF.Floor(bounds.Min.Y / thickness) - 1; Bed(layer) < bounds.Max.Y; layer++)
        {
            Color color = (soil ?? strata[(layer % strata.Length + strata.Length) % strata.Length]) * facet;
            int count = Outlines.Slice(triangle, Bed(layer), Bed(layer + 1), part);
            for (int i = 0; i < count; i++)
                part[i] = erosion.Roughen(part[i]);
            for (int i = 2; i < count; i++)
                AddLit(part[0], part[i - 1], part[i], color, mesh);
        }

        float Bed(int layer) => (layer + 0.05f + noise.Hash(layer, 0) * 0.6f) * thickness;
    }

    private void AddLit(Vector3 a, Vector3 b, Vector3 c, Color color, MeshBuilder mesh) =>
        mesh.Triangle(a, b, c, color * LightAt(a), color * LightAt(b), color * LightAt(c));

    private Color Soil(Vector3 place, float upright)
    {
        (float x, float z) = (place.X, place.Z);
        float patch = noise.Swell(x * 0.6f, z + 300f, z < 40f ? 6f : 30f);
        Color color = Color.Lerp(country.Soil, country.Patches, Noise.Ramp(0.5f, 0.72f, patch));
        color = Color.Lerp(color, country.Hollows, Noise.Ramp(0.34f, 0.14f, patch) * 0.8f + Noise.Ramp(-3.5f, -9f, z) * 0.45f);
        color = Color.Lerp(color, country.ForestFloor, land.Woodedness(x, z) * 0.65f);
        color = Color.Lerp(color, country.Strata[0], Noise.Ramp(country.IsSnowy ? 0.8f : 0.92f, CliffNormal, upright) * 0.55f);
        if (z > RangesFrom)
            color = Color.Lerp(color, country.RangeColor(place.Y, upright), Noise.Ramp(0f, 6f, place.Y));
        if (land.Relief.WaterLevelAt(x, z) is { } level)
            color = Color.Lerp(color, country.Shore, Noise.Ramp(1.5f, 0.7f, place.Y - level));
        foreach ((Footprint area, Color cover) in land.Covers)
            color = Color.Lerp(color, cover, area.Weight(x, z, noise) * cover.A);
        if (z < 10f && !land.IsGlacier(x) && land.CeilingAt(x) > place.Y)
            color = Color.Lerp(color, country.Strata[1], 0.8f);
        return color with { A = 1f };
    }
}
