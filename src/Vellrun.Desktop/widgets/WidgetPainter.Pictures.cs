/*
 * Draws pictures: plain, stretched, tiled or cut into nine slices. AddPicture settles the whole
 * area and the part its fill shows, and AddSprite picks the way of drawing. Sprites go through
 * AddPart, which cuts them to the shown part and gives them to the batch, while a picture without
 * a sprite becomes a plain rectangle. Areas are in local units and sources in patch pixels, both
 * counted upwards.
 */
namespace Vellrun.Desktop;

internal sealed partial class WidgetPainter
{
    private const float GreatestMagnification = 6f;

    /// <summary>
    /// The edge where the fill starts stays put: at a fill of 0.25, an area from 0 to 200 keeps 0
    /// to 50 rightwards and 150 to 200 leftwards.
    /// </summary>
    private static Area FilledPart(Picture picture, Area whole) => picture.FillDirection switch
    {
        FillDirection.Rightwards => whole with { Max = whole.Min + whole.Size * new Vector2(picture.Fill, 1f) },
        FillDirection.Upwards => whole with { Max = whole.Min + whole.Size * new Vector2(1f, picture.Fill) },
        FillDirection.Leftwards => whole with { Min = whole.Max - whole.Size * new Vector2(picture.Fill, 1f) },
        _ => whole with { Min = whole.Max - whole.Size * new Vector2(1f, picture.Fill) },
    };

    private static float Least(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    /// <summary>Moves the edges of a local area onto whole pixels, and keeps a hairline from vanishing.</summary>
    private static Area Snapped(Area area, in Placement place)
    {
        Vector2 origin = place.ToScreen.Translation, min = Vector2.Round(origin + area.Min * Canvas.PixelsPerUnit);
        // The size is rounded apart from the position, so equal areas stay equally large wherever
        // they lie. A width of 0.3 pixels becomes one.
        Vector2 max = min + Vector2.Max(Vector2.Round(area.Size * Canvas.PixelsPerUnit), Vector2.One);
        return new Area((min - origin) / Canvas.PixelsPerUnit, (max - origin) / Canvas.PixelsPerUnit);
    }

    private void AddPicture(Picture picture, in Placement place)
    {
        var whole = new Area(default, place.Extent);
        if (picture is { KeepsAspect: true, Sprite: { } fitted })
        {
            // The smaller ratio decides: a sprite of 50 by 50 in 200 by 100 is doubled to 100 by
            // 100 and centred.
            Vector2 half = fitted.Size * Least(place.Extent / fitted.Size) * 0.5f;
            whole = new Area(whole.Centre - half, whole.Centre + half);
        }
        if (IsPlain(place))
            whole = Snapped(whole, place);

        // The fill is cut after snapping and kept apart from the whole, so that a part-filled
        // sprite is cropped and not squeezed.
        Area shown = FilledPart(picture, whole);
        AddSprite(place, whole, shown, picture.Sprite, picture.Color);
        // The gloss lies over the same part and takes only the opacity of the picture's colour.
        if (picture.Gloss is not null)
            AddSprite(place, whole, shown, picture.Gloss, Color.White with { A = picture.Color.A });
    }

    private void AddSprite(in Placement place, Area whole, Area shown, Sprite? sprite, Color color)
    {
        if (sprite is null)
            AddRectangle(place, shown, color);
        else if (sprite.IsTiled)
            AddTiles(place, shown, sprite, color);
        else if (sprite.Border > 0f)
            AddSlices(place, whole, shown, sprite, color);
        else
        {
            // The sprite is rasterised for the size it is shown at, up to six times its own;
            // beyond that its pixels are stretched.
            Patch patch = PatchOf(sprite, Detail(place) * MathF.Min(Least(whole.Size / sprite.Size), GreatestMagnification));
            AddPart(place, whole, shown, patch, new Area(default, patch.Size), color);
        }
    }

    private void AddTiles(in Placement place, Area shown, Sprite sprite, Color color)
    {
        Patch patch = PatchOf(sprite, Detail(place));
        // A tile is at least one pixel, so both loops always advance. An empty patch, as a full
        // atlas returns, ends the outer loop at once.
        Vector2 size = Vector2.Max(patch.Size, Vector2.One) / Detail(place);
        for (float y = shown.Min.Y; y < shown.Max.Y && patch.Size != default; y += size.Y)
        {
            // Tiles start at the bottom left of the shown part, and AddPart trims those that reach
            // past its far edges.
            for (float x = shown.Min.X; x < shown.Max.X; x += size.X)
                AddPart(place, new Area(new(x, y), new Vector2(x, y) + size), shown, patch, new Area(default, patch.Size), color);
        }
    }

    private void AddSlices(in Placement place, Area whole, Area shown, Sprite sprite, Color color)
    {
        Patch patch = PatchOf(sprite, Detail(place));
        float borderPixels = MathF.Round(sprite.Border * Detail(place));
        // On a small area the border shrinks to half the shorter side, so opposite slices meet
        // without overlapping: 12 units become 8 on an area 16 high. The cut in the patch stays
        // the same.
        Vector2 cut = new(borderPixels), border = new(MathF.Min(borderPixels / Detail(place), Least(whole.Size) * 0.5f));
        ReadOnlySpan<Vector2> to = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        ReadOnlySpan<Vector2> from = [default, cut, patch.Size - cut, patch.Size];
        for (int y = 0; y < 3; y++)
        {
            // In the middle row of a hollow sprite the step of 2 goes from the left slice to the
            // right and leaves the centre out.
            for (int x = 0; x < 3; x += sprite.IsHollow && y == 1 ? 2 : 1)
            {
                var source = new Area(new(from[x].X, from[y].Y), new(from[x + 1].X, from[y + 1].Y));
                AddPart(place, new Area(new(to[x].X, to[y].Y), new(to[x + 1].X, to[y + 1].Y)), shown, patch, source, color);
            }
        }
    }

    /// <summary>Stretches a source rectangle over an area and keeps what lies within <paramref name="shown"/>.</summary>
    private void AddPart(in Placement place, Area area, Area shown, in Patch patch, Area source, Color color)
    {
        Area kept = area.Within(shown);
        if (kept.IsEmpty)
            return;
        Vector2 pixelsPerUnit = source.Size / area.Size;
        // The source loses the same share as the area: if 60 of 100 units are kept, a source from
        // 0 to 50 ends at 30.
        var part = new Area(source.Min + (kept.Min - area.Min) * pixelsPerUnit, source.Max - (area.Max - kept.Max) * pixelsPerUnit);

        // A magnified sprite would fade into the empty pixels around it.
        Vector2 inset = Vector2.Max(Vector2.One - pixelsPerUnit / Detail(place), Vector2.Zero) * 0.5f;
        // At twofold magnification the inset is a quarter of a pixel, at natural size nothing. It
        // is measured from the patch's rim, so seams between inner slices are not moved.
        batch.Add(place, kept, patch, part.Within(new Area(inset, patch.Size - inset)), color);
    }

    /// <summary>
    /// Small painted sprites come from the atlas, others from the texture store. A bordered sprite
    /// gets its exact scale there, because AddSlices measures its border in pixels at that scale.
    /// </summary>
    private Patch PatchOf(Sprite sprite, float scale)
    {
        if (sprite.Texture is PaintedTexture small && MathF.Max(small.Width, small.Height) * scale <= WidgetAtlas.LargestPatch)
            return atlas.Get(small, scale);

        // Coarse steps spare a large picture from being made anew all through a resizing of the window.
        Raylib_cs.Texture2D texture = textures.Get(sprite.Texture, sprite.Border > 0f ? scale : MathF.Ceiling(scale * 4f) / 4f);
        return new Patch(texture, default, new Vector2(texture.Width, texture.Height));
    }
}
