/*
 * Claims the data folder, then runs the game window with settings and log kept in that folder. A
 * missing display or a folder that cannot be claimed ends the program with exit code 1 and a
 * reason on the error stream.
 */
using Vellrun.Content;

namespace Vellrun.Desktop;

/// <summary>Starts the game in its window, on the player's own data folder.</summary>
internal static class Program
{
    private static int Main()
    {
        if (!Display.IsPresent)
            return Refuse(Display.Missing);
        using DataFolder? folder = DataFolder.Claim(DataFolder.DefaultPath);
        if (folder is null)
            return Refuse("Vellrun II is already running.");

        // Disposed before the folder, as usings unwind in reverse, so the claim outlasts the
        // window.
        using var window = new GameWindow();
        window.Run(GameContent.CreateLaunch() with
        {
            Settings = new SettingsFile(folder.SettingsPath),
            Log = new LogFile(folder.LogPath).Write,
            NativePlugins = PublisherStandIn.Offering(PublisherOffers.Desktop),
            Clock = TimeProvider.System,
            Seed = Guid.NewGuid().GetHashCode(),
            SurvivesFaults = true,
        });
        return 0;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
