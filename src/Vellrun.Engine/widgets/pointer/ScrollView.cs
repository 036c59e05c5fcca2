namespace Vellrun.Engine;

/// <summary>
/// A window on a larger child, which the player drags, flings or turns with the wheel. It masks what lies outside.
/// </summary>
public sealed class ScrollView : Control
{
    private const float WheelUnits = 110f, SlowingPerSecond = 7f, LeastSpeed = 4f;

    private static readonly List<ScrollView> running = [];
    private Vector2 velocity;

    static ScrollView() => ClassState.AtLaunch(running.Clear);

    /// <summary>A direct child of the view's node.</summary>
    public required Box Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>How far the view has moved over its content: 0 at the left or bottom end, 1 at the right or top end.</summary>
    public float Share
    {
        get => Travel > 0f ? Offset / Travel : 0f;
        set
        {
            velocity = default;
            Offset = value * Travel;
        }
    }

    /// <summary>True while the player holds the content or it still glides.</summary>
    public bool IsMoving => IsPressed || velocity != default;

    internal override bool TakesDrags => true;

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
    private float Travel => Vector2.Dot(Content.Extent - Box.Extent, Axis);

    private float Offset
    {
        get => -Vector2.Dot(Vector2.Lerp(Content.AnchorMin, Content.AnchorMax, Content.Pivot) * Box.Extent
            + Content.Position - Content.Pivot * Content.Extent, Axis);
        set => Content.Position += Axis * (Travel > 0f ? Offset - Math.Clamp(value, 0f, Travel) : 0f);
    }

    /// <summary>Moves the content by some units, as far as its ends allow.</summary>
    public void MoveContent(Vector2 units) => Offset -= Vector2.Dot(units, Axis);

    /// <summary>Lets the content glide on by about that many units.</summary>
    public void Fling(Vector2 units) => velocity += units * Axis * SlowingPerSecond;

    internal static void GlideAll()
    {
        foreach (ScrollView view in running)
            view.Glide(Time.RealDelta);
    }

    internal void TurnWheel(float notches) => Fling(new Vector2(notches, -notches) * WheelUnits);

    internal override void Press(PointerEvent pointer) => velocity = default;

    internal override void Drag(PointerEvent pointer)
    {
        Vector2 units = pointer.Delta / Canvas.PixelsPerUnit * Axis;
        MoveContent(units);
        if (Time.RealDelta > 0f)
            velocity = Vector2.Lerp(velocity, units / Time.RealDelta, 0.5f);
    }

    internal override Placement Affect(in Placement place) => place with { Clip = place.Clip.Within(place.OnScreen) };

    protected override void Enabled() => running.Add(this);

    protected override void Disabled() => running.Remove(this);

    private void Glide(float seconds)
    {
        // Even at rest, because a resized window may have uncovered an end.
        MoveContent(IsPressed ? default : velocity * seconds);
        velocity = velocity.Length() < LeastSpeed ? default : velocity * MathF.Exp(-SlowingPerSecond * seconds);
    }
}
