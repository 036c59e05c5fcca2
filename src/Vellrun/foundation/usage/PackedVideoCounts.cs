namespace Vellrun;

/// <summary>
/// Four counts of watched videos in one decimal number, three digits each and each offset by 100. From the left they are
/// type 1 ammunition, 2 repair, 3 checkpoint and 4 fuel.
/// </summary>
internal static class PackedVideoCounts
{
    public const long None = 100_100_100_100;
    public const int Ammunition = 1, Repair = 2, Checkpoint = 3, Fuel = 4;

    private const int Offset = 100;
    private const int GroupSize = 1000;
    private const int HighestCount = GroupSize - 1 - Offset;

    private static readonly long[] units = [1_000_000_000, 1_000_000, 1_000, 1];

    public static bool IsType(int type) => type is >= Ammunition and <= Fuel;

    public static long Count(long packed, int type) => IsType(type) ? packed / units[type - 1] % GroupSize - Offset : 0;

    public static long WithOneMore(long packed, int type) => Count(packed, type) < HighestCount ? packed + units[type - 1] : packed;
}
