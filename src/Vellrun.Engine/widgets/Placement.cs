namespace Vellrun.Engine;

/// <summary>Where and how a node of a canvas appears, with all that it inherits. Local points start at its bottom left.</summary>
/// <param name="Clip">The pixels that the masks above it leave.</param>
/// <param name="Tint">The opacity of its groups and the shade of its button.</param>
public readonly record struct Placement(Matrix3x2 ToScreen, Vector2 Extent, Area Clip, Color Tint, bool MeetsPointer)
{
    public static Placement Window => new(
        Matrix3x2.CreateScale(Canvas.PixelsPerUnit), Canvas.Size, new Area(default, Canvas.Size * Canvas.PixelsPerUnit),
        Color.White, MeetsPointer: true);

    /// <summary>How many units lower a pressed button is drawn. The pointer still finds it where it was.</summary>
    public float Sink { get; init; }

    public Area OnScreen
    {
        get
        {
            Vector2 centre = Vector2.Transform(Extent * 0.5f, ToScreen);
            Vector2 reach = Vector2.Abs(ToScreen.X * Extent.X) + Vector2.Abs(ToScreen.Y * Extent.Y);
            return new Area(centre - reach * 0.5f, centre + reach * 0.5f);
        }
    }

    public static Placement Of(Node? node) =>
        node is null ? Window : (node.Get<Canvas>() is null ? Of(node.Parent) : Window).Enter(node);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : -Vector2.One;

    public bool Covers(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && new Area(default, Extent).Contains(ToLocal(screenPoint));

    /// <summary>The placement of a child of the node that has this one.</summary>
    internal Placement Enter(Node child)
    {
        Placement place = child.Get<Box>() is { } box && child.Get<Canvas>() is null ? Enter(box) : this;
        for (int i = 0; i < child.Components.Count; i++)
        {
            if (child.Components[i] is Widget { IsEnabled: true } widget)
                place = widget.Affect(place);
        }
        return place;
    }

    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Y);

    private Placement Enter(Box box)
    {
        Vector2 span = (box.AnchorMax - box.AnchorMin) * Extent, extent = span + box.Size;
        Vector2 pivot = box.AnchorMin * Extent + span * box.Pivot + box.Position + Flat(box.Node.LocalPosition);
        Matrix3x2 local = Matrix3x2.CreateTranslation(-box.Pivot * extent) * Matrix3x2.CreateScale(Flat(box.Node.LocalScale));
        if (box.Node.LocalRotation is { IsIdentity: false } turn)
            local *= Matrix3x2.CreateRotation(2f * MathF.Atan2(turn.Z, turn.W));
        local.Translation += pivot;
        return this with { ToScreen = local * ToScreen, Extent = extent };
    }
}
