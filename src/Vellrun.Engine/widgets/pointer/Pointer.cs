namespace Vellrun.Engine;

/// <summary>The pointer in pixels from the bottom left, its movement since the last frame, and the node that it is over.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Node? Over);

/// <summary>
/// Hands the pointer's presses, drags and wheel turns to the widget under it, or to the nearest control above that.
/// </summary>
public static class Pointer
{
    private const float DragThresholdUnits = 10f;

    private static Vector2 lastPosition;
    private static Vector2 pressPosition;
    private static Control? dragged;
    private static bool isDragging;

    static Pointer() => ClassState.AtLaunch(() => (Over, Hovered, Pressed, dragged, isDragging) = (null, null, null, null, false));

    /// <summary>The node of the widget that stops the pointer in this frame.</summary>
    public static Node? Over { get; private set; }

    public static Control? Hovered { get; private set; }

    internal static Control? Pressed { get; private set; }

    internal static void Dispatch()
    {
        Over = ShownWidgets.At(Input.PointerPosition)?.Node;
        Hovered = ControlAbove(Over, mustDrag: false);
        var pointer = new PointerEvent(Input.PointerPosition, Input.PointerPosition - lastPosition, Over);
        lastPosition = pointer.Position;
        if (Input.Wheel != 0f && Over?.GetInParents<ScrollView>() is { IsRunning: true } view)
            view.TurnWheel(Input.Wheel);

        if (Input.PointerWentDown)
            Press(pointer with { Delta = default });
        else if (Input.PointerIsDown)
            Drag(pointer);
        else if (Input.PointerWentUp)
            Release(pointer);
    }

    private static void Press(PointerEvent pointer)
    {
        (Pressed, dragged, isDragging, pressPosition) = (Hovered, ControlAbove(Over, mustDrag: true), false, pointer.Position);
        Tell(Pressed, pointer, static (control, pointer) => control.Press(pointer));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (dragged is null || pointer.Delta == default)
            return;
        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThresholdUnits * Canvas.PixelsPerUnit)
                return;
            // A drag that began on a button belongs to the view around it, and is no longer a click.
            (isDragging, Pressed) = (true, dragged);
        }
        Tell(dragged, pointer, static (control, pointer) => control.Drag(pointer));
    }

    private static void Release(PointerEvent pointer)
    {
        Control? released = Pressed;
        (Pressed, dragged) = (null, null);
        Tell(released, pointer, static (control, pointer) => control.Release(pointer));
        if (released == Hovered && !isDragging)
            Tell(released, pointer, static (control, pointer) => control.Click(pointer));
    }

    private static void Tell(Control? control, PointerEvent pointer, Action<Control, PointerEvent> handler)
    {
        if (control is { IsRunning: true, IsInteractable: true })
            Log.Guard((control, pointer, handler), static call => call.handler(call.control, call.pointer));
    }

    private static Control? ControlAbove(Node? node, bool mustDrag)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Control>() is { IsRunning: true } control && (control.TakesDrags || !mustDrag))
                return control;
        }
        return null;
    }
}
