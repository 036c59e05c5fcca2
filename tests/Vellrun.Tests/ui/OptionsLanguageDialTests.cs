namespace Vellrun.Tests;

public sealed class OptionsLanguageDialTests
{
    /// <summary>
    /// Half a letter's height: more than twice the space between the lines of one text, so that two names never read as one.
    /// </summary>
    private const float LeastGapInLetters = 0.5f;

    private readonly Playthrough game = new();

    [Fact]
    public void Every_name_on_the_language_dial_stands_apart_from_the_others_in_every_language()
    {
        game.Click("options");
        game.Wait(1f);
        List<string> faults = [];
        foreach (Wordbook book in Wordbook.All)
        {
            List<Written> shown = [.. game.Labels.Where(InLanguageField).Select(Written.Of)];
            Assert.True(shown.Count == 12, $"In {book.Tag} the field showed {shown.Count} texts, not a heading and 11 names.");
            Area field = Scenes.Find("language field")!.Box.OnScreen;
            faults.AddRange(
                from one in shown
                where one.Area.Within(field) != one.Area
                select $"{book.Tag}: \"{one.Text}\" runs out of the field");
            faults.AddRange(
                from one in shown
                from other in shown
                where string.CompareOrdinal(one.Text, other.Text) < 0 && one.GapTo(other) < one.LeastGapTo(other)
                select $"{book.Tag}: \"{one.Text}\" and \"{other.Text}\" are {one.GapTo(other):0.#} px apart, "
                    + $"less than {one.LeastGapTo(other):0.#}");
            game.Click("language");
        }
        Faults.None(faults);
    }

    private static bool InLanguageField(Label label) => label.Node.Path.Contains("/language field/", StringComparison.Ordinal);

    /// <summary>
    /// Where a label writes its text on the screen, as the game measures it: as wide as its letters and one letter high.
    /// </summary>
    private readonly record struct Written(string Text, Area Area, float LetterHeight)
    {
        public static Written Of(Label label)
        {
            Area box = label.Box.OnScreen;
            TextLayout layout = label.LayOut(label.Box.Extent);
            Vector2 pixelsPerUnit = box.Size / label.Box.Extent, size = layout.Size * pixelsPerUnit;
            float across = (int)label.Alignment % 3 * 0.5f, down = (int)label.Alignment / 3 * 0.5f;
            var min = new Vector2(box.Min.X + (box.Size.X - size.X) * across, box.Max.Y - (box.Size.Y - size.Y) * down - size.Y);
            return new Written(label.Text, new Area(min, min + size), layout.FontSize * pixelsPerUnit.Y);
        }

        /// <summary>The clear space between two texts, across or up, whichever is larger; below zero if they overlap.</summary>
        public float GapTo(Written other)
        {
            Vector2 apart = Vector2.Max(other.Area.Min - Area.Max, Area.Min - other.Area.Max);
            return MathF.Max(apart.X, apart.Y);
        }

        public float LeastGapTo(Written other) => LeastGapInLetters * MathF.Min(LetterHeight, other.LetterHeight);
    }
}
