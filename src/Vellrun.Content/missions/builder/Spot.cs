namespace Vellrun.Content;

/// <summary>
/// A place in a mission, whose height the ground decides. Write <c>80</c> for x alone, which leaves the depth to whatever is
/// placed; <c>(80, 5)</c> for x and depth; <c>Spot.OnTop(80)</c> for a roof, a deck or the ground over a cave. Where there is a
/// cave, a plain spot is on its floor. The helicopter flies at depth 0, and the ground is level from depth -4 to 6.
/// </summary>
public readonly record struct Spot(float X, float? Depth = null, bool IsOnTop = false)
{
    public static implicit operator Spot(float x) => new(x);

    public static implicit operator Spot((float X, float Depth) place) => new(place.X, place.Depth);

    public static Spot OnTop(float x, float? depth = null) => new(x, depth, IsOnTop: true);

    public Spot Shifted(float distance) => this with { X = X + distance };
}
