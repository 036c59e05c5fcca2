/*
 * The test starts the tutorial, waits until the first lesson has stopped time, and destroys the
 * helicopter through its health. It then looks twice: one frame later, when the lesson's text must
 * be gone, and again once the failed screen is up.
 */
using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun.Tests;

/// <summary>What a crash in the tutorial leaves on the screen, before the failed screen comes and under it.</summary>
public sealed class MissionLessonTests
{
    [Fact]
    public void A_crash_takes_the_lesson_off_the_screen_at_once_and_it_stays_off_under_the_failed_screen()
    {
        var game = new Playthrough();
        game.Click("tutorial");
        game.WaitUntil(() => CGame.Instance.p_Tutorial?.currentState == TakeOff1 && Time.Scale == 0f, "the first lesson");
        TutorialGUI lesson = CGame.popupLayer.tutorialGUI!;
        // The lesson must have had text, or finding it empty later would prove nothing.
        Assert.NotEqual("", lesson.Description.Text);

        CGame.gameManager.helicopter.AddHealth(-CGame.gameManager.maxHealth, GameManager.eDeathType.crash);
        game.Frame();
        // This pins down the moment: the text has to go before the failed screen exists, not
        // because of it.
        Assert.Null(CGame.popupLayer.missionFailedGUI);
        Assert.True((lesson.Title.Text, lesson.Description.Text) == ("", ""),
            $"After the crash the lesson still read \"{lesson.Title.Text}\": \"{lesson.Description.Text}\".");

        game.WaitUntil(() => CGame.popupLayer.missionFailedGUI is not null, "the failed screen");
        Assert.False(CGame.popupLayer.IsTutorialOpen(), "The lesson stayed over the failed screen.");
    }
}
