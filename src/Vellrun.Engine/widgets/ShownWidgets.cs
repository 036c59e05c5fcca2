using System.Runtime.InteropServices;

namespace Vellrun.Engine;

public readonly record struct ShownWidget(Widget Widget, Placement Place);

/// <summary>Lays out the canvases, for drawing and for the pointer alike.</summary>
public static class ShownWidgets
{
    private static readonly List<ShownWidget> shown = [];

    /// <summary>The running widgets of the running canvases from back to front, good until the next call.</summary>
    public static ReadOnlySpan<ShownWidget> LayOut()
    {
        shown.Clear();
        for (int i = 0; i < Canvas.Running.Count; i++)
            Add(Canvas.Running[i].Node, Placement.Window);
        return CollectionsMarshal.AsSpan(shown);
    }

    /// <summary>The frontmost widget that stops the pointer at a point given in pixels.</summary>
    public static Widget? At(Vector2 screenPoint)
    {
        ReadOnlySpan<ShownWidget> widgets = LayOut();
        for (int i = widgets.Length - 1; i >= 0; i--)
        {
            if (widgets[i].Widget.BlocksPointer && widgets[i].Place.MeetsPointer && widgets[i].Place.Covers(screenPoint))
                return widgets[i].Widget;
        }
        return null;
    }

    private static void Add(Node node, in Placement parent)
    {
        Placement place = parent.Enter(node);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsRunning: true } widget)
            {
                shown.Add(new ShownWidget(widget, place));
                widget.Arrange();
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child && child.Get<Canvas>() is null)
                Add(child, place);
        }
    }
}
