namespace Vellrun.Tests;

/// <summary>What the tests of a mission in flight do alike: sign in, read the objective, and take a lost flight up again.</summary>
internal static class Aloft
{
    /// <summary>Signs in to the game service, which writes down every achievement and score that reaches it.</summary>
    public static void SignInToTheGameService(List<string> heard)
    {
        PluginManager.social = new SocialManager(new() { [eSocialAdapter.GooglePlayServices] = new RecordingService(heard) });
        PluginManager.social.SetDefaultAdapter(eSocialAdapter.GooglePlayServices);
    }

    /// <summary>The objective counters on the HUD, as the player reads them.</summary>
    public static string ObjectiveShown()
    {
        HUD hud = CGame.gameManager.hud;
        Label[] counters = [hud.lbl_objective_soldier, hud.lbl_objective_crate, hud.lbl_objective_target, hud.lbl_objective_convoy];
        return string.Join(", ", counters.Where(label => label.Node.IsActiveInWorld).Select(label => label.Text));
    }

    /// <summary>On the failed screen, presses the way back to the last checkpoint.</summary>
    public static void TakeUpAtTheCheckpoint(this Playthrough game) => game.Click("last_checkpoint");

    /// <summary>On the failed screen, presses continue, which starts again from the base pad.</summary>
    public static void ContinueFromTheBase(this Playthrough game) => game.Click("continue");
}
