/*
 * Checks what the result screens show for one mission and where their buttons lead, including the
 * captions, dog tags, the rating question and the offer of a checkpoint. The field begins mission
 * 1 anew for each case; a test then changes the profile or the flight, ends it with Win or LoseTo,
 * and reads the popup or waits for the next screen. Changes must come before the end of the
 * mission, because the popup reflects the state it finds then.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ResultScreenTests
{
    // The player has just reached mission 1, so mission 2 is still locked.
    private readonly Playthrough game = new Sortie(1).Begin(Playthrough.CreateLaunch());

    [Theory]
    [InlineData(false, "REWARD", "REPLAY_REWARD")]
    [InlineData(true, "REPLAY_REWARD", "REWARD")]
    public void The_reward_is_captioned_as_a_replay_reward_only_on_a_replay(bool isReplay, string shown, string hidden)
    {
        Win(isReplay: isReplay);
        List<string> texts = game.Texts;
        Assert.True(texts.Contains(Localization.Localize(shown)) && !texts.Contains(Localization.Localize(hidden)),
            $"The screen shows {string.Join(" | ", texts)}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_leads_to_the_hangar_of_the_next_mission_only_once_it_is_unlocked(bool isUnlocked)
    {
        // mission.Level matches the build index of its scene, so this one number serves both as
        // the level to unlock and as the scene to expect.
        int next = Manager.mission.Level + 1;
        User.ActLevel = isUnlocked ? next : next - 1;
        Win();
        game.Click("next");
        // Gives a wrongly allowed scene change time to show in the locked case; the unlocked case
        // goes on waiting below.
        game.Wait(1.5f);
        if (isUnlocked)
            game.WaitUntil(() => Scenes.BuildIndex == next && CGame.menuLayer.StartGameGUI is not null, "the next hangar");
        else
            Assert.True(Scenes.BuildIndex == next - 1 && Popups.missionCompletedGUI is not null,
                $"Next on a locked mission left scene {Scenes.BuildIndex - 1} and its screen.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_leads_from_the_result_to_the_mission_map(bool isWon)
    {
        (User.askForRate, User.Lifes, User.HasIAP_fuel) = (false, 1, false);
        if (isWon)
            Win();
        else
            game.LoseTo(GameManager.eDeathType.crash);

        // With one unit of fuel left and no rating due, no question holds up the way to the map.
        game.PressBack();
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the mission map");
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    public void Each_result_shows_the_dog_tags_found_in_this_mission_alone(string outcome)
    {
        int level = Manager.mission.Level;
        foreach (int place in new[] { 0, 1, 2 })
            User.RegisterDogtag(level, place);
        // The next mission gets one tag more, so a screen reading the wrong mission, or both
        // together, would also show mark 4.
        foreach (int place in new[] { 0, 1, 2, 3 })
            User.RegisterDogtag(level + 1, place);
        Node marks = outcome == "won" ? Win().dogtags : game.LoseTo(GameManager.eDeathType.crash).dogtags;
        string[] places = ["1", "2", "3", "4", "5"];
        // Places are registered from 0 while the marks are named from 1, so places 0, 1 and 2
        // light marks 1, 2 and 3.
        Assert.Equal("1, 2, 3", Named(places.Select(place => marks.Find(place)!.IsActive), places));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_mark_for_needing_no_continue_goes_after_a_return_to_the_checkpoint(bool hasReturned, bool isMarked)
    {
        // The return alone costs the mark: the mission is still won afterwards in both rows.
        if (hasReturned)
            Manager.LoadCheckpoint();
        Assert.Equal(isMarked, Win().NoDeath.IsActive);
    }

    [Fact]
    public void Without_a_store_the_button_of_the_double_reward_says_that_there_is_no_price()
    {
        // The launch is not brought online here, so the price label has to fall back to the error
        // text.
        Assert.Equal(Localization.Localize("error"), Win().iap_double_price.Text);
    }

    /// <summary>
    /// With 0 wins to go the question is due, whatever the launches. With 3 to go it still comes at
    /// launch 10, a multiple of 5, once mission 5 is reached; launch 11 or mission 4 rules it out.
    /// A profile that may not be asked is left alone even where the other conditions hold.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, 2, true)]
    [InlineData(false, 0, 5, 10, false)]
    [InlineData(true, 3, 10, 5, true)]
    [InlineData(true, 3, 11, 5, false)]
    [InlineData(true, 3, 10, 4, false)]
    public void The_way_to_the_map_asks_for_a_rating_when_due_or_on_every_fifth_launch_from_mission_five(
        bool mayAsk, int winsToAsk, int launches, int reached, bool asks)
    {
        (User.askForRate, User.nextRateAsk, User.rateasktimes, User.ActLevel, User.Lifes) =
            (mayAsk, winsToAsk, launches, reached, 1);
        Win();
        game.Click("menu");
        if (asks)
            Assert.True(Popups.RateGUI is not null, "The way to the map did not ask for a rating.");
        else
            game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map, with no rating asked for");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_failure_offers_the_saved_checkpoint_only_outside_the_tutorial(bool isTutorial, bool isOffered)
    {
        if (isTutorial)
            game.BeginTheTutorial();
        // Saved after the tutorial has begun, so in both rows the checkpoint belongs to the flight
        // that is then lost, and the tutorial alone makes the difference.
        Manager.safeZones[0].SaveState();
        Manager.helicopter.KillHeli(GameManager.eDeathType.crash);
        game.WaitUntil(() => Popups.missionFailedGUI is not null, "the failed screen");
        Assert.Equal(isOffered, game.FindButton("last_checkpoint") is not null);
    }
}
