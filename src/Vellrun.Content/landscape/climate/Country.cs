/*
 * Describes the three regions as fixed sets of colours and measures, and computes their land from
 * them. Of picks the shared instance; Hills and Ranges then turn a position and a Noise into
 * heights, RangeColor tints the ranges, and Woodedness says where trees stand. The methods read
 * the instance's own values, such as HillHeight and HasFarStrata, so one formula serves all
 * regions. Reading a country also initialises Flora, because the instances refer to its plants.
 */
namespace Vellrun.Content;

public enum Region { Desert, Taiga, Coast }

/// <summary>What a region is made of: its colours, the run of its hills and what grows there.</summary>
internal sealed class Country
{
    /// <summary>
    /// The lines cover z = 153 to 237, 240 to 360 and 355 to 545. They grow in height with
    /// distance, so that the farther ones show above the nearer.
    /// </summary>
    private static readonly (float Depth, float Breadth, float Height, float PeakSpacing)[] RangeLines =
        [(195f, 42f, 0.34f, 60f), (300f, 60f, 0.62f, 85f), (450f, 95f, 1f, 120f)];

    private static readonly Country Desert = new()
    {
        Soil = Color.Hex(0xE3B873),
        Patches = Color.Hex(0xEDCB8C),
        Hollows = Color.Hex(0xD09A5A),
        ForestFloor = Color.Hex(0xB9AC5E),
        Shore = Color.Hex(0x8FA552),
        Ruts = new Color(0.92f, 0.88f, 0.84f),
        Trodden = Color.Hex(0xD8B07C, 0.6f),
        Strata = Colors(0xB5673E, 0xC47A4A, 0xAE623C, 0xD2945E, 0xBC7246, 0xA85C3A, 0xC88452),
        Shallows = Color.Hex(0x5CCDBE),
        Deeps = Color.Hex(0x1F8AA6),
        Foam = Color.Hex(0xCDEFE0),
        Slopes = Color.Hex(0xC98A58),
        Peaks = Color.Hex(0xDDA46C),
        Mottle = 0.06f,
        HillHeight = 3.6f,
        RangeHeight = 40f,
        WoodsAbove = 0.86f,
        HasFarStrata = true,
        Flora = Flora.Desert,
    };

    private static readonly Country Taiga = new()
    {
        Soil = Color.Hex(0xEAF1F5),
        Patches = Color.Hex(0xF8FAFA),
        Hollows = Color.Hex(0xCCDAE8),
        ForestFloor = Color.Hex(0xC3D4DE),
        Shore = Color.Hex(0xBFDDEA),
        Ruts = new Color(0.85f, 0.87f, 0.91f),
        Trodden = Color.Hex(0xCDD2D8, 0.6f),
        Strata = Colors(0x66727F, 0x77838F, 0x5A6573, 0x8894A0, 0x6B7684, 0x55606E),
        Shallows = Color.Hex(0x86C6DA),
        Deeps = Color.Hex(0x2F6E9A),
        Foam = Color.Hex(0xE2F4FA),
        Slopes = Color.Hex(0x46627E),
        Peaks = Color.Hex(0xF4F8FC),
        Mottle = 0.035f,
        HillHeight = 4.6f,
        RangeHeight = 74f,
        WoodsAbove = 0.44f,
        HasFarWater = true,
        IsSnowy = true,
        Flora = Flora.Taiga,
    };

    private static readonly Country Coast = new()
    {
        Soil = Color.Hex(0x9AA04E),
        Patches = Color.Hex(0xB8A650),
        Hollows = Color.Hex(0x748A44),
        ForestFloor = Color.Hex(0xA5833C),
        Shore = Color.Hex(0xCDBB92),
        Ruts = new Color(0.98f, 0.84f, 0.95f),
        Trodden = Color.Hex(0xB89C6C, 0.85f),
        Strata = Colors(0x7B7068, 0x8D8278, 0x6C635E, 0x9C9082, 0x766C66, 0x655C58),
        Shallows = Color.Hex(0x58AFB0),
        Deeps = Color.Hex(0x25648E),
        Foam = Color.Hex(0xE6F2EE),
        Slopes = Color.Hex(0x4E6672),
        Peaks = Color.Hex(0x8C94A4),
        Mottle = 0.08f,
        HillHeight = 4.2f,
        RangeHeight = 66f,
        WoodsAbove = 0.52f,
        HasFarWater = true,
        Flora = Flora.Coast,
    };

    public static Color[] IceStrata { get; } = Colors(0x9AD3EA, 0xBDE5F4, 0x7FBFE0, 0xD5F0F8, 0x8CC8E6);

    /// <summary>
    /// The compiler rejects a country that leaves out a required value. The flags further down are
    /// optional and default to false, which is why Coast does not mention IsSnowy.
    /// </summary>
    public required Color Soil { get; init; }
    public required Color Patches { get; init; }
    public required Color Hollows { get; init; }
    public required Color ForestFloor { get; init; }
    public required Color Shore { get; init; }

    /// <summary>What wheels do to the colour of the soil.</summary>
    public required Color Ruts { get; init; }

    public required Color Trodden { get; init; }
    public required Color[] Strata { get; init; }
    public required Color Shallows { get; init; }
    public required Color Deeps { get; init; }
    public required Color Foam { get; init; }
    public required Color Slopes { get; init; }
    public required Color Peaks { get; init; }

    /// <summary>How much one facet's brightness may differ from the next.</summary>
    public required float Mottle { get; init; }

    public required float HillHeight { get; init; }
    public required float RangeHeight { get; init; }

    /// <summary>The share of the land, 0 to 1, that is not wooded.</summary>
    public required float WoodsAbove { get; init; }

    public required Flora Flora { get; init; }

    /// <summary>The ranges are flat-topped and banded.</summary>
    public bool HasFarStrata { get; init; }

    /// <summary>Lakes or fjords lie between the middle ground and the ranges.</summary>
    public bool HasFarWater { get; init; }

    public bool IsSnowy { get; init; }

    /// <summary>
    /// Coast is the default arm, so a value outside the enum also gets the coast.
    /// </summary>
    public static Country Of(Region region) => region switch { Region.Desert => Desert, Region.Taiga => Taiga, _ => Coast };

    public float Hills(float x, float z, Noise noise)
    {
        float swell = HasFarStrata ? noise.Crests(x + z * 0.6f, z * 1.5f, 38f) : noise.Swell(x, z, 31f);
        // Squaring flattens the low ground and leaves the tops steep, and the second noise adds
        // small bumps. With both noises at 0.5, the taiga gets 4.6 * (0.25 + 0.09), about 1.56.
        return HillHeight * (swell * swell + noise.Swell(x, z, 11f) * 0.18f);
    }

    /// <summary>
    /// Returns 0 wherever no line reaches, as at z = 100. Where two lines overlap, the higher one
    /// wins instead of their sum, so no ridge piles up between them.
    /// </summary>
    public float Ranges(float x, float z, Noise noise)
    {
        float height = 0f;
        foreach ((float depth, float breadth, float share, float spacing) in RangeLines)
        {
            // 1 on the line's axis, falling evenly to 0 at its breadth on either side.
            float flank = 1f - MathF.Abs(z - depth) / breadth;
            if (flank <= 0f)
                continue;
            // The broad swell is sampled at the line's depth and not at z, so a summit keeps its
            // place right through the range; the finer crests do vary with z.
            float peak = flank * (0.15f + 0.6f * noise.Swell(x, depth, spacing) + 0.4f * noise.Crests(x, z, spacing * 0.45f));
            // Makes mesas: a peak of 0.4 drops to 0.1, while one of 0.6 rises to 0.7. The narrow
            // ramp between 0.42 and 0.52 forms the cliff, and the quarter share leaves tops and
            // feet almost flat.
            if (HasFarStrata)
                peak = peak * 0.25f + Noise.Ramp(0.42f, 0.52f, peak) * 0.55f;
            height = MathF.Max(height, peak * share * RangeHeight);
        }
        return height;
    }

    /// <summary>
    /// Peaks need both an upright value and height. With upright at 1 and height 0 the sum is 0.7,
    /// still all Slopes; with 0.8 at half of RangeHeight it is 0.935, all Peaks. RangeHeight must
    /// not be zero.
    /// </summary>
    public Color RangeColor(float height, float upright) =>
        Color.Lerp(Slopes, Peaks, Noise.Ramp(0.82f, 0.92f, upright * 0.7f + height / RangeHeight * 0.75f));

    /// <summary>0 in the open, 1 in the thick of a wood.</summary>
    public float Woodedness(float x, float z, Noise noise) =>
        Noise.Ramp(10f, 22f, z) * Noise.Ramp(WoodsAbove - 0.08f, WoodsAbove + 0.2f, noise.Swell(x + 900f, z * 1.4f, 27f));

    private static Color[] Colors(params int[] hex) => Array.ConvertAll(hex, rgb => Color.Hex(rgb));
}
