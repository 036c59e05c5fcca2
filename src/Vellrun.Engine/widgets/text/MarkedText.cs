/*
 * Flattens marked text into letters in one pass, each with its glyph and colour. The current
 * colour and face are the only state: a tag changes them for the letters after it and adds no
 * letter itself. Tags do not nest, so a closing tag goes back to no colour or to the request's own
 * face, whatever was set before.
 */
using System.Globalization;
using System.Text;

namespace Vellrun.Engine;

internal readonly record struct Letter(int Character, Glyph Glyph, Color? Color);

/// <summary>Reads a text's characters and tags. What looks like a tag but is none stays text.</summary>
internal static class MarkedText
{
    private const string ColorTag = "<color=";

    public static void Read(in TextRequest request, List<Letter> letters)
    {
        letters.Clear();
        (Color? color, FontFace face) = (null, request.Face);
        for (ReadOnlySpan<char> rest = request.Text; !rest.IsEmpty;)
        {
            // Without a '>' ahead, IndexOf gives -1 and the tag is empty, so the '<' is read as a
            // letter below.
            ReadOnlySpan<char> tag = rest[0] == '<' ? rest[..(rest.IndexOf('>') + 1)] : default;
            int length = tag.Length;
            if (tag is "<b>" or "</b>")
                face = tag is "<b>" ? request.BoldFace : request.Face;
            else if (tag is "</color>")
                color = null;
            else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..^1].Trim('"')) is { } parsed)
                color = parsed;
            else
            {
                // Replaces the tag's length by the rune's, 1 or 2 chars, so only the '<' of an
                // unknown tag is used up and the rest is read again.
                Rune.DecodeFromUtf16(rest, out Rune rune, out length);
                int character = rune.Value switch
                {
                    '§' => '∞',
                    'ß' when request.IsUpperCase => 'ẞ',
                    _ => (request.IsUpperCase ? Rune.ToUpperInvariant(rune) : rune).Value,
                };
                // Dropping '\r' makes "\r\n" a single line break. Control characters borrow the
                // space's glyph, but '\n' stays in Character, where the layout looks for it.
                if (character != '\r')
                    letters.Add(new Letter(character, face[Rune.IsControl(rune) ? ' ' : character], color));
            }
            rest = rest[length..];
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        // Eight digits end in the opacity: "#ff000080" gives colour ff0000 and 128 / 255, about
        // 0.5. The unsigned shift matters because eight digits that start with 8 or more parse as
        // a negative number.
        if (value is ['#', .. var digits] && digits.Length is 6 or 8
            && int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int bits))
            return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >>> 8, (bits & 255) / 255f);
        return value switch
        {
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            "white" => Color.White,
            "black" => Color.Black,
            _ => null,
        };
    }
}
