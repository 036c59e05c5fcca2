namespace Vellrun.Engine;

/// <summary>A widget that answers the pointer within its rectangle and on the blocking widgets under it; one to a node.</summary>
public abstract class Control : Widget
{
    private protected Control() => BlocksPointer = true;

    /// <summary>While this is off the control still stops the pointer, but does nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsHovered => Pointer.Hovered == this;
    public bool IsPressed => Pointer.Pressed == this;

    internal virtual bool TakesDrags => false;

    internal virtual void Press(PointerEvent pointer) { }

    internal virtual void Drag(PointerEvent pointer) { }

    internal virtual void Release(PointerEvent pointer) { }

    internal virtual void Click(PointerEvent pointer) { }
}

/// <summary>An unseen area that passes the pointer's events on.</summary>
public sealed class PointerArea : Control
{
    public Action<PointerEvent>? Pressed { get; set; }
    public Action<PointerEvent>? Dragged { get; set; }
    public Action<PointerEvent>? Released { get; set; }
    public Action<PointerEvent>? Clicked { get; set; }

    internal override bool TakesDrags => Dragged is not null;

    internal override void Press(PointerEvent pointer) => Pressed?.Invoke(pointer);

    internal override void Drag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    internal override void Release(PointerEvent pointer) => Released?.Invoke(pointer);

    internal override void Click(PointerEvent pointer) => Clicked?.Invoke(pointer);
}
