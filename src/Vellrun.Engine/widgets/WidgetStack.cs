namespace Vellrun.Engine;

/// <summary>Lines up its active children, each at its own size, so that hiding one leaves no hole.</summary>
public sealed class WidgetStack : Widget
{
    /// <summary>Downwards instead of to the right.</summary>
    public bool IsVertical { get; init; }

    public float Gap { get; init; }

    /// <summary>Where the line lies within the node's rectangle, in shares from the bottom left.</summary>
    public Vector2 Gravity { get; init; } = new(0.5f);

    internal override void Arrange()
    {
        Vector2 axis = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        float length = -Gap;
        for (int i = 0; i < Node.Children.Count; i++)
            length += Node.Children[i].IsActive ? Vector2.Dot(Node.Children[i].Box.Size, axis) + Gap : 0f;

        float start = -length * Vector2.Dot(Gravity, axis);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[IsVertical ? Node.Children.Count - 1 - i : i] is not { IsActive: true, Box: var box })
                continue;
            float size = Vector2.Dot(box.Size, axis);
            box.AnchorAt(box.Pivot = Gravity);
            box.Position = axis * (start + size * Vector2.Dot(Gravity, axis));
            start += size + Gap;
        }
    }
}
