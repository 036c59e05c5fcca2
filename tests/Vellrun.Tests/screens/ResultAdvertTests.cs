/*
 * Checks how long after leaving the failed screen the full-screen advert comes and over which
 * scene, by looking for its "close card" button.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ResultAdvertTests
{
    [Fact]
    public void Giving_up_a_lost_mission_brings_the_full_screen_advert_two_seconds_later_over_the_map()
    {
        // The timed advert is put off beyond the test, so that only the one asked for by the screen can come.
        var game = new Playthrough(Playthrough.CreateLaunch(PublisherOffers.Everything with { InterstitialSeconds = 3600 }));
        game.Wait(1f);
        // Closes whatever adverts are already up, since a card left open would be taken for the
        // one under test.
        while (game.FindButton("close card") is not null)
            game.Click("close card");
        new Sortie(1).Begin(game);
        game.LoseTo(GameManager.eDeathType.crash);
        game.Wait(1f);
        Assert.Null(game.FindButton("close card"));

        game.Click("menu");
        // The waits add up to 2.2 s, so the two checks bracket the two seconds with 0.2 s to spare
        // on either side.
        game.Wait(1.8f);
        Assert.True(game.FindButton("close card") is null, "The advert came before its two seconds were up.");
        game.Wait(0.4f);
        Assert.True(game.FindButton("close card") is not null, "No advert came two seconds after the way to the map.");
        Assert.True(Scenes.BuildIndex == (int)CGame.eApplicationLevel.menu, $"The advert came over scene {Scenes.BuildIndex}.");
    }
}
