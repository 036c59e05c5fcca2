namespace Vellrun.Workbench;

/// <summary>A named picture: the game launched on a device of the shot's size and quality, and brought to some moment.</summary>
public sealed record Shot(string Name, Func<Launch, Playthrough> Reach)
{
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>The quality level for the picture, 0 to 3; null leaves it to the game.</summary>
    public int? Quality { get; init; }

    /// <summary>A scene of its own, with a camera and a light, after it has run for some seconds.</summary>
    public static Shot Staged(string name, Func<Scene> arrange, float seconds = 0f) => new(name, launch =>
    {
        var playthrough = new Playthrough(launch with { Scenes = _ => arrange() });
        playthrough.Wait(seconds);
        return playthrough;
    });

    /// <summary>The real game, played from its launch up to the moment of the picture.</summary>
    public static Shot Played(string name, Action<Playthrough> play) => new(name, launch =>
    {
        var playthrough = new Playthrough(launch);
        play(playthrough);
        return playthrough;
    });
}

/// <summary>The shots of one subject. Every class that implements this is part of the catalogue.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
