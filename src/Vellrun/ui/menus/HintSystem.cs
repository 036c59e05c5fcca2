namespace Vellrun;

/// <summary>A piece of advice, by its key.</summary>
public sealed record Hint(string _name)
{
    public string Name => Localization.Localize(_name);
}

/// <summary>A slogan, by its key.</summary>
public sealed record Slogen(string _name)
{
    public string Name => Localization.Localize(_name);
}

/// <summary>Hints drawn by chance, and slogans taken in turn.</summary>
public static class HintSystem
{
    private const string SlogenSetting = "hr_slogenindex";

    public static IReadOnlyList<Hint> Hints { get; } = [.. Enumerable.Range(1, 10).Select(n => new Hint($"HINT_{n}"))];
    public static IReadOnlyList<Slogen> Slogens { get; } = [.. Enumerable.Range(1, 9).Select(n => new Slogen($"SLOGEN_{n}"))];

    public static int SlogenIndex
    {
        get => StoredSettings.GetInt(SlogenSetting);
        set => StoredSettings.SetInt(SlogenSetting, value);
    }

    public static string GetRandomHint() => Chance.Pick(Hints).Name;

    public static string GetNextSlogen()
    {
        if (SlogenIndex < 0 || SlogenIndex >= Slogens.Count)
            SlogenIndex = 0;
        return Slogens[SlogenIndex++].Name;
    }
}
