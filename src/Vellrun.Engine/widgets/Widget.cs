namespace Vellrun.Engine;

/// <summary>A component that takes up its node's rectangle on a canvas. Later siblings lie over earlier ones.</summary>
public abstract class Widget : Component
{
    public Box Box => Node.Box;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What this widget does to its own node and everything under it.</summary>
    internal virtual Placement Affect(in Placement place) => place;

    /// <summary>Places its node's children before they are laid out.</summary>
    internal virtual void Arrange() { }
}

/// <summary>A widget that is drawn. Disabling it hides it and leaves its children as they are.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>Cuts its node and everything under it to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget
{
    internal override Placement Affect(in Placement place) => place with { Clip = place.Clip.Within(place.OnScreen) };
}

/// <summary>Fades its node and everything under it as one.</summary>
public sealed class WidgetGroup : Widget
{
    public float Opacity { get; set; } = 1f;

    /// <summary>While this is off the pointer passes through the whole group.</summary>
    public bool MeetsPointer { get; set; } = true;

    internal override Placement Affect(in Placement place) => place with
    {
        Tint = place.Tint with { A = place.Tint.A * Maths.Clamp01(Opacity) },
        MeetsPointer = place.MeetsPointer && MeetsPointer,
    };
}
