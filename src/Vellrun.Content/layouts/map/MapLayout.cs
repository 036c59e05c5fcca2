/*
 * Builds the mission selection screen: a sideways scroller holding the painted sheets, region
 * names and one marker per stop of MapArt, with a bar and two arrow buttons over it. The template
 * adds things from back to front, so their order decides what covers what. AddMarker gives each
 * marker its own SelectMissionItemGUI holding the parts that vary, and the returned
 * SelectMissionGUI gets the scroller, the totals and the dog tag pictures.
 */
namespace Vellrun.Content;

/// <summary>The mission map: the painted route with a marker for each mission, under a bar with the totals.</summary>
public static class MapLayout
{
    /// <summary>
    /// The size is that of a marker, 76, with the 18 by which the halo reaches out on each side.
    /// </summary>
    private static readonly Sprite Halo = Sprite.Painted("marker halo", 112, 112, canvas =>
    {
        canvas.Blur(Brush.Circle(56, 56, 44), Inks.Yellow, 5f);
        canvas.Stroke(Brush.Circle(56, 56, 43), Inks.Amber, 9f);
    });

    /// <summary>
    /// The index is the number of dog tags found, hence one picture more than there are tags.
    /// </summary>
    private static readonly Sprite[] DogtagPips = [.. Enumerable.Range(0, ScreenParts.DogtagsPerMission + 1).Select(PaintPips)];

    public static Template<SelectMissionGUI> Template { get; } = ScreenParts.Screen<SelectMissionGUI>(root =>
    {
        root.Picture("table", At.Fill(), null, Inks.DarkOlive);
        ScrollView view = root.Scroller("map", At.Fill(), MapArt.Width, isHorizontal: true);
        Node map = view.Content.Node;
        // Sheets are placed 520 apart but are 524 wide, so each covers the last 4 units of the one
        // before.
        foreach ((int index, Sprite sheet) in MapArt.Sheets.Index())
            map.Picture("sheet", At.LeftBand(MapArt.SheetWidth + MapArt.Overlap, index * MapArt.SheetWidth), sheet);
        // Taking off 170, half the plate's width, centres the name on x.
        foreach ((string key, float x) in MapArt.RegionNames)
            map.Glass(key, At.BottomLeft(340, 54, x - 170, 22)).Caption(key, At.Fill(8), Pen.PanelHeading.Sized(30));
        for (int number = 0; number < MapArt.Stops.Length; number++)
            AddMarker(map, number);

        Node bar = root.Plate("bar", At.TopBand(102, -14, -20));
        bar.Picture("hazard", At.BottomBand(8, -6), Surfaces.Hazard);
        root.Button("back", At.TopLeft(76, 62, 16, 12), Keycap.Olive, icon: Icons.Back)
            .Calls<SelectMissionGUI>(screen => screen.OnBack());
        root.Caption("map_title", At.TopLeft(330, 44, 112, 6), Pen.PanelHeading.Left);
        root.Caption("map_hint", At.TopLeft(400, 28, 112, 50), Pen.PanelNote.Sized(17).Left);
        Node social = root.OnlyWith(Service.Social, At.TopRight(148, 62, 350, 12));
        social.Button("achievements", At.LeftBand(70), Keycap.Olive, icon: Icons.Trophy)
            .Calls<SelectMissionGUI>(screen => screen.OnAchievements());
        social.Button("leaderboards", At.RightBand(70), Keycap.Olive, icon: Icons.Podium)
            .Calls<SelectMissionGUI>(screen => screen.OnLeaderboards());
        AddArrow(root, view, "earlier", At.BottomLeft(72, 66, 16, 16), Icons.Left, 1f);
        AddArrow(root, view, "later", At.BottomRight(72, 66, 16, 16), Icons.Right, -1f);
        return new SelectMissionGUI
        {
            ownedStarsLabel = root.Readout("stars", At.TopRight(150, 54, 180, 16), Icons.GoldStar),
            dogtags = root.Readout("dog tags", At.TopRight(150, 54, 20, 16), Icons.DogTag),
            mapScrollRect = view,
            mapRect = view.Content,
            dogTagSprites = DogtagPips,
        };
    });

    /// <summary>
    /// The direction is that of the map, not of the view: 1 pushes the map to the right and so
    /// brings earlier missions into sight.
    /// </summary>
    private static void AddArrow(Node root, ScrollView view, string name, At at, Sprite icon, float direction) =>
        root.Button(name, at, Keycap.Olive, icon: icon).Does(() => view.Fling(Vector2.UnitX * direction * 700f));

    private static void AddMarker(Node map, int number)
    {
        Vector2 stop = MapArt.Stops[number];
        // The map's Y runs down and the layout's runs up, so a stop at 560 of 768 is anchored at
        // about 0.27. Being a share of the height, it keeps to the route if the map is stretched.
        var anchor = new Vector2(0f, 1f - stop.Y / MapArt.Height);
        // Missions are numbered from 1 here, so the tutorial sends 1. The handler captures this
        // method's own parameter; written straight into the caller's loop, every marker would
        // share one variable and send the value left after the last turn.
        Node marker = map.Hotspot($"mission {number}", new At(anchor, anchor, new(0.5f), new(76f), new(stop.X, 0f)))
            .Calls<SelectMissionGUI>(screen => screen.OnSelectMission(number + 1)).Node;
        // The halo starts out clear, so it takes up its place behind the disc without being seen.
        marker.Picture("marker", At.Fill(-18), Halo, Color.Clear);
        marker.Picture("shadow", At.Centre(130, 130, 2, -6), Surfaces.Glow, Inks.Shade);
        marker.Picture("rim", At.Fill(), Surfaces.Disc, Inks.Cream);
        marker.Picture("face", At.Fill(5), Surfaces.Disc, Inks.Amber * 0.92f);
        marker.Picture("completed.Image", At.Fill(5), Surfaces.Disc, Inks.Olive);
        Node locked = marker.Picture("locked", At.Fill(5), Surfaces.Disc, Color.Hex(0x77766C)).Node;
        locked.Badge("lock", At.TopRight(30, 30, -12, -10), Icons.Lock, Inks.DarkOlive, Inks.Cream);
        Node gate = locked.Glass("gate", At.Top(70, 30, y: -44));
        gate.Icon(Icons.GoldStar, At.Left(22, 22, 7));
        if (number == 0)
            marker.Icon(Icons.Book, At.Fill(20), Inks.Cream);
        marker.Picture("dogtag", At.Bottom(72, 22, y: -20), DogtagPips[0]);

        Node completed = marker.Group("completed", At.Fill());
        // The dark slots and the gold stars share these places, so a star exactly covers its slot.
        // The slots belong to the completed group, while the stars hang on the marker itself and
        // are not hidden with that group.
        At[] starPlaces = [At.Top(30, 30, -28, -16), At.Top(36, 36, 0, -29), At.Top(30, 30, 28, -16)];
        foreach (At place in starPlaces)
            completed.Icon(Icons.Star, place, Inks.Night.Thinned(0.65f));
        // The tutorial has a book in place of a number, so its lbl_id is null and code that uses
        // it must allow for that.
        marker.Add(new SelectMissionItemGUI
        {
            lbl_id = number == 0 ? null : marker.Label("number", At.Fill(8), Pen.PanelFigure.Sized(36), $"{number}"),
            locked = locked,
            StarsNeeded = gate.Label("stars needed", At.Inset(left: 28, right: 4), Pen.PanelFigure.Sized(21)),
            completed = completed,
            stars = [.. starPlaces.Select(place => marker.Icon(Icons.GoldStar, place).Node)],
        });
    }

    /// <summary>Nothing at all until the first dog tag is found.</summary>
    private static Sprite PaintPips(int found) => Sprite.Painted($"{found} dog tags", 72, 22, canvas =>
    {
        if (found == 0)
            return;
        canvas.Fill(Brush.Rounded(0, 0, 72, 22, 8), Inks.Night.Thinned(0.85f));
        // With two found, pips 0 and 1 are pale and the rest olive. The width has room for five:
        // the fifth ends at 65.2, a sixth would end at 77.5 of 72.
        for (int n = 0; n < ScreenParts.DogtagsPerMission; n++)
            canvas.Fill(Brush.Rounded(7 + n * 12.3f, 4, 9, 14, 3), n < found ? Color.Hex(0xDDE6EE) : Inks.Olive);
    });
}
