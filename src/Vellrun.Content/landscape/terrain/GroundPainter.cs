/*
 * Turns terrain triangles into coloured mesh triangles. Paint sends steep faces to PaintLayers to
 * be cut into strata, sends soil that touches roughened rock through the same cuts in a single
 * colour, and adds the rest whole. All three ways end in AddLit, which multiplies the colour by
 * LightAt at each corner. SoilAt and LightAt are also called from outside, so that plants and
 * wheel ruts match the ground they lie on.
 */
namespace Vellrun.Content;

/// <summary>Colours the terrain: soil by slope and patch, cliffs in strata, caves by their lamps.</summary>
internal sealed class GroundPainter(Landscape land, Erosion erosion)
{
    /// <summary>Faces whose normals point up less than this are bare rock.</summary>
    public const float CliffNormal = 0.7f;

    /// <summary>
    /// Lower than CliffNormal, so that within a cliff the pieces that lean back far enough can
    /// still catch some soil.
    /// </summary>
    private const float LedgeNormal = 0.52f;
    private const float StratumThickness = 1.05f;
    private const float RangesFrom = 150f;
    /// <summary>
    /// Lamps shine fully up to 1 away and fade to nothing here; at 4.5, midway, the glow is 0.5.
    /// </summary>
    private const float LampReach = 8f;
    private static readonly Color Gloom = new(0.56f, 0.62f, 0.8f);
    private static readonly Color Lamplight = new(2.1f, 1.8f, 1.15f);
    private static readonly Color IceLight = new(1.15f, 1.2f, 1.2f);

    private readonly Country country = land.Country;
    private readonly Noise noise = land.Noise;
    private readonly float ledgeCover = land.Country.IsSnowy ? 0.85f : 0.35f;

    public void Paint(Vector3 a, Vector3 b, Vector3 c, MeshBuilder mesh)
    {
        Vector3 centre = (a + b + c) / 3f;
        // The upward share of the unit normal: 1 on level ground, 0 on a wall, negative on an
        // overhang, which therefore counts as cliff. It relies on the corners being wound to face
        // up.
        float upright = Vector3.Cross(b - a, c - a).Normalized.Y;
        // Speckle gives 0..1, so a Mottle of 0.2 varies faces between 0.9 and 1.1, but paved ones
        // only between 0.97 and 1.03.
        float facet = 1f + (noise.Speckle(centre.X, centre.Z) - 0.5f) * country.Mottle * (land.IsPaved(centre) ? 0.3f : 1f);
        if (upright < CliffNormal && (centre.Z < RangesFrom || country.HasFarStrata))
            PaintLayers([a, b, c], centre, null, facet, mesh);
        else if (centre.Z < Erosion.Reach && erosion.IsNearRock(centre.X, centre.Z)
            && (erosion.Roughen(a) != a || erosion.Roughen(b) != b || erosion.Roughen(c) != c))
            PaintLayers([a, b, c], centre, SoilAt(centre, upright), facet, mesh);
        else
            AddLit(a, b, c, SoilAt(centre, upright) * facet, mesh);
    }

    /// <summary>What darkness and lamps make of a colour at a place; white in the open.</summary>
    public Color LightAt(Vector3 point)
    {
        if (point.Z > 10.5f)
            return Color.White;
        // The first cavern that passes the tests below settles the light, and later ones are not
        // looked at.
        foreach (Cavern cavern in land.Relief.Caverns)
        {
            // The 0.7 above the ceiling keeps the roof's own corners in shade. Under a shaft or
            // too thin a roof RoofedAt is null, and the place counts as open.
            if (!cavern.Spans(point.X) || point.Y > cavern.CeilingAt(point.X) + 0.7f || land.Relief.RoofedAt(point.X) is null)
                continue;
            float glow = 0f;
            // The strongest lamp wins instead of a sum, so overlapping lamps never push the glow
            // past 1.
            foreach (Vector3 lamp in land.CaveLamps)
                glow = MathF.Max(glow, Noise.Ramp(LampReach, 1f, Vector3.Distance(lamp, point)));
            return Color.Lerp(Gloom, land.IsGlacier(point.X) ? IceLight : Lamplight, glow);
        }
        return Color.White;
    }

    /// <summary>No sun reaches the faces of a cave to tell one from the next, so their shading is painted on.</summary>
    private static float FacetInShade(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Normalized;
        // A level floor gets 0.78 and a level ceiling 0.6, while a slope with a normal of (0, 0.5,
        // 0.87) gets 1.05, so floor, wall and roof stay distinct.
        return 0.9f - normal.X * 0.4f + (normal.Y > 0.9f ? -0.12f : normal.Y * 0.3f);
    }

    /// <summary>Cuts a face at every stratum. Soil next to rough rock is cut alike, or a crack would open between them.</summary>
    private void PaintLayers(ReadOnlySpan<Vector3> triangle, Vector3 centre, Color? soil, float facet, MeshBuilder mesh)
    {
        // Beds are 1.05 thick near the lane, then 2.1, then 4.2, which saves triangles far away.
        // The first change lies 5 beyond Erosion.Reach, clear of the soil faces that Paint sends
        // here.
        float thickness = StratumThickness * (centre.Z < Erosion.Reach + 5f ? 1f : centre.Z < RangesFrom ? 2f : 4f);
        Bounds bounds = Bounds.Of(triangle);
        Color[] strata = land.IsGlacier(centre.X) && centre.Z < 30f ? Country.IceStrata : country.Strata;
        Span<Vector3> part = stackalloc Vector3[Outlines.MostCorners];
        // Starts a layer early because a bed can lie up to 0.65 of a thickness above its layer's
        // base; otherwise the lowest strip of the face could be left out.
        for (int layer = (int)MathF.Floor(bounds.Min.Y / thickness) - 1; Bed(layer) < bounds.Max.Y; layer++)
        {
            // The double remainder keeps layers below zero in range: with four strata, layer -1
            // gives -1, then 3.
            Color color = (soil ?? strata[(layer % strata.Length + strata.Length) % strata.Length]) * facet;
            // Cutting comes before roughening, so that neighbours are cut at the same heights
            // along their shared edge.
            int count = Outlines.Slice(triangle, Bed(layer), Bed(layer + 1), part);
            for (int i = 0; i < count; i++)
                part[i] = erosion.Roughen(part[i]);
            // A fan from the first corner; a slice with fewer than three corners adds nothing.
            for (int i = 2; i < count; i++)
            {
                // Measured anew, since roughening has tilted the piece away from the face it was
                // cut from.
                float upright = Vector3.Cross(part[i - 1] - part[0], part[i] - part[0]).Normalized.Y;
                bool isLedge = soil is null && upright > LedgeNormal && centre.Z < Erosion.Reach && LightAt(centre) == Color.White;
                AddLit(part[0], part[i - 1], part[i], isLedge ? Color.Lerp(color, country.Soil, ledgeCover) : color, mesh);
            }
        }

        // The hash shifts each bed by up to 0.6 of a thickness, so beds lie 0.4 to 1.6 thicknesses
        // apart and never cross.
        float Bed(int layer) => (layer + 0.05f + noise.Hash(layer, 0) * 0.6f) * thickness;
    }

    private void AddLit(Vector3 a, Vector3 b, Vector3 c, Color color, MeshBuilder mesh)
    {
        (Color atA, Color atB, Color atC) = (LightAt(a), LightAt(b), LightAt(c));
        if (atA != Color.White)
            color *= FacetInShade(a, b, c);
        mesh.Triangle(a, b, c, Unclipped(color * atA), Unclipped(color * atB), Unclipped(color * atC));

        // Scales the whole colour down when red or blue passes 1, which keeps the hue under bright
        // lamps: (2, 1, 0.5) becomes (1, 0.5, 0.25).
        static Color Unclipped(Color lit) => lit * (1f / MathF.Max(MathF.Max(lit.R, lit.B), 1f));
    }

    /// <summary>
    /// Each blend covers part of those before it, so their order matters: natural soil first, then
    /// shore, then the mission's covers, and cave floors last.
    /// </summary>
    public Color SoilAt(Vector3 place, float upright = 1f)
    {
        (float x, float z) = (place.X, place.Z);
        float patch = noise.Swell(x * 0.6f, z + 300f, z < 40f ? 6f : 30f);
        Color color = Color.Lerp(country.Soil, country.Patches, Noise.Ramp(0.5f, 0.72f, patch));
        color = Color.Lerp(color, country.Hollows, Noise.Ramp(0.34f, 0.14f, patch) * 0.8f + Noise.Ramp(-3.5f, -9f, z) * 0.45f);
        color = Color.Lerp(color, country.ForestFloor, land.Woodedness(x, z) * 0.65f);
        // Nears the first stratum's colour as the slope nears CliffNormal, which softens the step
        // from soil to cliff.
        color = Color.Lerp(color, country.Strata[0], Noise.Ramp(country.IsSnowy ? 0.8f : 0.92f, CliffNormal, upright) * 0.55f);
        if (z > RangesFrom)
            color = Color.Lerp(color, country.RangeColor(place.Y, upright), Noise.Ramp(0f, 6f, place.Y));
        if (land.Relief.WaterLevelAt(x, z) is { } level)
            color = Color.Lerp(color, country.Shore, Noise.Ramp(1.5f, 0.7f, place.Y - level));
        // A cover's alpha is its strength. Below 1 the patches show through: alpha 0.5 at full
        // weight with a patch of 0.5 blends in about 0.46.
        foreach ((Footprint area, Color cover) in land.Covers)
            color = Color.Lerp(color, cover, area.Weight(x, z, noise) * cover.A * (cover.A < 1f ? 1.15f - patch * 0.45f : 1f));
        if (z < 10f && !land.IsGlacier(x) && land.CeilingAt(x) > place.Y)
            color = Color.Lerp(color, country.Strata[1] * Maths.Lerp(0.7f, 1.1f, Noise.Ramp(-7f, 1f, z)), 0.85f);
        return color with { A = 1f };
    }
}
