using System.Globalization;

namespace Vellrun.Tests;

/// <summary>
/// Compares several things that are read at once, by a player or from the engine, and names each that differs, where a failed
/// comparison of a tuple would show two rows of bare figures.
/// </summary>
internal static class Figures
{
    /// <summary>Each figure is what is read, the value expected there, and the value seen.</summary>
    public static void Expect(params (string What, object? Expected, object? Seen)[] figures)
    {
        string[] differ =
        [
            .. from figure in figures
               where !Equals(figure.Expected, figure.Seen)
               select $"{figure.What}: {Show(figure.Seen)}, where {Show(figure.Expected)} was expected",
        ];
        Assert.True(differ.Length == 0, string.Join("; ", differ) + ".");
    }

    private static string Show(object? value) => value switch
    {
        null => "nothing",
        string text => $"\"{text}\"",
        bool yes => yes ? "yes" : "no",
        IFormattable figure => figure.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
