namespace Vellrun;

/// <summary>A section of the credits: the key of its heading, if it has one, and its lines.</summary>
public sealed record OwnGameCredits(string title, List<string> names)
{
    /// <summary>The title of the last section, which has neither heading nor colour.</summary>
    public const string Closing = "END";

    public static List<OwnGameCredits> InitList() =>
    [
        new("", ["VELLRUN II"]),
        new("", [""]),
        new("CREDITS_Designed_developed_and_published_by", ["The Vellrun project"]),
        new("CREDITS_Producer", ["Production team"]),
        new("CREDITS_Project_manager", ["Planning team"]),
        new("CREDITS_Designer", ["Mission design team"]),
        new("CREDITS_Programmers", ["Engine team", "Flight team", "World team", "Interface team", "Services team"]),
        new("CREDITS_Artists", ["Landscape team", "Modelling team", "Effects team", "Illustration team"]),
        new("CREDITS_Sounds", ["Sound and music team"]),
        new("CREDITS_QA", ["Flight test team", "Screen test team", "Release team"]),
        new("CREDITS_Special_thanks", [".NET, raylib, Raylib-cs, Jitter2, SkiaSharp"]),
        new("", [""]),
        new(Closing, ["The Vellrun project", "© The Vellrun project's contributors"]),
    ];
}
