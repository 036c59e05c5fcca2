namespace Vellrun.Content;

/// <summary>The terrain's corners, in rows along x that grow coarser and longer with distance.</summary>
internal sealed class Lattice
{
    private const float ColumnSpacing = 1.5f;
    private const float Horizon = 560f;
    private const float NearMargin = 90f;

    /// <summary>These rows share their columns, so that cliffs and cave walls run straight through them.</summary>
    private static readonly float[] NearRows =
        [-15f, -12f, -9.6f, -7.6f, -5.8f, -4f, -2.3f, -0.6f, 1f, 2.7f, 4.4f, 6f, 7.7f, 9.6f, 11.6f, 13.8f, 16f];

    private static readonly float[] RowsBehindCamera = [-60f, -36f, -26f, -19f];

    private static readonly float[] Strides = [6f, 15f, 28f, 46f, 70f, 105f, 160f, 250f, 400f, Horizon];

    private readonly Relief relief;
    private readonly Erosion erosion;
    private readonly Noise noise;

    public Lattice(Relief relief, Erosion erosion, Noise noise, float from, float to)
    {
        (this.relief, this.erosion, this.noise) = (relief, erosion, noise);
        Columns = ToHorizon(SpaceColumns(from - NearMargin, to + NearMargin, relief.Corners));
        List<float> depths = [.. RowsBehindCamera, .. NearRows];
        while (depths[^1] < Horizon)
            depths.Add(depths[^1] + SpacingAt(depths[^1]));
        Rows = new Vector3[depths.Count][];
        Parallel.For(0, Rows.Length, i =>
            Rows[i] = NearRows.Contains(depths[i]) ? NearRow(depths[i]) : LooseRow(depths[i], from, to));
    }

    /// <summary>The depths of the rows that a cave's roof spans.</summary>
    public static IEnumerable<float> RoofRows => NearRows.Where(z => z is >= Landscape.LaneFront and < 10f);

    public float[] Columns { get; }
    public Vector3[][] Rows { get; }

    /// <summary>
    /// Where a near row crosses a column, shaken a little so that no grid shows. The lane keeps its exact heights.
    /// </summary>
    public Vector3 Corner(float x, float row, bool onSurface = false)
    {
        float shake = noise.Speckle(x, row);
        float z = row switch
        {
            Landscape.LaneFront => row - shake * 0.6f,
            Landscape.LaneBack => row + shake * 0.5f,
            _ => row + (shake - 0.5f) * 1.1f,
        };
        float measuredAt = row is >= Landscape.LaneFront and <= Landscape.LaneBack ? 0f : z;
        float height = onSurface ? relief.SurfaceAt(x, measuredAt) : relief.FloorAt(x, measuredAt);
        return new Vector3(x, measuredAt == 0f ? height : height - noise.Speckle(row, x) * (row < 0f ? 0.2f : 0.08f), z);
    }

    /// <summary>Joins a row to the next with triangles that face up.</summary>
    public void Stitch(int row, Action<Vector3, Vector3, Vector3> add)
    {
        Vector3[] near = Rows[row], far = Rows[row + 1];
        for (int i = 0, j = 0; i < near.Length - 1 || j < far.Length - 1;)
        {
            bool alongNear = j == far.Length - 1 || (i < near.Length - 1 && IsNearBehind(i, j));
            if (alongNear)
                add(near[i], far[j], near[++i]);
            else
                add(near[i], far[j], far[++j]);
        }

        bool IsNearBehind(int i, int j) =>
            near.Length != Columns.Length || far.Length != Columns.Length ? near[i + 1].X < far[j + 1].X
            : i == j ? noise.Hash(i, row) < 0.5f : i < j;
    }

    private static float SpacingAt(float z) => z < 0f ? -z * 0.17f : 1.4f + z * 0.048f;

    /// <summary>Carries a row on at both ends in a few long strides, so that the land ends only in the haze.</summary>
    private static float[] ToHorizon(float[] row) =>
        [.. Enumerable.Reverse(Strides).Select(stride => row[0] - stride), .. row, .. Strides.Select(stride => row[^1] + stride)];

    private static float[] SpaceColumns(float from, float to, IEnumerable<float> corners)
    {
        List<float> columns = [from];
        foreach (float corner in corners.Where(x => x > from && x < to).Append(to).Order())
        {
            float start = columns[^1], gap = corner - start;
            int steps = gap < 0.005f ? 0 : Math.Max(1, (int)MathF.Round(gap / ColumnSpacing));
            for (int i = 1; i <= steps; i++)
                columns.Add(i == steps ? corner : start + gap * i / steps);
        }
        return [.. columns];
    }

    private Vector3[] NearRow(float row) => Array.ConvertAll(Columns, x => erosion.Sway(Corner(x, row)));

    private Vector3[] LooseRow(float depth, float from, float to)
    {
        float spacing = SpacingAt(depth), step = spacing * 1.1f;
        float margin = NearMargin + Math.Clamp((depth - NearRows[^1]) * 2f, 0f, Horizon);
        var places = new float[(int)((to - from + 2f * margin) / step) + 1];
        for (int i = 0; i < places.Length; i++)
            places[i] = from - margin + (i + (noise.Speckle(i, depth) - 0.5f) * 0.6f) * step;
        return Array.ConvertAll(ToHorizon(places), x =>
        {
            float z = depth + (noise.Speckle(depth, x) - 0.5f) * spacing * 0.55f;
            return new Vector3(x, relief.FloorAt(x, z), z);
        });
    }
}
