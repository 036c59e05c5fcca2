/*
 * Compares each language's texts with the keys that the game uses, with the English wording and
 * with the installed fonts. The texts come from Wordbook, which does not fall back on English, so
 * a gap in a translation shows up as an empty text.
 */
using System.Text.RegularExpressions;

namespace Vellrun.Tests;

public sealed class TextTests
{
    [Fact]
    public void Every_language_has_each_key_that_is_used_once_and_no_other()
    {
        _ = new Playthrough();
        // A certain key is wanted even if English lacks it. A possible one is just a quoted word
        // in the source, so it counts only if English has it as a key.
        HashSet<string> wanted = [.. UsedKeys.Certain, .. Wordbook.English.Keys.Intersect(UsedKeys.Possible)];

        Faults.None(Wordbook.All.SelectMany(book => (IEnumerable<string>)
        [
            .. wanted.Where(key => book[key] == "").Select(key => $"{book.Tag}: {key} is lacking"),
            .. book.Keys.Except(wanted).Select(key => $"{book.Tag}: {key} is never used"),
            .. book.Texts.Where(texts => texts.Count() > 1).Select(texts => $"{book.Tag}: {texts.Key} is there twice"),
        ]));
    }

    [Fact]
    public void Translations_keep_the_placeholders_and_tags()
    {
        Faults.None(
            from book in Wordbook.All
            from key in book.Keys
            where MarksIn(book[key]) != MarksIn(Wordbook.English[key])
            select $"{book.Tag}: {key} has \"{MarksIn(book[key])}\" for \"{MarksIn(Wordbook.English[key])}\"");

        // The marks are sorted, so a translation may change their order: "{1} of {0}" and "{0}:
        // {1}" both give "{0}{1}". A brace left open is caught by the last alternative, so "{0"
        // gives "{" and differs.
        static string MarksIn(string text) =>
            string.Concat(Regex.Matches(text, @"\{[^{}]*\}|<[^<>]*>|[{}<>]").Select(mark => mark.Value)
                .Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_installed_fonts_have_every_character()
    {
        Faults.None(Wordbook.All.SelectMany(book =>
        {
            // The query below runs lazily, but SelectMany finishes one book before it asks for the
            // next, so this language holds for all of its characters.
            Font.Language = book.Tag;
            return
                from character in book.Keys.SelectMany(key => book[key].EnumerateRunes()).Distinct()
                where character.Value != '\n' && Fonts.Western.GlyphOf(character.Value, TextStyle.Regular).IsMissing
                select $"{book.Tag}: no font has \"{character}\" (U+{character.Value:X4})";
        }));
    }
}
