namespace Vellrun.Engine;

/// <summary>
/// A control to click. It and all under it brighten at the pointer, sink when pressed and dim while it cannot be used.
/// </summary>
public class Button : Control
{
    private const float HoverBrightness = 1.14f, PressBrightness = 0.86f, SinkUnits = 2f;
    private static readonly Color Dimmed = new(0.62f, 0.62f, 0.62f, 0.7f);

    public Action? Clicked { get; set; }

    /// <summary>Off for a button that should not look like one, such as a backdrop that closes its popup.</summary>
    public bool ShowsState { get; init; } = true;

    internal override void Click(PointerEvent pointer) => Clicked?.Invoke();

    internal override Placement Affect(in Placement place)
    {
        if (!ShowsState || (IsInteractable && !IsHovered))
            return place;
        if (!IsInteractable)
            return place with { Tint = place.Tint * Dimmed };
        if (!IsPressed)
            return place with { Tint = place.Tint * HoverBrightness };
        return place with { Tint = place.Tint * PressBrightness, Sink = SinkUnits };
    }
}

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Shown while the toggle is off.</summary>
    public Node? OffMark { get; init; }

    /// <summary>Told of every change once the toggle is in the world, whether by a click or by code.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowMarks();
            if (WasCreated && !isSilent)
                Changed?.Invoke(value);
        }
    }

    private bool isSilent;

    /// <summary>Shows a state without telling <see cref="Changed"/>.</summary>
    public void Show(bool isOn)
    {
        isSilent = true;
        IsOn = isOn;
        isSilent = false;
    }

    internal override void Click(PointerEvent pointer)
    {
        IsOn = !IsOn;
        base.Click(pointer);
    }

    protected override void Created() => ShowMarks();

    private void ShowMarks()
    {
        OnMark?.IsActive = IsOn;
        OffMark?.IsActive = !IsOn;
    }
}
