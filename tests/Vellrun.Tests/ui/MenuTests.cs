/*
 * Opens the game's screens and checks their texts and buttons, then walks through the quit dialog,
 * the credits and the options. Each screen has a name and an action that leads a fresh playthrough
 * to it. The restart tests start a second playthrough on the first one's settings, so only what
 * was stored there can carry over.
 */
namespace Vellrun.Tests;

public class MenuTests
{
    /// <summary>
    /// Merges three sets of screens; a name used twice would make the constructor throw.
    /// </summary>
    private static readonly Dictionary<string, Action<Playthrough>> Ways =
        new([.. MenuShots.Screens, .. MissionScreenShots.Screens, .. PublisherShots.Screens]);

    private readonly Playthrough game = new();

    /// <summary>
    /// Only the names go into the test data, and the test looks up the action by name.
    /// </summary>
    public static TheoryData<string> Screens => [.. Ways.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_is_there_and_fits_in_every_language_and_every_button_acts_in_the_narrowest_window(string screen)
    {
        (Device.Current.ScreenWidth, Device.Current.ScreenHeight) = (1024, 768);
        Ways[screen](game);
        game.Wait(0.2f);

        // Without this, a screen that failed to open would pass the checks below with nothing to
        // check.
        Assert.NotEmpty(game.Labels);
        Assert.Empty(game.Labels.Where(label => label.Text.Contains("N/A") || label.Overflows || label.LacksGlyph)
            .Select(label => label.Node.Path));
        // Toggles are left out, so they may lack a click handler.
        Assert.Empty(game.Buttons.Where(button => button is not Toggle && button.Clicked is null)
            .Select(button => button.Node.Path));

        // The parts that a screen keeps hidden for now are tried as well.
        Faults.None(Scenes.FindAll<Canvas>()
            .SelectMany(canvas => canvas.Node.GetAllInChildren<Label>(includeInactive: true)).SelectMany(TextFit.FaultsOf));
    }

    [Fact]
    public void Back_opens_and_closes_the_quit_dialog_and_only_yes_quits()
    {
        Back();
        // The options button can't be found while the dialog is open, which shows that the first
        // press opened it; the second press must close it again.
        Assert.Null(game.FindButton("options"));
        Back();
        Assert.Null(game.FindButton("yes"));

        game.Click("quit");
        game.Click("no");
        Assert.False(Runtime.QuitWasRequested, "No in the quit dialog quit the game.");
        game.Click("quit");
        game.Click("yes");
        Assert.True(Runtime.QuitWasRequested, "Yes in the quit dialog did not quit the game.");
    }

    [Fact]
    public void Back_leads_from_the_credits_through_the_options_to_the_main_menu_one_step_at_a_time()
    {
        game.Click("options");
        game.Click("credits");
        game.Wait(1f);
        Assert.InRange(Scenes.Find<ScrollView>()!.Share, 0.5f, 0.99f);
        Back();
        Assert.NotNull(game.FindButton("language"));
        Back();
        Assert.NotNull(game.FindButton("start"));
    }

    [Fact]
    public void Options_take_effect_at_once_and_survive_a_restart()
    {
        game.Click("options");
        foreach (string option in (string[])["sound", "music", "advanced flight", "quality"])
            game.Click(option);
        (eQuality quality, float step, int level) = (User.Quality, Time.Step, Device.Current.QualityLevel);
        Figures.Expect(("the quality", eQuality.low, quality), ("the simulation step", 0.02f, step));

        // The new launch shares nothing with the first but the settings handed over here.
        var restarted = new Playthrough(GameContent.CreateLaunch() with { Settings = game.Launch.Settings });
        restarted.Click("options");
        OptionsGUI options = Scenes.Find<OptionsGUI>()!;
        Figures.Expect(("the quality after the restart", quality, User.Quality),
            ("the simulation step after the restart", step, Time.Step),
            ("the device's quality level after the restart", level, Device.Current.QualityLevel),
            ("the sound switch is off", true, options.SoundsButton.Sprite == Hardware.SwitchOff),
            ("the music switch is off", true, options.MusicButton.Sprite == Hardware.SwitchOff));
        Assert.True(restarted.Shows("ADVANCED FLIGHT ON"), "After the restart the options did not read \"ADVANCED FLIGHT ON\".");
    }

    [Fact]
    public void The_language_dial_goes_round_all_languages_at_once_and_its_choice_survives_a_restart()
    {
        game.Click("options");
        // The dial starts on the first language, so the first click must show the second. The
        // round passes the last language, returns to the first and stops at index 3, which is
        // neither the start nor the end; the restart below expects that one.
        foreach (Wordbook book in Wordbook.All.Skip(1).Concat(Wordbook.All.Take(4)))
        {
            game.Click("language");
            Assert.Contains(book["ADVANCED_FLIGHT_TEXT"], game.Texts);
        }

        var restarted = new Playthrough(GameContent.CreateLaunch() with { Settings = game.Launch.Settings });
        restarted.Wait(0.2f);
        Assert.Contains(Wordbook.All[3]["PLAY"], restarted.Texts);
    }

    /// <summary>
    /// Waits a little after the key, so that the screen has changed before the caller looks for its
    /// buttons.
    /// </summary>
    private void Back()
    {
        game.Tap(DesktopKey.Escape);
        game.Wait(0.2f);
    }
}
