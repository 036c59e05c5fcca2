using static Vellrun.Tests.Player;
using static Vellrun.Tests.TutorialFlight;
using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun.Tests;

public class LessonCushionTests
{
    /// <summary>The player lets go of every key when the lesson begins and presses only the key named, if any.</summary>
    [Theory]
    [InlineData(RotateLeft, DesktopKey.Q, GoLeft)]
    [InlineData(LeftHUD, null, LeftHUD)]
    public void A_lesson_that_keeps_the_lift_from_the_player_sets_the_helicopter_down_unharmed(
        Tutorial.eTutorialState lesson, DesktopKey? press, Tutorial.eTutorialState next)
    {
        Playthrough game = FlyTutorialTo(lesson);
        float health = Manager.health;
        game.Wait(2f);
        if (press is { } key)
            game.Tap(key);
        game.Wait(4f);
        Assert.Equal(next, Lesson);
        Assert.True(Manager.health == health,
            $"The helicopter came out of {lesson} with {Manager.health} of the {health} health it had when the lesson began.");
    }
}
