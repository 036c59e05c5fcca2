/*
 * Puts the game on a machine with an unusable data folder, a full disk, a clock that jumps by
 * years or an unusual locale, and checks that progress survives or the player is warned. User is
 * static, so a second Playthrough on the same settings shows what was really stored. The file
 * tests work in a temporary home, which Dispose deletes.
 */
using System.Globalization;

namespace Vellrun.Tests;

/// <summary>The game on a machine that does not oblige.</summary>
public sealed class HardshipTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("vellrun-home").FullName;
    /// <summary>
    /// Taken before the test body runs, so that Dispose can undo the locale test's change to the
    /// thread's culture.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    private static string Warning => Localization.Localize(SaveWarning.TextKey);

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Directory.Delete(home, recursive: true);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_reported_in_the_menu_and_again_in_the_hangar()
    {
        string path = Path.Combine(home, "taken");
        // A plain file now holds the name, so no folder can be made there. Claim must still return
        // an object, and the game must still start.
        File.WriteAllText(path, "");
        using DataFolder folder = DataFolder.Claim(path)!;
        var game = new Playthrough(
            Playthrough.CreateLaunch() with { Settings = new SettingsFile(folder.SettingsPath), Log = new LogFile(folder.LogPath).Write });

        game.WaitUntil(() => game.Shows(Warning), "the warning", realSeconds: 1f);
        // The menu's warning has to be gone first, or it could pass for the hangar's.
        game.WaitUntil(() => !game.Shows(Warning), "the warning to go");
        new Sortie(1).OpenHangar(game);
        Assert.True(game.Shows(Warning), "The hangar did not warn that progress cannot be saved.");
        game.ClickPlay();
    }

    [Fact]
    public void A_disk_that_fills_up_is_reported_and_nothing_is_lost_once_there_is_room_again()
    {
        string path = Path.Combine(home, "settings.json");
        Playthrough Start() => new(Playthrough.CreateLaunch() with { Settings = new SettingsFile(path) });
        Playthrough game = Start();
        game.Wait(1f);
        Assert.False(game.Shows(Warning), "The full-disk warning showed before the disk was full.");

        // A save is written under the .new name first. On Linux a write to /dev/full fails as if
        // the disk were full, so the link makes the save fail while settings.json keeps its old
        // content.
        File.CreateSymbolicLink(path + ".new", "/dev/full");
        User.coins = 4321;
        User.Save();
        game.WaitUntil(() => game.Shows(Warning), "the warning", realSeconds: 1f);

        // There is room again once the link is gone. The test does not call User.Save a second
        // time, so the game itself has to write the unsaved coins by the time it has quit.
        File.Delete(path + ".new");
        Runtime.ReportQuit();
        Start();
        Assert.Equal(4321, User.coins);
    }

    /// <summary>
    /// Set back five years, the clock must not put the next unit years away: 3 + 1 = 4. Set
    /// forward, the time that seems to have passed fills the tank to 10.
    /// </summary>
    [Theory]
    [InlineData(-5, 4)]
    [InlineData(5, 10)]
    public void Fuel_keeps_coming_after_the_clock_is_set_years_away(int years, int fuelOnePeriodLater)
    {
        var clock = new SimulatedClock();
        var game = new Playthrough(Playthrough.CreateLaunch() with { Clock = clock });
        User.Lifes = 3;

        clock.Start = clock.Start.AddYears(years);
        // The game has to run frames at the new time before the period is added, or it would see
        // both jumps as one.
        game.Wait(0.5f);
        clock.Start = clock.Start.AddSeconds(TimeManager.Instance.LifeRegenerationTime);
        game.Wait(0.5f);

        Assert.Equal(fuelOnePeriodLater, User.Lifes);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void A_mission_won_in_a_tiny_window_under_one_locale_is_remembered_under_another(string locale)
    {
        var store = new MemoryStore();
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        Launch launch = Playthrough.CreateLaunch() with { Settings = store };
        (launch.Device.ScreenWidth, launch.Device.ScreenHeight, launch.Device.Language) = (320, 200, locale);
        Playthrough game = new Sortie(1) { FramesPerSecond = 30 }.Begin(launch);
        new Pilot(game).Fly();
        game.Click("next", patienceSeconds: 15f);
        (int coins, float seconds) = (User.coins, User.GetMissionTime(User.FirstMissionLevel));

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _ = new Playthrough(Playthrough.CreateLaunch() with { Settings = store });

        Figures.Expect(("mission reached", User.FirstMissionLevel + 1, User.ActLevel), ("coins kept", coins, User.coins));
        Assert.Equal(seconds, User.GetMissionTime(User.FirstMissionLevel), tolerance: 0.01f);
    }
}
