namespace Vellrun.Engine;

/// <summary>
/// A node's rectangle within its parent's, in canvas units with y upwards. The node's scale and its turn about z act around
/// the pivot, and its local x and y are a further offset for animations. A node without a box fills its parent.
/// </summary>
public sealed class Box : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Shares of the parent's rectangle. Where the two anchors differ, the box stretches with its parent.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of the box, in shares of it, that <see cref="Position"/> places.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Added to the span between the anchors; with both anchors at one point it is the whole size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The width and height that result from anchors and size.</summary>
    public Vector2 Extent => Placement.Of(Node).Extent;

    /// <summary>The upright rectangle around the box, in pixels from the bottom left.</summary>
    public Area OnScreen => Placement.Of(Node).OnScreen;

    public static Box Filling() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>Sets both anchors to one point.</summary>
    public void AnchorAt(Vector2 share) => AnchorMin = AnchorMax = share;

    /// <summary>Moves the box so that its pivot lies at a point given in pixels.</summary>
    public void MoveToScreenPoint(Vector2 point)
    {
        Placement own = Placement.Of(Node), parent = Placement.Of(Node.Parent);
        Position += parent.ToLocal(point) - parent.ToLocal(Vector2.Transform(Pivot * own.Extent, own.ToScreen));
    }
}

/// <summary>Reaches a node's rectangle.</summary>
public static class Boxes
{
    extension(Node node)
    {
        /// <summary>The node's box; a node that has none is given one that fills its parent.</summary>
        public Box Box => node.Get<Box>() ?? node.Add(Box.Filling());
    }
}
