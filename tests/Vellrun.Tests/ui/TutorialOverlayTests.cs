/*
 * Checks that the tutorial's overlay vanishes when the helicopter is lost in mid-lesson, so that
 * nothing covers the flight report. Each test flies to a chosen lesson, proves that the overlay is
 * showing, loses the helicopter and waits for the report. What counts as seen is gathered anew
 * from the overlay's node tree each time it is asked for.
 */
using static Vellrun.Tests.Player;
using static Vellrun.Tests.TutorialFlight;
using static Vellrun.Tutorial.eTutorialState;

namespace Vellrun.Tests;

public class TutorialOverlayTests
{
    [Fact]
    public void A_crash_on_the_way_to_the_checkpoint_leaves_nothing_of_the_lesson_over_the_flight_report()
    {
        Playthrough game = FlyTutorialTo(RotateInfo);
        // Without this proof that the border was drawn, the empty list expected at the end would
        // also pass if the overlay had never appeared.
        Assert.Contains(SeenOfTheOverlay(), part => part.EndsWith("/border/line", StringComparison.Ordinal));

        // Climbs for 3 s and drops for 4 s, up to three times, since one fall may not be enough to
        // end the mission.
        for (int drop = 0; drop < 3 && Manager.State == GameManager.eState.inprogress; drop++)
        {
            game.Keys.Set(DesktopKey.W, true);
            game.Wait(3f);
            game.Keys.Set(DesktopKey.W, false);
            game.Wait(4f);
        }
        ShowsOnlyTheFlightReport(game);
    }

    [Fact]
    public void A_helicopter_shot_down_while_an_enemy_is_explained_leaves_nothing_of_it_over_the_flight_report()
    {
        Playthrough game = FlyTutorialTo(Destroy, andThen: () => Popups.tutorialGUI!.TapToContinue.IsActiveInWorld);
        Assert.Contains(SeenOfTheOverlay(), part => part.EndsWith("/TapToContinue/text", StringComparison.Ordinal));

        Manager.helicopter.AddHealth(-Manager.maxHealth, GameManager.eDeathType.shotDown);
        ShowsOnlyTheFlightReport(game);
    }

    private static void ShowsOnlyTheFlightReport(Playthrough game)
    {
        game.WaitUntil(() => Popups.missionFailedGUI is { IsRunning: true }, "the flight report", realSeconds: 20f);
        Assert.True(SeenOfTheOverlay() is [], $"Over the flight report the player saw {string.Join(", ", SeenOfTheOverlay())}.");
    }

    /// <summary>The parts of the overlay that are drawn: pictures that are not clear, and words.</summary>
    private static List<string> SeenOfTheOverlay() =>
    [
        .. Popups.tutorialGUI!.Node.GetAllInChildren<Graphic>()
            .Where(part => part.IsRunning && part.Color.A > 0f)
            .Where(part => part is not Label label || !string.IsNullOrWhiteSpace(label.Text))
            .Select(part => part.Node.Path),
    ];
}
