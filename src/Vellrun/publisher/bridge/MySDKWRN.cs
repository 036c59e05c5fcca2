using System.Text;
using System.Text.Json;

namespace Vellrun;

public delegate void GetStateFunc(MySDKWRN.Data data);

/// <summary>The forms in which the publisher's SDK and servers exchange data.</summary>
public static class MySDKWRN
{
    /// <summary>The record in a JSON text; null when the text is anything else.</summary>
    public static T? FromJson<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The bytes of a standard Base64 text; null when the text is anything else.</summary>
    public static byte[]? FromBase64(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int length) ? bytes[..length] : null;
    }

    /// <summary>Whether an advert's state lets it be shown.</summary>
    public static bool IsAvailable(string? state) => state is "1" or "3";

    /// <summary>The answer to a query of an advert's state. The interval is in seconds.</summary>
    public sealed record Data(string? id, string? state, string? timeInterval, string? totalClickTime = "", string? act = "");

    /// <summary>Base64 with the alphabet in an order of its own. It hides nothing; the server expects it.</summary>
    public static class Base64
    {
        private const string Standard = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
        private const string Own = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ+/";

        public static string Encode(string text) => Translate(Convert.ToBase64String(Encoding.UTF8.GetBytes(text)), Standard, Own);

        public static string? Decode(string text) =>
            FromBase64(Translate(text, Own, Standard)) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

        private static string Translate(string text, string from, string to) =>
            string.Concat(text.Select(digit => from.IndexOf(digit) is >= 0 and int value ? to[value] : digit));
    }
}
