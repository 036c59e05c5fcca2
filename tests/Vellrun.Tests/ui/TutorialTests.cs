/*
 * Runs the tutorial through crashes, pauses and losses of focus, and checks that it can still be
 * won or begun again and that the player's settings survive. The longer tests let a pilot fly
 * until a lesson comes up that is not yet on their list, disturb that lesson, and go on. The
 * current lesson is read afresh from the running game, so it changes while the pilot flies.
 */
using static Vellrun.Tests.Player;
using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun.Tests;

public class TutorialTests
{
    private readonly Playthrough game = new();

    /// <summary>
    /// Reads as Nothing while no tutorial exists, so it can be asked for at any moment, even
    /// between two scenes.
    /// </summary>
    private static Tutorial.eTutorialState Lesson => CGame.Instance.p_Tutorial?.currentState ?? Nothing;

    [Fact]
    public void A_crash_in_a_lesson_that_stops_time_leads_to_the_failed_screen_and_the_players_own_controls_are_kept()
    {
        User.ControlDifficulty = eControl.pro;
        game.Click("tutorial");
        game.WaitUntil(() => Lesson == TakeOff1 && Time.Scale == 0f, "the first lesson to stop time");
        Assert.Equal(eControl.amateur, User.ControlDifficulty);
        // Saves while the lesson has amateur control in force, to see which control is written in
        // mid-lesson. Spaces are stripped so that the layout of the stored text does not matter.
        User.Save();
        Assert.Contains("\"CDY\":\"2\"", StoredSettings.GetText(StoredKeys.SaveData).Replace(" ", ""));

        Manager.helicopter.AddHealth(-Manager.maxHealth, GameManager.eDeathType.crash);
        game.Click("menu", patienceSeconds: 8f);
        game.WaitUntil(() => CGame.menuLayer.mainMenuGUI is not null, "the main menu");
        Figures.Expect(("the flight control in the options", eControl.pro, User.ControlDifficulty),
            ("the controls answer", true, Tutorial.isInputEnabled));
    }

    [Fact]
    public void A_helicopter_that_is_slow_to_settle_leaves_the_mission_a_rescue()
    {
        game.LoadTheTutorial();
        // The upward push keeps the helicopter from settling, which delays the first lesson.
        Manager.helicopter.r.Velocity = Vector3.Up * 3f;
        game.WaitUntil(() => CGame.Instance.p_Tutorial!.currentState == Tutorial.eTutorialState.TakeOff1, "the first lesson");
        Assert.Equal(Mission.eMissionMode.Soldier, Manager.mission.Mode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_or_a_loss_of_focus_in_every_lesson_leaves_the_tutorial_winnable(bool losesFocus)
    {
        game.BeginTheTutorial();
        var pilot = new Pilot(game);
        // Starting with Nothing on the list keeps a moment without a lesson from being taken for a
        // new one.
        var paused = new List<Tutorial.eTutorialState> { Nothing };
        while (Manager.State == GameManager.eState.inprogress)
        {
            pilot.Fly(200f, until: () => !paused.Contains(Lesson));
            // The pilot came back without a new lesson: the tutorial has ended, or the flight got
            // stuck. Leaving the loop hands the verdict to the assertion on the state, which
            // reports the pilot.
            if (paused.Contains(Lesson))
                break;
            paused.Add(Lesson);
            if (losesFocus)
                LookAway();
            else
                PauseAndResume();
        }
        Assert.True(Manager.State == GameManager.eState.success, $"{Sortie.Report(pilot)}, after {string.Join(", ", paused)}");
        // The exact order matters: a lesson that was skipped, or that never came up while the
        // pilot flew, fails here even if the mission was won.
        Assert.Equal(
        [
            Nothing, TakeOff1, Land1, Land2, TakeOff2, RotateLeft, GoLeft, Restore, RotateRight, RotateInfo, LeftHUD,
            CheckpointMenu, Radar1, PickUp, RotateInfo2, Destroy, EndMission,
        ], paused);
    }

    [Fact]
    public void After_a_crash_in_any_lesson_the_tutorial_can_be_started_again()
    {
        game.BeginTheTutorial();
        var crashed = new List<Tutorial.eTutorialState> { Nothing };
        while (!crashed.Contains(EndMission))
        {
            var pilot = new Pilot(game);
            pilot.Fly(200f, until: () => !crashed.Contains(Lesson));
            // Also keeps the loop finite: each round must add a new lesson to the list, or the
            // test ends here.
            Assert.False(crashed.Contains(Lesson), $"{Sortie.Report(pilot)}, after crashes in {string.Join(", ", crashed)}");
            crashed.Add(Lesson);

            // The old manager is kept for comparison, because only a different one that exists
            // proves that the restart has built a new mission.
            GameManager lost = Manager;
            lost.helicopter.KillHeli(GameManager.eDeathType.crash);
            game.Click("restart", patienceSeconds: 8f);
            game.WaitUntil(() => Manager.Exists() && Manager != lost, $"a new start after a crash in {crashed[^1]}");
        }
    }

    private void PauseAndResume()
    {
        game.PressBack();
        Assert.True(Popups.HasPauseGUI(), $"No pause in the lesson {Lesson}.");
        game.PressBack();
    }

    private void LookAway()
    {
        Runtime.ReportFocus(false);
        game.Wait(0.5f);
        Runtime.ReportFocus(true);
    }
}
