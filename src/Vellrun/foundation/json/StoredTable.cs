namespace Vellrun;

/// <summary>Reads and writes the members of a decoded JSON object whose values are texts and arrays of texts.</summary>
internal static class StoredTable
{
    extension(Dictionary<string, object?> table)
    {
        /// <summary>A member's text; null when it is absent, a table or a list.</summary>
        public string? Text(string key) => TextOf(table.GetValueOrDefault(key));

        /// <summary>The texts of an array member; none when the member is absent or no array.</summary>
        public IEnumerable<string?> Texts(string key) => (table.GetValueOrDefault(key) as List<object?> ?? []).Select(TextOf);

        /// <summary>The entries of an array member that parse.</summary>
        public IEnumerable<T> Parsed<T>(string key, Func<string?, T?> parse) where T : struct =>
            table.Texts(key).Select(parse).OfType<T>();

        /// <summary>An array member at a fixed length. An entry that is missing or does not parse takes the default.</summary>
        public List<T> Padded<T>(string key, int length, T fallback, Func<string?, T?> parse) where T : struct =>
            [.. table.Texts(key).Select(text => parse(text) ?? fallback).Concat(Enumerable.Repeat(fallback, length)).Take(length)];
    }

    public static List<object?> ArrayOf<T>(IEnumerable<T> entries, Func<T, string> write) => [.. entries.Select(write)];

    private static string? TextOf(object? value) => value switch
    {
        string text => text,
        float number => Invariant.Text(number),
        bool flag => flag.ToString(),
        _ => null,
    };
}
