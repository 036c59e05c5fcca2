namespace Vellrun.Engine.Tests;

/// <summary>Canvases on which a unit is a pixel, and a hand on the pointer.</summary>
internal static class Board
{
    public static Node Open()
    {
        Stage.Open(_ => { });
        (Device.Current.ScreenWidth, Device.Current.ScreenHeight) = (1024, 768);
        return AddCanvas(0);
    }

    public static Node AddCanvas(int sortOrder) => new Node("canvas").Add(new Canvas { SortOrder = sortOrder }).Node.Spawn();

    /// <summary>A child measured from its parent's bottom left.</summary>
    public static Node Place(this Node parent, float x, float y, float width, float height) => parent.AddChild("box")
        .Add(new Box { AnchorMin = default, AnchorMax = default, Pivot = default, Position = new(x, y), Size = new(width, height) })
            .Node;

    /// <summary>Presses at the first point, moves through the others and lets go at the last.</summary>
    public static void Stroke(params Vector2[] points)
    {
        InputFeed.MovePointer(points[0]);
        InputFeed.SetPointer(true);
        foreach (Vector2 point in points)
        {
            InputFeed.MovePointer(point);
            Runtime.Frame(1f / 60f);
        }
        InputFeed.SetPointer(false);
        Runtime.Frame(1f / 60f);
    }
}
