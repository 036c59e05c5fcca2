/*
 * Lists which models grow or lie in a region and how thickly. Three static instances call Plants
 * and Stonework with their own sizes and colours, and Country links each to its region. They are
 * created together when the class is first used and then shared, arrays included, so replacing an
 * element would change that region everywhere. A density times an area gives the number to expect:
 * 0.11 tufts over 10 by 10 units makes 11.
 */
namespace Vellrun.Content;

/// <summary>The plants and stones of a region, from which its scenery is sown. Densities are per square unit.</summary>
internal sealed class Flora
{
    /// <summary>
    /// Crags here are buttes of three different shapes, where the other two regions use enlarged
    /// rocks. They are also about twice as frequent, 2.2 to a square of 100 by 100 units against 1.
    /// </summary>
    public static Flora Desert { get; } = new()
    {
        Trees = [Plants.Palm(6f, 1.2f), Plants.Palm(4.8f, 0.5f), Plants.Palm(7f, 1.8f)],
        FarTrees = [Plants.FarPalm()],
        Bushes = [Plants.Bush(0x6F8F4A), Plants.Bush(0x9A9A55), Plants.Agave(0x6E9A6A), Plants.DryShrub(0x8A6A48)],
        Tufts = [Plants.Tuft(0xA9A152), Plants.Tuft(0x86994E), Plants.Tuft(0xC2A558)],
        TuftDensity = 0.11f,
        TreeDensity = 0.03f,
        Litter = [Stonework.Ripples(0xE9C482, 0xCE9E5E)],
        LitterDensity = 0.3f,
        Rocks = Stonework.Rocks(0xC47A4A, 0xD89C66),
        Stones = Stonework.Stones(0xC08553),
        Crags = [Stonework.Butte(1, 9f, 11f), Stonework.Butte(2, 15f, 8f), Stonework.Butte(3, 4.5f, 14f)],
        CragDensity = 0.00022f,
    };

    /// <summary>
    /// A fir 1.7 high with two tiers stands in as a bush, so young trees appear among the
    /// undergrowth without a list of their own.
    /// </summary>
    public static Flora Taiga { get; } = new()
    {
        Trees = [Plants.Fir(6.5f, 0x2F5D4A, snowy: true), Plants.Fir(5f, 0x3A6B50, snowy: true),
            Plants.Fir(7.5f, 0x28524A, snowy: true)],
        FarTrees = [Plants.FarFir(0x2F5D4A, 0xA9C4BE), Plants.FarFir(0x2B564C, 0x6F9888)],
        Bushes = [Plants.Fir(1.7f, 0x3A6B50, snowy: true, tiers: 2), Plants.DryShrub(0x7A5548), Plants.Bush(0xE4EDF4)],
        Tufts = [Plants.Tuft(0xB5A27A), Plants.Tuft(0x8C8F78)],
        TuftDensity = 0.08f,
        TreeDensity = 0.05f,
        Litter = [Stonework.Ripples(0xF6FAFC, 0xC8D6E6)],
        LitterDensity = 0.22f,
        Rocks = Stonework.Rocks(0x7C8896, 0xEEF4F8),
        Stones = Stonework.Stones(0x8894A0),
        Crags = Stonework.Rocks(0x66727F, 0xEEF4F8, size: 5f),
        CragDensity = 0.0001f,
    };

    /// <summary>
    /// Flowers are entries among the tufts and share TuftDensity, so adding more of them leaves
    /// fewer places for grass.
    /// </summary>
    public static Flora Coast { get; } = new()
    {
        Trees = [Plants.Birch(5.5f, 0xD9772B), Plants.Birch(6.2f, 0xE8B233), Plants.Birch(4.8f, 0xC4502A),
            Plants.Fir(6.5f, 0x3F6644, snowy: false)],
        FarTrees = [Plants.FarBirch(0xD9772B), Plants.FarBirch(0xE2A934), Plants.FarBirch(0xBC5429),
            Plants.FarFir(0x3A6042, 0x55794A)],
        Bushes = [Plants.Bush(0xB4532C), Plants.Bush(0x74873E), Plants.Bush(0xD39A35)],
        Tufts = [Plants.Tuft(0xC9B458), Plants.Tuft(0x7C8E3E), Plants.Tuft(0x8A9A44), Plants.Tuft(0x6E8438),
            Plants.Flowers(0xB070A8), Plants.Flowers(0xF4EEDC)],
        TuftDensity = 0.3f,
        TreeDensity = 0.045f,
        Litter = [Plants.FallenLeaves(0xD9772B), Plants.FallenLeaves(0xE8B233), Plants.FallenLeaves(0xB4532C)],
        LitterDensity = 0.7f,
        Rocks = Stonework.Rocks(0x8D8278, 0xA8A48C),
        Stones = Stonework.Stones(0x948B80),
        Crags = Stonework.Rocks(0x7B7068, 0x8F9650, size: 5f),
        CragDensity = 0.0001f,
    };

    /// <summary>
    /// Belongs to no region and has no density, so whoever places these trees has to decide how
    /// many there are.
    /// </summary>
    public static SceneryModel[] Burnt { get; } = [Plants.BurntTree(6f), Plants.BurntTree(4.2f)];

    public required SceneryModel[] Trees { get; init; }
    public required SceneryModel[] FarTrees { get; init; }
    public required SceneryModel[] Bushes { get; init; }
    public required SceneryModel[] Tufts { get; init; }
    public required float TuftDensity { get; init; }
    public required float TreeDensity { get; init; }

    /// <summary>What lies flat on the ground: ripples of sand or snow, or leaves.</summary>
    public required SceneryModel[] Litter { get; init; }

    public required float LitterDensity { get; init; }
    public required SceneryModel[] Rocks { get; init; }
    public required SceneryModel[] Stones { get; init; }

    /// <summary>Outcrops large enough to shape the middle distance.</summary>
    public required SceneryModel[] Crags { get; init; }

    public required float CragDensity { get; init; }
}
