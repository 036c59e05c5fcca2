/*
 * Turns a set of named screens into played shots, each screen once for every window size.
 */
namespace Vellrun.Workbench;

/// <summary>Takes screens in a usual, a narrow and a very wide window.</summary>
internal static class WindowShapes
{
    private static readonly (string Suffix, (int, int) Size)[] Windows =
        [("", (1280, 720)), ("-narrow", (1024, 768)), ("-wide", (2560, 1080))];

    /// <summary>
    /// The window's suffix comes before the screen's name, as in "group-narrow-screen", so a prefix
    /// can pick one window's pictures. The settling time runs after the screen has been opened.
    /// </summary>
    public static IEnumerable<Shot> Take(string group, IReadOnlyDictionary<string, Action<Playthrough>> screens, float settlingSeconds) =>
        from window in Windows
        from screen in screens
        select Shot.Played($"{group}{window.Suffix}-{screen.Key}", game =>
        {
            game.Wait(0.2f);
            screen.Value(game);
            game.Wait(settlingSeconds);
        }) with
        { Size = window.Size };
}
