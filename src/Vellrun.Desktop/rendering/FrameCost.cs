namespace Vellrun.Desktop;

/// <summary>What the latest frame handed to the graphics device, shadows and widgets included.</summary>
public static class FrameCost
{
    public static int Triangles { get; private set; }
    public static int DrawCalls { get; private set; }

    /// <summary>Counts one draw call.</summary>
    public static void Add(int triangles) => (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + 1);

    internal static void Reset() => (Triangles, DrawCalls) = (0, 0);
}
