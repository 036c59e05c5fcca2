/*
 * Follows the buttons of the success and failed screens to where they lead: the congratulation,
 * the mission map, a hangar, or back into the flight. The field begins mission 1 in a new launch
 * for each case, and a test then wins or loses, presses a button and waits for the scene or popup
 * it expects. PressAfterTheWin holds the shared steps for wins whose route depends on the
 * congratulation. The profile in User has to be set before the win or loss, since it decides which
 * questions come between the button and its goal.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ResultRouteTests
{
    private readonly Playthrough game = new Sortie(1).Begin(Playthrough.CreateLaunch());

    [Theory]
    [InlineData("next")]
    [InlineData("restart")]
    [InlineData("menu")]
    public void Each_button_of_the_first_win_of_the_last_mission_leads_to_the_congratulation_alone(string button)
    {
        PressAfterTheWin(Sortie.LastMission, wasCongratulated: false, button);
        // Build index 2 is the scene mission 1 was begun in, and it stays so although Win was told
        // that the last mission was won. The congratulation therefore has to replace the result
        // screen without a scene change, and must be recorded in User so that a later win goes
        // past it.
        Assert.True(Popups.congratPopupGUI is not null && Popups.missionCompletedGUI is null
            && Scenes.BuildIndex == 2 && User.GetCongratPopup,
            $"The first win of the last mission showed congratulation {Popups.congratPopupGUI is not null}, "
            + $"the result screen {Popups.missionCompletedGUI is not null}, scene {Scenes.BuildIndex}.");
    }

    /// <summary>
    /// The rows cover both reasons for going straight to the map: the congratulation was given
    /// before, or the mission won is not the last one.
    /// </summary>
    [Theory]
    [InlineData(Sortie.LastMission, true, "next")]
    [InlineData(Sortie.LastMission, true, "menu")]
    [InlineData(10, false, "menu")]
    public void A_won_missions_button_leads_to_the_map_past_a_congratulation_given_or_not_due(int mission,
        bool wasCongratulated, string button)
    {
        PressAfterTheWin(mission, wasCongratulated, button);
        // PressAfterTheWin has already let half a second pass, by which time the scene must have
        // changed; the map popup may come later and is waited for separately.
        Assert.True(Scenes.BuildIndex == (int)CGame.eApplicationLevel.menu,
            $"Half a second after the press the scene was {Scenes.BuildIndex}.");
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the mission map");
        Assert.True(Popups.congratPopupGUI is null, "The congratulation showed over the map.");
        // The flag must come out as it went in: true stays remembered, and false leaves the
        // congratulation due for the last mission.
        Assert.True(User.GetCongratPopup == wasCongratulated, "The congratulation was spent on another win, or forgotten.");
    }

    [Fact]
    public void Restart_after_a_win_that_is_not_the_last_leads_to_the_hangar_and_keeps_the_congratulation_due()
    {
        // Held so that the wait below ends with the hangar of a new manager and not with anything
        // the old one still shows.
        GameManager flown = Manager;
        PressAfterTheWin(10, wasCongratulated: false, "restart");
        game.WaitUntil(() => Manager != flown && CGame.menuLayer.StartGameGUI is not null, "the hangar of the restart");
        Assert.True(Popups.congratPopupGUI is null, "The congratulation showed over the hangar.");
        Assert.True(!User.GetCongratPopup, "The congratulation was spent on another win.");
    }

    [Theory]
    [InlineData("next")]
    [InlineData("menu")]
    [InlineData("restart")]
    public void A_checkpoint_saved_in_a_mission_that_was_won_is_not_offered_in_the_next_one(string button)
    {
        (User.ActLevel, User.askForRate, User.HasIAP_fuel, User.Lifes) = (5, false, true, 5);
        Manager.safeZones[0].SaveState();
        Win(1);
        game.Click(button);
        game.Wait(2f);
        // Begun in the same game, because a checkpoint carried over in memory could be lost in a
        // new launch and the test would then prove nothing.
        new Sortie(3).Begin(game);
        game.LoseTo(GameManager.eDeathType.crash);
        Assert.Null(game.FindButton("last_checkpoint"));
    }

    /// <summary>
    /// The counterpart of the test above for a mission that was lost: restart must drop the saved
    /// checkpoint just as leaving after a win does.
    /// </summary>
    [Fact]
    public void A_checkpoint_saved_in_a_mission_that_was_lost_and_restarted_is_not_offered_in_the_next_one()
    {
        (User.ActLevel, User.askForRate, User.HasIAP_fuel, User.Lifes) = (5, false, true, 5);
        Manager.safeZones[0].SaveState();
        game.LoseTo(GameManager.eDeathType.crash);
        game.Click("restart");
        game.Wait(2f);
        new Sortie(3).Begin(game);
        game.LoseTo(GameManager.eDeathType.crash);
        Assert.Null(game.FindButton("last_checkpoint"));
    }

    [Fact]
    public void Back_first_closes_the_restart_question_and_stays_and_the_next_back_leads_to_the_map()
    {
        (User.askForRate, User.Lifes, User.HasIAP_fuel) = (false, 5, false);
        // HasIAP_fuel is false here, so the restart button asks its question first and there is a
        // dialog for the back key to close.
        Win(1);
        game.Click("restart");
        game.PressBack();
        // A scene change started by mistake needs time to show; checked at once, the index would
        // still be 2.
        game.Wait(1f);
        Assert.True(DialogTitle is null && Popups.missionCompletedGUI is not null && Scenes.BuildIndex == 2,
            $"Back over the question left the dialog \"{DialogTitle}\" and scene {Scenes.BuildIndex}.");
        game.PressBack();
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the mission map after the second back");
    }

    [Fact]
    public void A_restart_after_a_win_that_unlocks_something_saves_the_news_for_the_hangar()
    {
        (User.IsJustLevelUp, User.askForRate, User.HasIAP_fuel) = (false, false, true);
        // Puts false into the stored profile, so a true read back later must come from a save made
        // during the win or the restart.
        User.Save();
        Win(2);
        game.Click("restart");
        // Without the reload the check would read the value in memory and miss a forgotten save.
        ReloadProfile();
        Assert.True(User.IsJustLevelUp, "The saved profile forgot that the win unlocked something.");
    }

    [Theory]
    [InlineData("continue")]
    [InlineData("last_checkpoint")]
    public void Continuing_in_place_or_from_the_checkpoint_closes_the_failed_screen_and_flies_on(string button)
    {
        // The save makes last_checkpoint available, and shotDown is a cause that also leaves
        // continue on offer, so one setup serves both rows.
        Manager.safeZones[0].SaveState();
        game.LoseTo(GameManager.eDeathType.shotDown);
        game.Click(button);
        Assert.Null(Popups.missionFailedGUI);
        Assert.Equal(GameManager.eState.inprogress, Manager.State);
    }

    /// <summary>Wins the mission with a video still counted as running, presses the button and waits half a second.</summary>
    private void PressAfterTheWin(int mission, bool wasCongratulated, string button)
    {
        (User.ActLevel, User.GetCongratPopup, User.askForRate, User.HasIAP_fuel) =
            (Sortie.LastMission + 2, wasCongratulated, false, true);
        // With unlimited fuel and no rating due, no question comes between the press and its
        // route, and ActLevel lies beyond the last mission so that nothing is locked.
        Win(mission);
        // Set after the win and just before the press, so that the press itself has to clear it.
        User.watchingvideo = true;
        game.Click(button);
        Assert.False(User.watchingvideo, "A video still counted as running, so the next one would be refused.");
        game.Wait(0.5f);
    }
}
