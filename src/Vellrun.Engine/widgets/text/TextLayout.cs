/*
 * Breaks a text into lines, shrinks it until it fits and gives every visible glyph its place. Set
 * drives it all: it reads the letters once, runs BreakLines at ever smaller sizes and then calls
 * PlaceGlyphs once. Lines are index ranges into the letters, so both lists must come from the same
 * request. Widths scale with the font size, which is why shrinking needs new line breaks but no
 * new letters.
 */
using System.Runtime.InteropServices;

namespace Vellrun.Engine;

/// <summary>A glyph whose baseline starts at a point measured from the label's bottom left, with the colour of its tag.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin, Color? Color);

/// <summary>
/// Set compares requests by value to skip work, so anything that affects the layout has to be a
/// member here.
/// </summary>
internal readonly record struct TextRequest(
    string Text, FontFace Face, FontFace BoldFace, float FontSize, float LeastScale, Alignment Alignment, bool Wraps,
    bool IsUpperCase, Vector2 Extent);

/// <summary>A text broken into lines and set at the largest size that fits its rectangle.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.22f, CapitalHeight = 0.72f, ShrinkStep = 0.94f, Tolerance = 0.5f;
    private const string NeverBeginsLine =
        "、。，．！？：；）］｝〕〉》」』】〙〗〟’”｠»ー…‥・゠〜々〻ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ.,!?:;)]}%％";
    private const string NeverEndsLine = "（［｛〔〈《「『【〘〖〝‘“｟«([{";

    private readonly List<Letter> letters = [];
    /// <summary>
    /// End is exclusive and leaves out the spaces and the line break that close the line.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private TextRequest request;

    /// <summary>
    /// A view of the list's own storage, so it must not be kept across a Set that changes the
    /// layout.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;
    public bool SplitsWord { get; private set; }
    public bool Overflows => letters.Count > 0 && (Size.X > request.Extent.X + Tolerance || Size.Y > request.Extent.Y + Tolerance);
    public bool LacksGlyph => letters.Exists(static letter => letter.Glyph.IsMissing);

    internal void Set(in TextRequest wanted)
    {
        if (wanted == request)
            return;
        request = wanted;
        MarkedText.Read(request, letters);
        // With size 24 and a least scale of 0.6 the floor is 14.4. The clamp keeps it from rising
        // above the wanted size.
        float least = request.FontSize * Math.Clamp(request.LeastScale, 0.1f, 1f);
        BreakLines(request.FontSize);
        // A split word also counts as not fitting, so a smaller size is tried first. Sizes go 24,
        // 22.56, 21.2 and so on, and Max makes the last try land exactly on the floor, which ends
        // the loop.
        while ((Overflows || SplitsWord) && FontSize > least)
            BreakLines(MathF.Max(FontSize * ShrinkStep, least));
        PlaceGlyphs();
    }

    /// <summary>Chinese and Japanese are written without spaces and break between any two characters.</summary>
    private static bool BreaksAnywhere(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    /// <summary>Half-width and full-width digits alike.</summary>
    private static bool IsDigit(int character) => character is (>= '0' and <= '9') or (>= '０' and <= '９');

    /// <summary>
    /// The index must be at least 1. Spaces stay with the line before them, so in "a  b" the only
    /// break is before the "b". No break directly follows a digit, which keeps a number and the
    /// character after it together.
    /// </summary>
    private bool MayBreakBefore(int index)
    {
        int before = letters[index - 1].Character, after = letters[index].Character;
        return after != ' ' && !NeverBeginsLine.Contains((char)after) && !NeverEndsLine.Contains((char)before)
            && !IsDigit(before) && !(IsDigit(after) && IsInsideNumber(index))
            && (before is ' ' or '-' || ((BreaksAnywhere(before) || BreaksAnywhere(after)) && !IsLastCharacter(index)));
    }

    /// <summary>A digit after a point, a comma or a colon that follows a digit, as in "1,500", "10:30" or "１．５".</summary>
    private bool IsInsideNumber(int index) =>
        index >= 2 && letters[index - 1].Character is '.' or ',' or ':' or '．' or '，' or '：'
            && IsDigit(letters[index - 2].Character);

    /// <summary>Only punctuation follows, so on a line of its own it would stand alone.</summary>
    private bool IsLastCharacter(int index)
    {
        // Starts after the index itself. In "你好。" only the stop follows "好", so no break is
        // allowed before "好".
        while (++index < letters.Count)
        {
            if (!NeverBeginsLine.Contains((char)letters[index].Character))
                return false;
        }
        return true;
    }

    private void BreakLines(float fontSize)
    {
        (FontSize, SplitsWord) = (fontSize, false);
        lines.Clear();
        float widest = 0f;
        for (int start = 0; start < letters.Count;)
        {
            int next = StartOfNextLine(start), end = next;
            // Trailing spaces would otherwise count towards the width and push centred and
            // right-aligned lines off their place.
            while (end > start && letters[end - 1].Character is ' ' or '\n')
                end--;
            float width = 0f;
            for (int i = start; i < end; i++)
                width += letters[i].Glyph.Advance * fontSize;
            lines.Add((start, end, width));
            (widest, start) = (MathF.Max(widest, width), next);
        }
        // The last line counts as 1 and not 1.22 font sizes: two lines at size 20 are 44.4 high.
        Size = new Vector2(widest, lines.Count == 0 ? 0f : ((lines.Count - 1) * LineHeight + 1f) * fontSize);
    }

    /// <summary>
    /// Gives the index after the line, always beyond start, or else BreakLines would not end. With
    /// letters 10 wide and a box of 35, "ab cd" passes the edge at "c" and returns 3, the last
    /// break. FontSize must be set before the call.
    /// </summary>
    private int StartOfNextLine(int start)
    {
        (float width, int lastBreak) = (0f, start);
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
                return i + 1;
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += letters[i].Glyph.Advance * FontSize;
            // Spaces may hang over the edge, and the first letter is taken even when it is wider
            // than the box.
            if (!request.Wraps || width <= request.Extent.X + Tolerance || i == start || letters[i].Character == ' ')
                continue;
            SplitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }

    private void PlaceGlyphs()
    {
        glyphs.Clear();
        // Relies on the order of Alignment, three columns by three rows: LowerRight is 8, which
        // gives 1 across and 1 down, and MiddleLeft is 3, which gives 0 and 0.5.
        float across = (int)request.Alignment % 3 * 0.5f, down = (int)request.Alignment / 3 * 0.5f;
        // Heights count upwards from the bottom. The baseline lies 0.86 font sizes under the
        // line's top, which centres capitals in it. For a box 100 high and one line of size 20 in
        // the middle, the top is 60 and the baseline 42.8.
        float baseline = request.Extent.Y - (request.Extent.Y - Size.Y) * down - (1f + CapitalHeight) * 0.5f * FontSize;
        foreach ((int start, int end, float width) in lines)
        {
            float x = (request.Extent.X - width) * across;
            for (int i = start; i < end; i++)
            {
                if (letters[i].Character != ' ')
                    glyphs.Add(new PlacedGlyph(letters[i].Glyph, new Vector2(x, baseline), letters[i].Color));
                x += letters[i].Glyph.Advance * FontSize;
            }
            baseline -= LineHeight * FontSize;
        }
    }
}
