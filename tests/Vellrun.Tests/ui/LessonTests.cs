using static Vellrun.Localization;
using static Vellrun.Tests.Player;
using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun.Tests;

public class LessonTests
{
    private readonly Playthrough game = new();
    private readonly Pilot pilot;

    public LessonTests()
    {
        new Sortie(0).Begin(game);
        pilot = new Pilot(game);
    }

    private static Tutorial.eTutorialState Lesson => CGame.Instance.p_Tutorial!.currentState;
    private static Helicopter Heli => Manager.helicopter;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Levelling_out_waits_until_the_player_has_braked_with_the_right_side_alone(bool arrivesSlowly)
    {
        FlyTo(Restore);
        if (arrivesSlowly)
            Heli.r.Velocity = Vector3.Zero;
        game.Wait(4f);
        Hold(DesktopKey.A, 1f);
        Assert.True(Lesson == Restore && game.Shows(Localize("TUTORIAL_title_7")),
            $"The player saw \"{Popups.tutorialGUI!.Title.Text}\" in the lesson {Lesson} without having braked.");

        game.Keys.Set(DesktopKey.D, true);
        game.WaitUntil(() => Lesson != Restore, "the lesson to end", realSeconds: 5f);
        Assert.Equal(RotateRight, Lesson);
        Assert.True(Heli.r.Velocity.X > -2.5f, $"The lesson ended at {Heli.r.Velocity.X} units a second to the left.");
    }

    [Fact]
    public void The_word_on_the_rearming_stays_until_a_tap_after_its_first_second()
    {
        FlyTo(Radar1);
        string rearmed = Localize("TUTORIAL_desc_17");
        game.Tap(DesktopKey.Enter);
        game.Wait(3f);
        Assert.True(game.Shows(rearmed), $"After take-off the player read \"{Popups.tutorialGUI!.Description.Text}\".");

        game.Tap(DesktopKey.Enter);
        Assert.False(game.Shows(rearmed));
        Assert.True(game.Shows(Localize("TUTORIAL_desc_22")));
    }

    private void FlyTo(Tutorial.eTutorialState lesson)
    {
        pilot.Fly(200f, until: () => Lesson == lesson);
        Assert.True(Lesson == lesson, Sortie.Report(pilot).ToString());
    }

    private void Hold(DesktopKey key, float realSeconds)
    {
        game.Keys.Set(key, true);
        game.Wait(realSeconds);
        game.Keys.Set(key, false);
    }
}
