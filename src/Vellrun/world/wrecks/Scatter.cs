namespace Vellrun;

/// <summary>Random pushes and offsets, each component within -1 to 1.</summary>
internal static class Scatter
{
    public static Vector3 Anywhere() => new(Spread(), Spread(), Spread());

    public static Vector3 Upwards() => new(Spread(), Chance.Value, Spread());

    public static Vector3 Level() => new(Spread(), 0f, Spread());

    private static float Spread() => Chance.Range(-1f, 1f);
}
