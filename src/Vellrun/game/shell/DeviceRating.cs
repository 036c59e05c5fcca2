/*
 * Rates a device by its kind of graphics and, for a mobile chip, by words in its lower-cased name.
 * The families are tried in turn, and a name that fits none of them is rated low. CGame uses the
 * result for the first quality setting and for the limit on shader detail.
 */
using System.Globalization;

namespace Vellrun;

/// <summary>
/// Guesses the graphics quality that a device can bear: a mobile one by the name of its chip, any other by its kind.
/// </summary>
public static class DeviceRating
{
    private const int WidestEasyScreen = 1920;

    private static readonly string[] FastMalis = ["t760", "t860", "t880", "g71"];
    private static readonly string[] FairMalis = ["t604", "t658", "t622", "t624", "t628", "t678", "t720"];

    public static eQuality Of(Device device) => device.Graphics switch
    {
        GraphicsKind.Desktop => eQuality.high,
        GraphicsKind.Software => eQuality.mid,
        _ => OfMobileChip(device.GraphicsName.ToLowerInvariant(), device.ScreenWidth),
    };

    private static eQuality OfMobileChip(string name, int screenWidth)
    {
        if (name.Contains("adreno"))
            return OfAdreno(name, screenWidth);
        if (name.Contains("powervr"))
            return !name.Contains("rogue") ? eQuality.low : name.Contains("hood") ? eQuality.high : eQuality.mid;
        // The fast list is asked first: a name with t880 is high, one with t720 mid, and any other
        // Mali low.
        if (name.Contains("mali"))
            return FastMalis.Any(name.Contains) ? eQuality.high : FairMalis.Any(name.Contains) ? eQuality.mid : eQuality.low;
        return eQuality.low;
    }

    private static eQuality OfAdreno(string name, int screenWidth)
    {
        // All digits of the name are joined into one number, so "adreno (tm) 530" gives 530. No
        // digits, or too many for an int, means low.
        if (!int.TryParse(string.Concat(name.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out int model))
            return eQuality.low;
        // 505 and 510 are mid despite their higher numbers. A 530 is high up to a width of 1920
        // and mid at 2560.
        return model switch
        {
            < 320 => eQuality.low,
            < 418 or 505 or 510 => eQuality.mid,
            _ => screenWidth > WidestEasyScreen ? eQuality.mid : eQuality.high,
        };
    }
}
