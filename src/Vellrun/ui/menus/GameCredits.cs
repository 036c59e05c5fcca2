namespace Vellrun;

/// <summary>A headed section of the credits, for a list made of one widget a line.</summary>
public sealed record GameCredits(string title, List<string> Names)
{
    public string Title => Localization.Localize(title);

    public static List<GameCredits> GetGameCredits() =>
    [
        .. OwnGameCredits.InitList()
            .Where(section => section.title is not ("" or OwnGameCredits.Closing))
            .Select(section => new GameCredits(section.title, section.names)),
    ];
}

/// <summary>A line of such a list.</summary>
public class GameCreditsName : Script
{
    public string Text { get; private set; } = "";

    public void Init(string text) => Text = text;
}

/// <summary>A heading of such a list.</summary>
public sealed class GameCreditsTitle : GameCreditsName;
