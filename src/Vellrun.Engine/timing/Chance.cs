namespace Vellrun.Engine;

/// <summary>The game's random numbers. The seed given at launch repeats them.</summary>
public static class Chance
{
    private static Random random = new(0);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min up to, but not including, the limit; min when the range is empty.</summary>
    public static int Whole(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    internal static void Seed(int seed) => random = new Random(seed);
}
