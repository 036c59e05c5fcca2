/*
 * Fixes the culture for writing and parsing, so stored text reads back alike under any regional
 * setting; failed parses return null, and callers choose their own default.
 */
using System.Globalization;

namespace Vellrun;

/// <summary>Values as text and back, the same on every machine. A text that is not such a value reads as null.</summary>
public static class Invariant
{
    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static string Text(long number) => number.ToString(Culture);

    /// <summary>
    /// Keeps seven significant digits, so 1234.5678 becomes 1234.568.
    /// </summary>
    public static string Text(float number) => number.ToString("G7", Culture);

    /// <summary>
    /// Drops fractions of a second; ToDate accepts just this format.
    /// </summary>
    public static string Text(DateTime moment) => moment.ToString("G", Culture);

    /// <summary>
    /// Out of range is null too, as with 3000000000.
    /// </summary>
    public static int? ToInt(string? text) => int.TryParse(text, NumberStyles.Integer, Culture, out int number) ? number : null;

    public static long? ToLong(string? text) =>
        long.TryParse(text, NumberStyles.Integer, Culture, out long number) ? number : null;

    /// <summary>
    /// The finite check also rejects numbers too large for a float, which parse as infinity.
    /// </summary>
    public static float? ToFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, Culture, out float number) && float.IsFinite(number) ? number : null;

    public static bool? ToBool(string? text) => bool.TryParse(text, out bool flag) ? flag : null;

    public static DateTime? ToDate(string? text) =>
        DateTime.TryParseExact(text, "G", Culture, DateTimeStyles.None, out DateTime moment) ? moment : null;
}
