/*
 * Parses the whole command line into one Sortie of settings and a list of missions, and only then
 * flies them. An option therefore applies to each mission, even one named before it. Each flight
 * prints its report, preceded by trace lines if asked for. The exit code is 0 if all were won, 1
 * if any was not, and 2 for a command line that cannot be read.
 */
using System.Globalization;

namespace Vellrun.Workbench;

/// <summary>
/// <c>fly [--seed N] [--fps N] [--quality Q] [--trace] MISSION...</c>: has the pilot fly missions, and prints a line for each.
/// </summary>
internal static class FlyVerb
{
    private const string Usage = "Usage: fly [--seed N] [--fps N] [--quality low|mid|high] [--trace] tutorial|1..40|all ...";

    public static int Run(string[] arguments)
    {
        // Only carries the settings; the mission number 0 is replaced for each flight below.
        var settings = new Sortie(0);
        var missions = new List<int>();
        bool traces = false;
        for (int i = 0; i < arguments.Length; i++)
        {
            // Null after the last argument. An option that lacks its value then fails its guard
            // and falls through to the usage text.
            string? value = arguments.ElementAtOrDefault(i + 1);
            switch (arguments[i])
            {
                // Moving i on by one here, besides the loop's own step, keeps the value from being
                // read as a mission.
                case "--seed" when Number(value) is { } seed:
                    (settings, i) = (settings with { Seed = seed }, i + 1);
                    break;
                // The rate must be above zero because Fly takes the frame count modulo this
                // number.
                case "--fps" when Number(value) is > 0 and { } rate:
                    (settings, i) = (settings with { FramesPerSecond = rate }, i + 1);
                    break;
                case "--quality" when Enum.TryParse(value, out eQuality quality):
                    (settings, i) = (settings with { Quality = quality }, i + 1);
                    break;
                case "--trace":
                    traces = true;
                    break;
                case "all":
                    // Gives 0 to 40, which is the tutorial and all forty missions.
                    missions.AddRange(Enumerable.Range(0, Sortie.LastMission + 1));
                    break;
                case "tutorial":
                    missions.Add(0);
                    break;
                // A plain 0 is refused, as the tutorial goes by its word. A mission named twice is
                // flown twice.
                case string word when Number(word) is >= 1 and <= Sortie.LastMission and { } mission:
                    missions.Add(mission);
                    break;
                default:
                    return Refuse();
            }
        }
        // Counts the losses instead of stopping at the first, so the remaining missions are still
        // flown and reported.
        return missions.Count == 0 ? Refuse() : missions.Count(mission => !Fly(settings with { Mission = mission }, traces)) > 0
            ? 1 : 0;
    }

    private static int? Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    private static int Refuse()
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }

    private static bool Fly(Sortie sortie, bool traces)
    {
        FlightReport report = sortie.Fly(pilot =>
        {
            // Runs after each frame and passes once per simulated second: at 60 frames per second,
            // on frames 60, 120, 180 and so on.
            if (traces && Time.FrameCount % sortie.FramesPerSecond == 0)
                Trace(pilot, CGame.gameManager);
        });
        Console.WriteLine(report);
        return report.IsWon;
    }

    /// <summary>
    /// Uses the invariant culture so that the numbers keep their decimal points on any machine.
    /// </summary>
    private static void Trace(Pilot pilot, GameManager game)
    {
        (Vector3 at, Vector3 velocity) = (game.helicopter.Node.Position, game.helicopter.r.Velocity);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{game.elapsedTime,4:0} s at {at.X:0.0}, {at.Y:0.0} moving {velocity.X:0.0}, {velocity.Y:0.0} health {game.health:0} "
            + $"aboard {game.onHeli} saved {game.saved} kills {game.destroyedEnemies}: {pilot.Intent}"));
    }
}
