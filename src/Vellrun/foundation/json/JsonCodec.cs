namespace Vellrun;

/// <summary>
/// The JSON of the profile and the usage counters. Values are null, booleans, 32-bit floats, texts, tables
/// (<c>Dictionary&lt;string, object?&gt;</c>) and lists (<c>List&lt;object?&gt;</c>).
/// </summary>
public static partial class JsonCodec
{
    private const int BUILDER_CAPACITY = 2000;
    private const int NoError = -1;

    /// <summary>Anything nested deeper is refused, long before the stack runs out.</summary>
    private const int DeepestNesting = 256;

    /// <summary>The letters that may follow a backslash, and the characters that they stand for.</summary>
    private const string EscapeLetters = "\"\\bfnrt", EscapedCharacters = "\"\\\b\f\n\r\t";

    private static int lastErrorIndex;
    private static string? lastDecode;

    static JsonCodec() => ClassState.AtLaunch(() => (lastErrorIndex, lastDecode) = (NoError, ""));

    /// <summary>The first value in the text, or null when the text is malformed.</summary>
    public static object? JsonDecode(string? json)
    {
        lastDecode = json;
        if (json is null)
            return null;
        var reader = new Reader(ConvertLink(json));
        lastErrorIndex = reader.IsAtValue ? NoError : 0;
        return reader.ParseValue(depth: 0, out object? value) ? value : null;
    }

    /// <summary>The JSON text of a value, or null when it is or holds a value of an unsupported kind.</summary>
    public static string? JsonEncode(object? json)
    {
        var writer = new Writer();
        return writer.SerializeValue(json, depth: 0) ? writer.ToString() : null;
    }

    /// <summary>False only when the last text did not even begin with a value.</summary>
    public static bool LastDecodeSuccessful() => lastErrorIndex == NoError;

    public static int GetLastErrorIndex() => lastErrorIndex;

    public static string GetLastErrorSnippet() => lastErrorIndex == NoError || lastDecode is null
        ? ""
        : lastDecode[Math.Max(0, lastErrorIndex - 5)..Math.Min(lastErrorIndex + 16, lastDecode.Length)];

    private static string ConvertLink(string json) => json.Replace("\\/", "/");
}
