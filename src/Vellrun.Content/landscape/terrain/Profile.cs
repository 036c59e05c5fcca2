namespace Vellrun.Content;

/// <summary>Heights along the lane, eased from one given point to the next and level beyond the ends.</summary>
internal sealed class Profile((float X, float Height)[] points)
{
    public IEnumerable<float> Corners => points.Select(point => point.X);
    public float From => points[0].X;
    public float To => points[^1].X;
    public float Lowest => points.Min(point => point.Height);
    public float Highest => points.Max(point => point.Height);

    public float HeightAt(float x)
    {
        for (int i = 1; i < points.Length; i++)
        {
            if (x < points[i].X)
                return float.Lerp(points[i - 1].Height, points[i].Height, Noise.Ramp(points[i - 1].X, points[i].X, x));
        }
        return points[^1].Height;
    }
}
