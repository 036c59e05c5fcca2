/*
 * Kills the real program in the middle of a save and checks that a whole profile is left. A
 * Playthrough in this process first prepares the settings file and rehearses two clicks, which
 * gives their screen positions and the two profiles that may be found later. Each round then
 * starts the program on that same folder, waits until one switch is saved and kills it during
 * further ones. Whatever a kill leaves behind is what the next round starts from.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Vellrun.Tests;

/// <summary>Kills the real program while it saves the sound switch: twice, or 200 times with <see cref="LongRuns"/>.</summary>
[Trait("Category", "Windowed")]
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private readonly string dataHome = Directory.CreateTempSubdirectory("vellrun-home").FullName;
    private readonly VirtualDisplay display = new();
    /// <summary>
    /// The seed fixes the sequence of delays, though not the exact moment at which a kill lands.
    /// </summary>
    private readonly Random dice = new(1);

    private string Folder => Path.Combine(dataHome, "Vellrun2");
    private string SettingsPath => Path.Combine(Folder, "settings.json");
    private string UnfinishedPath => SettingsPath + ".new";

    /// <summary>
    /// Reads the file anew at each call. A lost profile gives "no profile", which equals neither
    /// rehearsed one and so fails the test.
    /// </summary>
    private string StoredProfile =>
        new SettingsFile(SettingsPath).Read().GetValueOrDefault(StoredKeys.SaveData) as string ?? "no profile";

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(dataHome, recursive: true);
    }

    [Fact]
    public void A_kill_during_a_save_leaves_the_last_or_the_previous_profile()
    {
        Directory.CreateDirectory(Folder);
        var understudy = new Playthrough(Playthrough.CreateLaunch() with { Settings = new SettingsFile(SettingsPath) });
        (User.coins, User.askForRate, User.askedForNotification) = (4321, false, false);
        (User.ActLevel, User.Quality) = (9, eQuality.low);
        User.Save();
        User.Load();
        Vector2 Rehearse(string button)
        {
            understudy.Click(button);
            understudy.Wait(1f);
            return Input.PointerPosition;
        }
        (Vector2 options, string soundOn) = (Rehearse("options"), StoredProfile);
        (Vector2 soundSwitch, string soundOff) = (Rehearse("sound"), StoredProfile);

        (int kills, int cutOff) = (LongRuns.AreOn ? 200 : 2, 0);
        for (int kill = 0; kill < kills; kill++)
        {
            KillWhileSaving(options, soundSwitch);
            // A leftover .new file shows that the kill cut a save off. The number is only
            // reported, since a kill may also miss.
            cutOff += File.Exists(UnfinishedPath) ? 1 : 0;
            // Several clicks may or may not have been saved, so either position of the switch is
            // right, but nothing else.
            Assert.Contains(StoredProfile, new[] { soundOn, soundOff });
            Assert.Empty(Directory.GetFiles(Folder, "*damaged*"));
        }
        output.WriteLine($"{cutOff} of {kills} kills cut a save off.");
    }

    private void KillWhileSaving(Vector2 options, Vector2 soundSwitch)
    {
        (DateTime lastWrite, string profile) = (File.GetLastWriteTimeUtc(SettingsPath), StoredProfile);
        using var game = new GameProcess(display.Name, dataHome);
        // The launch writes the settings too. Waiting for that write keeps it from being taken for
        // the switch's.
        game.WaitUntil(() => File.GetLastWriteTimeUtc(SettingsPath) != lastWrite, "the launch to be counted");
        display.Click(options);
        // The click is repeated at each check, because one made before the switch is on screen has
        // no effect.
        game.WaitUntil(() =>
        {
            display.Click(soundSwitch);
            return StoredProfile != profile;
        }, "the switch to be saved");

        // The clicks run in the background so that this thread is free to watch for the unfinished
        // file, for 5 seconds at most.
        Task clicking = Task.Run(() => display.Xdotool("click --repeat 4 --delay 60 1"));
        for (var waited = Stopwatch.StartNew(); !File.Exists(UnfinishedPath) && waited.Elapsed.TotalSeconds < 5;)
            Thread.Yield();
        // A random short spin moves the kill to different points of the save.
        Thread.SpinWait(dice.Next(20_000));
        game.Kill();
        // Late clicks must be over before the next round's program opens on the same display.
        clicking.Wait();
    }
}
