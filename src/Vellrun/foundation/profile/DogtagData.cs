namespace Vellrun;

/// <summary>The dog tags found in one mission level: the indices of their places, in order of finding.</summary>
public readonly record struct DogtagData(int level, List<int> places)
{
    public const int PerMission = 5;

    /// <summary>Reads the level and the places, separated by commas; null when a piece is no number.</summary>
    public static DogtagData? FromString(string? text)
    {
        string[] pieces = (text ?? "").Split(',');
        List<int> numbers = [.. pieces.Select(Invariant.ToInt).OfType<int>()];
        return numbers.Count == pieces.Length ? new DogtagData(numbers[0], numbers[1..]) : null;
    }

    public override string ToString() => string.Join(',', places.Prepend(level).Select(number => Invariant.Text(number)));
}
