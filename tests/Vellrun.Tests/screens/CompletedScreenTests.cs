/*
 * Checks the result screens after a mission: the reward's caption, the way on to the next hangar
 * and the back key. ShowCompleted brings up the won screen directly with a made-up result, while a
 * loss goes through Manager.Fail and has to be waited for. The tests then press buttons and judge
 * by the scene and by which screens are open.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CompletedScreenTests
{
    // The player has just reached mission 1, so mission 2 is still locked.
    private readonly Playthrough game = new Sortie(1).Begin(Playthrough.CreateLaunch());

    [Theory]
    [InlineData(false, "REWARD", "REPLAY_REWARD")]
    [InlineData(true, "REPLAY_REWARD", "REWARD")]
    public void The_reward_is_captioned_as_a_replay_reward_only_on_a_replay(bool isReplay, string shown, string hidden)
    {
        ShowCompleted(isReplay);
        List<string> texts = game.Texts;
        // The other caption must be absent as well, so a screen that showed both would fail.
        Assert.True(texts.Contains(Localization.Localize(shown)) && !texts.Contains(Localization.Localize(hidden)),
            $"The screen shows {string.Join(" | ", texts)}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_leads_to_the_hangar_of_the_next_mission_only_once_it_is_unlocked(bool isUnlocked)
    {
        // The level equals the scene's build index, which is 2 on mission 1, so next is 3. A
        // locked row leaves ActLevel at 2.
        int next = Manager.mission.Level + 1;
        User.ActLevel = isUnlocked ? next : next - 1;
        ShowCompleted();
        game.Click("next");
        // Gives a wrong change of scene time to happen, since a locked mission is proved by
        // nothing having moved.
        game.Wait(1.5f);
        if (isUnlocked)
            game.WaitUntil(() => Scenes.BuildIndex == next && CGame.menuLayer.StartGameGUI is not null, "the next hangar");
        else
            Assert.True(Scenes.BuildIndex == next - 1 && Popups.missionCompletedGUI is not null,
                $"Next on a locked mission left scene {Scenes.BuildIndex - 1} and its screen.");
    }

    /// <summary>
    /// The text of the row steers the test: its start picks the won or the lost screen, and the
    /// word "question" opens the restart question first.
    /// </summary>
    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("won, with the restart question open")]
    public void Back_leads_from_the_result_to_the_mission_map_unless_a_question_is_open(string situation)
    {
        (User.askForRate, User.Lifes, User.HasIAP_fuel) = (false, 1, false);
        if (situation.StartsWith("won", StringComparison.Ordinal))
            ShowCompleted();
        else
        {
            Manager.Fail(GameManager.eDeathType.crash);
            game.WaitUntil(() => Popups.missionFailedGUI is not null, "the failed screen");
        }
        bool isAsked = situation.Contains("question", StringComparison.Ordinal);
        if (isAsked)
            game.Click("restart");

        game.PressBack();
        game.Wait(1f);
        // With the question open, back closes just the dialog, and the result screen and its scene
        // stay.
        if (isAsked)
            Assert.True(DialogTitle is null && Popups.missionCompletedGUI is not null && Scenes.BuildIndex == 2,
                $"Back over the question left the dialog \"{DialogTitle}\" and scene {Scenes.BuildIndex}.");
        else
            game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the mission map");
    }

    /// <summary>
    /// Nothing has to be flown for this: the result takes the current mission and a fixed time, and
    /// only the replay flag varies.
    /// </summary>
    private static void ShowCompleted(bool completedBefore = false) =>
        Popups.ShowMissionCompletedGUI(new Result { mission = Manager.mission, ElapsedTime = 10f, completedBefore = completedBefore });
}
