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
        Label roomy = Write(text, 200, 200), tight = Write(text, 200, 48), hopeless = Write(text, 60, 20);

        Assert.False(roomy.LacksGlyph);
        Assert.True(Layout(roomy) is { FontSize: 24f, LineCount: > 1, Overflows: false });
        Assert.True(Layout(tight) is { FontSize: < 24f, Overflows: false });
        Assert.True(hopeless.Overflows);
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_splits()
    {
        float width = Write("Einstellungen", 1000, 100).TextSize.X;
        Assert.Equal(1, Layout(Write("Einstellungen", width * 0.8f, 200)).LineCount);
    }

    [Fact]
    public void A_last_Chinese_character_is_not_left_alone_on_its_line()
    {
        PlacedGlyph[] glyphs = Layout(Write("把四人全部带回来。", 7.5f * 24f, 200)).Glyphs.ToArray();
        Assert.Equal([6, 3], glyphs.CountBy(glyph => glyph.Origin.Y).Select(line => line.Value));
    }

    [Fact]
    public void Tags_colour_their_part_and_anything_else_in_brackets_stays_text()
    {
        PlacedGlyph[] glyphs = Layout(Write("a<color=#FF000080>b</color><c><", 500, 50)).Glyphs.ToArray();
        Assert.Equal([null, Color.Hex(0xFF0000, 128f / 255f), null, null, null, null], glyphs.Select(glyph => glyph.Color));
    }

    [Fact]
    public void The_section_sign_is_infinity_and_an_unknown_character_is_noticed()
    {
        Assert.Same(Font.Plain.GlyphOf('∞', TextStyle.Regular), Layout(Write("§", 50, 50)).Glyphs[0].Glyph);
        Assert.True(Write("\U0010FFF0", 50, 50).LacksGlyph);
    }

    private static TextLayout Layout(Label label) => label.LayOut(label.Box.Extent);

    private Label Write(string text, float width, float height) =>
        canvas.Place(0, 0, width, height).Add(new Label { Text = text, FontSize = 24f });
}
