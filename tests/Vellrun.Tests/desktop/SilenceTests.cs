/*
 * Runs the desktop game on a virtual display with no sound device within reach and checks that
 * Speaker.Silent is all it prints. Its data, its log and the sound settings lie in one folder,
 * which Dispose deletes.
 */
using System.Diagnostics;

namespace Vellrun.Tests;

[Trait("Category", "Windowed")]
public sealed class SilenceTests : IDisposable
{
    private readonly string dataHome = Directory.CreateTempSubdirectory("vellrun-home").FullName;

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    [Fact]
    public async Task Without_a_sound_device_the_terminal_shows_one_line_that_says_so()
    {
        using var display = new VirtualDisplay();
        string noDevices = Path.Combine(dataHome, "asound.conf");
        File.WriteAllText(noDevices, "");
        using Process game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Vellrun.Desktop"))
        {
            Environment =
            {
                ["DISPLAY"] = display.Name, ["XDG_DATA_HOME"] = dataHome, ["ALSA_CONFIG_PATH"] = noDevices,
                ["PULSE_SERVER"] = "unix:" + Path.Combine(dataHome, "none"),
            },
            WorkingDirectory = dataHome,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        // Both pipes are read from the start, since a full one would block the game. The task ends
        // only once the game has closed them, hence the await after the kill.
        Task<string[]> terminal = Task.WhenAll(game.StandardError.ReadToEndAsync(), game.StandardOutput.ReadToEndAsync());

        string log = Path.Combine(dataHome, "Vellrun2", "log.txt");
        // A log with something in it is the sign that the game is running.
        for (var waited = Stopwatch.StartNew(); !(File.Exists(log) && new FileInfo(log).Length > 0); Thread.Sleep(100))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(40) && !game.HasExited, "The game did not get going.");
        game.Kill();
        game.WaitForExit();

        Assert.Equal([Speaker.Silent], string.Concat(await terminal).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
