using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun.Tests;

/// <summary>The tutorial, flown by the test pilot as far as a lesson.</summary>
internal static class TutorialFlight
{
    public static Tutorial.eTutorialState Lesson => CGame.Instance.p_Tutorial?.currentState ?? Nothing;

    /// <summary>Starts the tutorial and flies it until the lesson has begun and, if asked, until more has happened.</summary>
    public static Playthrough FlyTutorialTo(Tutorial.eTutorialState lesson, Func<bool>? andThen = null)
    {
        Playthrough game = Player.InTheTutorial();
        var pilot = new Pilot(game);
        pilot.Fly(200f, until: () => Lesson == lesson && andThen?.Invoke() != false);
        Assert.True(Lesson == lesson && andThen?.Invoke() != false, $"{Sortie.Report(pilot)}, in the lesson {Lesson}");
        return game;
    }
}
