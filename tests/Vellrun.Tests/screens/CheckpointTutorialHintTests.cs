/*
 * Checks that a tap on the tutorial station's background takes off only when both hints are
 * active, and that the lesson then moves on to its next text.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointTutorialHintTests
{
    [Fact]
    public void In_the_tutorial_the_station_takes_off_only_while_both_hints_show_and_the_lesson_hears_of_it()
    {
        Playthrough game = InTheTutorial();
        game.OpenTheStation();
        Node[] hints = Station.TakeOFFButtons;
        (hints[0].IsActive, hints[1].IsActive) = (true, false);
        // The point is kept, so both clicks hit the same spot and only the second hint differs.
        Vector2 background = hints[0].Box.OnScreen.Centre;
        game.Click(background);
        Assert.True(Popups.checkpointGUI is not null, "the tutorial took off with one of its two hints hidden");

        hints[1].IsActive = true;
        game.Click(background);
        Assert.Null(Popups.checkpointGUI);
        Assert.Equal(Localization.Localize("TUTORIAL_desc_17"), Popups.tutorialGUI?.Description.Text);
    }
}
