namespace Vellrun.Content;

/// <summary>
/// A hollow along the lane, cut open towards the camera. It has a roof wherever the ground lies above its ceiling.
/// </summary>
internal sealed class Cavern(Profile floor, float headroom)
{
    public const float WallThickness = 2.5f;
    public const float BackWall = 6.5f;

    public Profile Floor => floor;
    public float Headroom => headroom;

    public Footprint Area { get; } = new(floor.From, floor.To, BackWall, WallThickness, Rim.CliffUp)
    {
        OpensForwards = true,
        Wander = 0f,
    };

    public float CeilingAt(float x) => floor.HeightAt(x) + headroom;

    public bool Spans(float x) => x >= floor.From - WallThickness - 0.01f && x <= floor.To + WallThickness + 0.01f;
}
