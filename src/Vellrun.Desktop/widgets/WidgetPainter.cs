namespace Vellrun.Desktop;

/// <summary>Draws the world's bars and the canvases over the picture.</summary>
internal sealed partial class WidgetPainter(TextureStore textures) : IDisposable
{
    private const float BarRimShare = 0.2f;

    private readonly WidgetAtlas atlas = new();
    private readonly QuadBatch batch = new();

    public void Draw()
    {
        Gather();
        if (atlas.HasOverflowed)
        {
            atlas.Clear();
            Gather();
        }
        batch.Draw();
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    /// <summary>
    /// Pixels a unit to rasterise at. It grows with a node's scale in coarse steps, so that an animation reuses its pixels.
    /// </summary>
    private static float Detail(in Placement place) =>
        Canvas.PixelsPerUnit * MathF.Max(MathF.Ceiling(place.ToScreen.X.Length() / Canvas.PixelsPerUnit * 2f - 0.4f) / 2f, 1f);

    /// <summary>Neither turned, mirrored nor scaled, so that edges can lie on whole pixels.</summary>
    private static bool IsPlain(in Placement place) =>
        place.ToScreen.X == new Vector2(Canvas.PixelsPerUnit, 0f) && place.ToScreen.Y == new Vector2(0f, Canvas.PixelsPerUnit);

    private void Gather()
    {
        batch.Clear();
        for (int i = 0; i < WorldBar.Running.Count; i++)
            AddBar(WorldBar.Running[i]);
        foreach (ref readonly ShownWidget shown in ShownWidgets.LayOut())
        {
            if (shown.Widget is not Graphic { Color.A: > 0f } || shown.Place.Tint.A <= 0f
                || shown.Place.Clip.Within(shown.Place.OnScreen).IsEmpty)
                continue;
            if (shown.Widget is Picture picture)
                AddPicture(picture, shown.Place);
            else if (shown.Widget is Label label)
                AddLabel(label, shown.Place);
        }
    }

    private void AddBar(WorldBar bar)
    {
        Area area = bar.OnScreen;
        if (area.IsEmpty)
            return;
        Placement pixels = Placement.Window with { ToScreen = Matrix3x2.Identity };
        Vector2 rim = new(MathF.Max(area.Size.Y * BarRimShare, 1f));
        AddRectangle(pixels, new Area(area.Min - rim, area.Max + rim), bar.Background);
        AddRectangle(pixels, area with { Max = area.Max with { X = Maths.Lerp(area.Min.X, area.Max.X, bar.Fill) } }, bar.Color);
    }

    private void AddRectangle(in Placement place, Area area, Color color) =>
        batch.Add(place, area, atlas.White, new Area(Vector2.One, atlas.White.Size - Vector2.One), color);
}
