/*
 * Covers one triangle of bed at a time with flat water at a given level. Paint cuts the triangle
 * by height into a foam strip and a deeper part, lifts both to the level, and tints the deeper
 * part through Mirroring, which mixes in the haze colour. Deep triangles that are not too far off
 * may also get a fleck from AddWave. The triangles go into the caller's MeshBuilder, and nothing
 * is kept between calls.
 */
using SkiaSharp;

namespace Vellrun.Content;

/// <summary>
/// Lays water over its bed: foam at the shore, darker with depth, flecked with waves, and mirroring the sky far off.
/// </summary>
internal sealed class WaterPainter(Landscape land)
{
    private const float FoamDepth = 0.3f;
    private const float DeepFrom = 3.4f;
    private const float WavesUpTo = 130f;

    private static readonly PaintedTexture Glints = new("water glints", 128, 128, canvas =>
    {
        var noise = new Noise(9);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(70) };
        for (int i = 0; i < 22; i++)
            canvas.DrawOval(4f + noise.Hash(i, 0) * 120f, 2f + noise.Hash(i, 1) * 124f, 1f + noise.Hash(i, 2) * 2f, 0.6f, paint);
    });

    private readonly Country country = land.Country;
    private readonly Color sky = Color.Hex(Daylight.Of(land.Region, land.Weather).Haze);

    public static Material CreateMaterial() => new() { Textures = { ["_BumpMap"] = Glints } };

    public void Paint(Vector3 a, Vector3 b, Vector3 c, float level, MeshBuilder mesh)
    {
        float chance = land.Noise.Speckle(a.X + c.X, b.Z), facet = 0.96f + chance * 0.08f;
        Span<Vector3> part = stackalloc Vector3[Outlines.MostCorners];
        int count = Outlines.Slice([a, b, c], level - FoamDepth, level, part);
        for (int i = 2; i < count; i++)
            mesh.Triangle(Afloat(part[0]), Afloat(part[i - 1]), Afloat(part[i]), country.Foam);
        // The same buffer is filled again, so the foam has to be drawn before this cut. With fewer
        // than three corners the loop draws nothing.
        count = Outlines.Slice([a, b, c], float.MinValue, level - FoamDepth, part);
        for (int i = 2; i < count; i++)
            mesh.Triangle(Afloat(part[0]), Afloat(part[i - 1]), Afloat(part[i]), Tone(part[0]), Tone(part[i - 1]), Tone(part[i]));

        Vector3 centre = (a + b + c) / 3f;
        if (centre.Y < level - 1.5f && centre.Z < WavesUpTo && chance < (land.Weather == Weather.Storm ? 0.3f : 0.13f))
            AddWave(Afloat(centre), Color.Lerp(Tone(centre), country.Foam, 0.2f + land.Noise.Speckle(b.X, c.Z) * 0.4f), mesh);

        Vector3 Afloat(Vector3 bed) => bed with { Y = level };
        // Tone needs the corner as it lies on the bed, because Afloat loses the depth. A bed 1.7
        // below the level gives 1.7 / 3.4 = 0.5, halfway from shallows to deeps.
        Color Tone(Vector3 bed) => Mirroring(Color.Lerp(country.Shallows, country.Deeps, (level - bed.Y) / DeepFrom), bed) * facet;
    }

    private Color Mirroring(Color water, Vector3 place)
    {
        float gloss = land.Weather switch { Weather.Day => 0f, Weather.Sunset => 0.16f, _ => 0.22f };
        // With the ramp at 1 and no swell, the sky's share (gloss + sheen) is 0.22 by day, 0.16 +
        // 0.476 = 0.636 at sunset and 0.792 otherwise.
        float sheen =
            Noise.Ramp(-10f, 140f, place.Z) * (0.22f + gloss * 1.6f) + land.Noise.Swell(place.X * 0.3f, place.Z, 5f) * 0.1f;
        return Color.Lerp(water, sky, gloss + sheen);
    }

    private void AddWave(Vector3 centre, Color color, MeshBuilder mesh)
    {
        // Flecks grow with distance so that they still show: at Z = 100 the factor is 4. Max holds
        // it at 1 for negative Z, where it would otherwise shrink and then flip the fleck.
        float size = (0.45f + land.Noise.Speckle(centre.Z, centre.X) * 0.7f) * (1f + MathF.Max(centre.Z, 0f) * 0.03f);
        Vector3 middle = centre + Vector3.Up * 0.03f, crest = new Vector3(0.1f, 0.05f, 0.12f) * size, side = Vector3.Right * size;
        mesh.Triangle(middle - side, middle + crest, middle + side, color);
    }
}
