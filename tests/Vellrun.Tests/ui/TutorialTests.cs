using static Vellrun.Tests.Player;
using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun.Tests;

public class TutorialTests
{
    private readonly Playthrough game = new();

    private static Tutorial.eTutorialState Lesson => CGame.Instance.p_Tutorial?.currentState ?? Nothing;

    [Fact]
    public void A_crash_in_a_lesson_that_stops_time_leads_to_the_failed_screen_and_the_players_own_controls_are_kept()
    {
        User.ControlDifficulty = eControl.pro;
        game.Click("tutorial");
        game.WaitUntil(() => Lesson == TakeOff1 && Time.Scale == 0f, "the first lesson to stop time");
        Assert.Equal(eControl.amateur, User.ControlDifficulty);
        User.Save();
        Assert.Contains("\"CDY\":\"2\"", StoredSettings.GetText(StoredKeys.SaveData).Replace(" ", ""));

        Manager.helicopter.AddHealth(-Manager.maxHealth, GameManager.eDeathType.crash);
        game.Click("menu", patienceSeconds: 8f);
        game.WaitUntil(() => CGame.menuLayer.mainMenuGUI is not null, "the main menu");
        Assert.Equal((eControl.pro, true), (User.ControlDifficulty, Tutorial.isInputEnabled));
    }

    [Fact]
    public void A_helicopter_that_is_slow_to_settle_leaves_the_mission_a_rescue()
    {
        CGame.Instance.ChangeApplicationLevel(CGame.eApplicationLevel.tutorial);
        game.WaitUntil(() => CGame.Instance.IsTutorial, "the tutorial to load");
        Manager.helicopter.r.Velocity = Vector3.Up * 3f;
        game.WaitUntil(() => CGame.Instance.p_Tutorial!.currentState == Tutorial.eTutorialState.TakeOff1, "the first lesson");
        Assert.Equal(Mission.eMissionMode.Soldier, Manager.mission.Mode);
    }

    [Fact]
    public void A_pause_in_every_lesson_leaves_the_tutorial_winnable()
    {
        new Sortie(0).Begin(game);
        var pilot = new Pilot(game);
        var paused = new List<Tutorial.eTutorialState> { Nothing };
        while (Manager.State == GameManager.eState.inprogress)
        {
            pilot.Fly(200f, until: () => !paused.Contains(Lesson));
            if (paused.Contains(Lesson))
                break;
            paused.Add(Lesson);
            game.PressBack();
            Assert.True(Popups.HasPauseGUI(), $"No pause in the lesson {Lesson}.");
            game.PressBack();
        }
        Assert.True(Manager.State == GameManager.eState.success, $"{Sortie.Report(pilot)}, after {string.Join(", ", paused)}");
        Assert.Contains(EndMission, paused);
    }
}
