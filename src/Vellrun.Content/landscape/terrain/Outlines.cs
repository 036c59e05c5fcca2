namespace Vellrun.Content;

/// <summary>Cuts triangles at heights.</summary>
internal static class Outlines
{
    public const int MostCorners = 6;

    /// <summary>Writes the part of a triangle that lies between two heights, and returns the number of its corners.</summary>
    public static int Slice(ReadOnlySpan<Vector3> triangle, float bottom, float top, Span<Vector3> part)
    {
        Span<Vector3> above = stackalloc Vector3[MostCorners];
        return Clip(above[..Clip(triangle, bottom, 1f, above)], top, -1f, part);
    }

    private static int Clip(ReadOnlySpan<Vector3> outline, float height, float keptSide, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 from = outline[i], to = outline[(i + 1) % outline.Length];
            bool keepsFrom = (from.Y - height) * keptSide >= 0f, keepsTo = (to.Y - height) * keptSide >= 0f;
            if (keepsFrom)
                kept[count++] = from;
            if (keepsFrom != keepsTo)
                kept[count++] = Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y));
        }
        return count;
    }
}
