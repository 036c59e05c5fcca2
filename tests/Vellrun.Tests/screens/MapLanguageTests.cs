/*
 * Lays out the Japanese briefing of mission 5 and checks that neither "2" is parted from its
 * counter by a line break.
 */
namespace Vellrun.Tests;

public class MapLanguageTests
{
    [Fact]
    public void The_Japanese_briefing_of_mission_5_keeps_each_number_on_the_line_of_its_counter()
    {
        // The language is set on the launch before the playthrough is built from it.
        Launch japanese = Playthrough.CreateLaunch();
        japanese.Device.Language = "ja";
        var game = new Playthrough(japanese);
        game.Brief(5, reachedLevel: 6);

        Label story = Player.Briefing.Description;
        Assert.Contains("孤立している。2人は市場、2人は", story.Text, StringComparison.Ordinal);
        PlacedGlyph[] glyphs = story.LayOut(story.Box.Extent).Glyphs.ToArray();
        Glyph two = story.Font!.GlyphOf('2', story.Style);
        // The range stops before the last glyph, because each match is compared with the one after
        // it.
        int[] twos = [.. Enumerable.Range(0, glyphs.Length - 1).Where(i => glyphs[i].Glyph == two)];
        Assert.Equal(2, twos.Length);
        Assert.All(twos, i => Assert.True(glyphs[i].Origin.Y == glyphs[i + 1].Origin.Y,
            "The briefing ended a line with \"2\" and began the next with \"人\"."));
    }
}
