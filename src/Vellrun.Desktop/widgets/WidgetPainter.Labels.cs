/*
 * Draws a label as one atlas patch per glyph, with the shadows first. AddLabel takes the glyphs'
 * places from the label's layout and settles their colours; AddGlyph chooses the raster size and
 * the fraction of a pixel, then hands the patch to the batch.
 */
namespace Vellrun.Desktop;

internal sealed partial class WidgetPainter
{
    private const float ShadowShare = 0.06f, StepsPerPixel = 3f, LargestFinelyPlacedSize = 36f;

    private void AddLabel(Label label, in Placement place)
    {
        TextLayout layout = label.LayOut(place.Extent);
        if (label.Shadow.A > 0f)
        {
            // The drop is a whole number of pixels and at least one: at font size 20 and 2 pixels
            // a unit, 2.4 becomes 2 pixels, or 1 unit.
            float drop = MathF.Max(MathF.Round(layout.FontSize * ShadowShare * Canvas.PixelsPerUnit), 1f) / Canvas.PixelsPerUnit;
            Color shadow = label.Shadow with { A = label.Shadow.A * label.Color.A };
            // All shadows precede all glyphs, so none falls on a neighbouring letter.
            foreach (ref readonly PlacedGlyph glyph in layout.Glyphs)
                AddGlyph(place, glyph.Glyph, glyph.Origin + new Vector2(drop * 0.5f, -drop), layout.FontSize, shadow);
        }
        foreach (ref readonly PlacedGlyph glyph in layout.Glyphs)
        {
            Color color = glyph.Color is { } tagged ? tagged with { A = tagged.A * label.Color.A } : label.Color;
            AddGlyph(place, glyph.Glyph, glyph.Origin, layout.FontSize, color);
        }
    }

    private void AddGlyph(in Placement place, Glyph glyph, Vector2 origin, float fontSize, Color color)
    {
        float detail = Detail(place), size = MathF.Round(fontSize * detail * 4f) / 4f, shift = 0f;
        if (IsPlain(place))
        {
            Vector2 exact = Vector2.Transform(origin, place.ToScreen);
            // Small glyphs stand on thirds of a pixel. An X of 10.4 becomes step 31, which is
            // pixel 10 and a shift of a third that is rasterised into the patch.
            float steps = size <= LargestFinelyPlacedSize ? StepsPerPixel : 1f, step = MathF.Round(exact.X * steps);
            var pixel = new Vector2(MathF.Floor(step / steps), MathF.Round(exact.Y));
            shift = (step - pixel.X * steps) / steps;
            origin += (pixel - exact) / detail;
        }
        (Patch patch, Vector2 bearing) = atlas.Get(glyph, size, shift);
        Vector2 corner = origin + bearing / detail;
        batch.Add(place, new Area(corner, corner + patch.Size / detail), patch, new Area(default, patch.Size), color);
    }
}
