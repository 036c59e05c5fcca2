/*
 * Cuts a heavy font's glyph into a stencil letter: Cut enlarges the outline, subtracts the upright
 * slots that Bridges returns, and scales the result back, a little narrower and with more space.
 * Bridges chooses the slots by the list that holds the letter, and StemAt finds the upright stroke
 * they stand against by probing the uncut shape.
 */
using System.Text;
using SkiaSharp;

namespace Vellrun.Content;

/// <summary>
/// Turns the Latin and Cyrillic capitals and the digits of any heavy font into a stencil's, by cutting bridges through them.
/// </summary>
internal static class Stencil
{
    private const float Bridge = 0.045f, Narrowing = 0.9f, Tracking = 0.035f, CapitalHeight = 0.74f;

    /// <summary>Paths are combined at a size where their tolerances do not matter.</summary>
    private const float WorkingSize = 256f;

    private const string CutBesideStem = "BDEFHKLMNPRБВГЕИКМНПРЦШЩЫЬЮ";
    private const string CutThroughMiddle = "ACGOQUVWX0689АДЛОСХЧЯ";
    private const string CutAtBothEnds = "S235ЗЭ";
    /// <summary>
    /// Latin and Cyrillic look-alikes are different characters, so a list needs both.
    /// </summary>
    private const string CutAcrossBar = "TТ";

    public static Glyph Cut(int character, Glyph glyph)
    {
        // Characters beyond the Cyrillic block keep their outline and their width.
        if (character > 'ӿ')
            return glyph;
        using var shape = new SKPath(glyph.Outline);
        shape.Transform(SKMatrix.CreateScale(WorkingSize, WorkingSize));
        SKPath outline = new(shape);
        // Decomposing drops the accents: Й is cut like И, and É like E.
        char letter = ((char)character).ToString().Normalize(NormalizationForm.FormD)[0];
        foreach (SKRect bridge in Bridges(letter, shape))
        {
            using var builder = new SKPathBuilder();
            builder.AddRect(bridge);
            using SKPath cutter = builder.Detach();
            // A failed operation gives null, and the letter then goes without this bridge.
            outline = outline.Op(cutter, SKPathOp.Difference) ?? outline;
        }
        // Letters without bridges pass here too, so that spacing stays even: an advance of 0.6
        // becomes 0.575, with half of the added 0.035 on either side.
        outline.Transform(SKMatrix.CreateScaleTranslation(Narrowing / WorkingSize, 1f / WorkingSize, Tracking / 2f, 0f));
        return new Glyph(outline, glyph.Advance * Narrowing + Tracking);
    }

    private static SKRect[] Bridges(char letter, SKPath shape)
    {
        const float width = Bridge * WorkingSize, top = -CapitalHeight * WorkingSize, bottom = 0.02f * WorkingSize;
        float middle = shape.TightBounds.MidX - width / 2f;
        if (CutBesideStem.Contains(letter))
            return [Slot(StemAt(shape, shape.TightBounds.Left).Right, top, bottom)];
        if (CutThroughMiddle.Contains(letter))
            return [Slot(middle, top, bottom)];
        // The slots stop at 72% and 26% of the capital height, which leaves the middle stroke
        // whole.
        if (CutAtBothEnds.Contains(letter))
            return [Slot(middle, top, top * 0.72f), Slot(middle, top * 0.26f, bottom)];
        if (!CutAcrossBar.Contains(letter))
            return [];
        (float left, float right) = StemAt(shape, shape.TightBounds.Left);
        return [Slot(left - width, top, bottom), Slot(right, top, bottom)];

        static SKRect Slot(float left, float from, float to) => new(left, from, left + width, to);
    }

    /// <summary>The narrowest first run of ink among a few heights of the letter.</summary>
    private static (float Left, float Right) StemAt(SKPath shape, float start) =>
        ((float[])[0.1f, 0.28f, 0.5f, 0.68f, 0.9f]).Select(height =>
        {
            float y = -height * CapitalHeight * WorkingSize * 0.96f, left = start;
            while (left < shape.Bounds.Right && !shape.Contains(left + 0.5f, y))
                left++;
            float right = left;
            while (shape.Contains(right + 0.5f, y))
                right++;
            // A height that meets a bar gives a long run and loses to one that meets only the
            // stem. A height without ink gives an empty run, which counts as the longest.
            return (Left: left, Right: right);
        }).MinBy(run => run.Right > run.Left ? run.Right - run.Left : float.MaxValue);
}
