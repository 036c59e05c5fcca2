namespace Vellrun.Content;

/// <summary>A helicopter's paint: a ground colour broken by camouflage, the underside, and its side's mark.</summary>
public sealed record Livery(Color Main, Color Camouflage, Color Underside)
{
    public Livery(int main, int camouflage, int underside)
        : this(Color.Hex(main), Color.Hex(camouflage), Color.Hex(underside))
    {
    }

    public Color Mark { get; init; } = Paints.FriendBlue;
    public Color Trim => Main * 0.68f;

    public Color At(Vector3 point) =>
        MathF.Sin(point.Z * 3.1f + point.Y * 3.4f + point.X * 1.3f) + 0.5f * MathF.Sin(point.Z * 6.7f - point.Y * 2f) > 0.4f
            ? Camouflage
            : Main;
}
