/*
 * Checks how a Label sets text in a box: wrapping, shrinking, overflow, line breaks in several
 * scripts, colour tags and missing glyphs. Write puts a label of a given size on the canvas,
 * Layout sets it for that box, and the tests read sizes, flags and glyph positions from the
 * result. The font size is 24, so a width of 7.5 ems is passed as 7.5 * 24, and a full-width
 * character takes one em.
 */
namespace Vellrun.Engine.Tests;

public class LabelTests
{
    private readonly Node canvas = Board.Open();

    [Theory]
    [InlineData("Bring the four men home before the storm")]
    [InlineData("Верните четверых домой до начала бури")]
    [InlineData("在风暴来临之前，把四名士兵安全地带回基地。")]
    [InlineData("嵐が来る前に、四人の兵士を基地へ連れ帰れ。")]
    [InlineData("폭풍이 오기 전에 병사 네 명을 데려오세요")]
    public void A_text_wraps_then_shrinks_then_admits_that_it_overflows(string text)
    {
        // The boxes ask for more in turn: the first leaves room to wrap at 24, the second fits the
        // text at a smaller size, and the third cannot hold it at all.
        Label roomy = Write(text, 200, 200), tight = Write(text, 200, 48), hopeless = Write(text, 60, 20);

        Assert.False(roomy.LacksGlyph, $"The font lacks a character of \"{text}\".");
        Assert.True(Layout(roomy) is { FontSize: 24f, LineCount: > 1, Overflows: false },
            $"In a roomy box the text was {Described(roomy)}, not wrapped at size 24.");
        Assert.True(Layout(tight) is { FontSize: < 24f, Overflows: false },
            $"In a tight box the text was {Described(tight)}, not shrunk below 24 to fit.");
        Assert.True(hopeless.Overflows, "A text far too long for its box did not admit that it overflows.");
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_splits()
    {
        float width = Write("Einstellungen", 1000, 100).TextSize.X;
        // The box has four fifths of the word's natural width at size 24, so one line is possible
        // only at a smaller size.
        Assert.Equal(1, Layout(Write("Einstellungen", width * 0.8f, 200)).LineCount);
    }

    [Fact]
    public void A_last_Chinese_character_is_not_left_alone_on_its_line()
    {
        // Seven of the nine characters would fit in 7.5 ems, leaving one character and its full
        // stop below. The line gives up one more, which makes six and three.
        PlacedGlyph[] glyphs = Layout(Write("把四人全部带回来。", 7.5f * 24f, 200)).Glyphs.ToArray();
        Assert.Equal([6, 3], glyphs.CountBy(glyph => glyph.Origin.Y).Select(line => line.Value));
    }

    /// <summary>
    /// At 6.3 ems, six characters up to 解 would fit, but the closing bracket may not begin a line,
    /// so 解 goes down with it. At 4.3 ems the bracketed word fits on a line of its own and stays
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("孤立している。2人は市場だ", 7.8f, new[] { "孤立している。", "2人は市場だ" })]
    [InlineData("警備兵は合計1500人だ", 7.5f, new[] { "警備兵は合計", "1500人だ" })]
    [InlineData("合計で１５００人が待つ", 5.3f, new[] { "合計で", "１５００人", "が待つ" })]
    [InlineData("報酬は１，５００コイン", 7.3f, new[] { "報酬は", "１，５００コ", "イン" })]
    [InlineData("村の人々が待つ", 3.3f, new[] { "村の", "人々が", "待つ" })]
    [InlineData("無線で「了解」と答えた", 6.3f, new[] { "無線で「了", "解」と答えた" })]
    [InlineData("無線で「了解」と答えた", 4.3f, new[] { "無線で", "「了解」", "と答えた" })]
    [InlineData("在山村（南坡）降落", 3.3f, new[] { "在山村", "（南", "坡）", "降落" })]
    [InlineData("수비대원 넷이 언덕 마을에 갇혔다.", 6.5f, new[] { "수비대원 넷이", "언덕 마을에", "갇혔다." })]
    public void A_line_keeps_a_number_with_what_follows_and_punctuation_with_its_word_and_breaks_Korean_at_spaces(string text, float emsWide,
        string[] lines)
    {
        Label label = Write(text, emsWide * 24f, 400);
        Assert.Equal(lines, LinesOf(label));
    }

    [Fact]
    public void Tags_colour_their_part_and_anything_else_in_brackets_stays_text()
    {
        PlacedGlyph[] glyphs = Layout(Write("a<color=#FF000080>b</color><c><", 500, 50)).Glyphs.ToArray();
        // One entry per glyph: a, the coloured b, then the characters of <c> and the lone bracket.
        // The last tag byte, 0x80, is the alpha, 128 of 255.
        Assert.Equal([null, Color.Hex(0xFF0000, 128f / 255f), null, null, null, null], glyphs.Select(glyph => glyph.Color));
    }

    [Fact]
    public void The_section_sign_is_infinity_and_an_unknown_character_is_noticed()
    {
        Assert.Same(Font.Plain.GlyphOf('∞', TextStyle.Regular), Layout(Write("§", 50, 50)).Glyphs[0].Glyph);
        Assert.True(Write("\U0010FFF0", 50, 50).LacksGlyph, "A character that the font lacks went unnoticed.");
    }

    private static TextLayout Layout(Label label) => label.LayOut(label.Box.Extent);

    private static string Described(Label label)
    {
        TextLayout layout = Layout(label);
        return $"set at size {layout.FontSize} on {layout.LineCount} lines{(layout.Overflows ? ", overflowing" : "")}";
    }

    /// <summary>The text as it reads on each line, for a label without tags.</summary>
    private static string[] LinesOf(Label label)
    {
        // Walks the text and the glyphs in step. A space has no glyph, so it does not advance the
        // glyph index, and the text must not begin with one because no line is open yet.
        ReadOnlySpan<PlacedGlyph> glyphs = Layout(label).Glyphs;
        (List<string> lines, float? baseline, int placed) = ([], null, 0);
        foreach (char character in label.Text)
        {
            if (character == ' ')
            {
                lines[^1] += " ";
                continue;
            }
            // A new baseline opens a new line. The baseline starts as null, so the first character
            // opens one too.
            if (glyphs[placed++].Origin.Y is var y && y != baseline)
                (lines, baseline) = ([.. lines, ""], y);
            lines[^1] += character;
        }
        // The space at which a line was broken stays at its end and is trimmed here.
        return [.. lines.Select(line => line.TrimEnd())];
    }

    private Label Write(string text, float width, float height) =>
        canvas.Place(0, 0, width, height).Add(new Label { Text = text, FontSize = 24f });
}
