using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarStartTests
{
    [Fact]
    public void Start_sets_the_turned_helicopter_back_and_shows_the_hud_with_the_coins_left_at_once()
    {
        Playthrough game = InHangar(4);
        Node heli = Manager.helicopter.Node;
        (Vector3 place, float heading) = (heli.Position, heli.Euler.Y);
        User.coins = 5000;
        game.Click("extra price");
        game.Drag(new Vector2(500f, 360f), new Vector2(650f, 360f));
        game.Wait(1f);
        Assert.NotEqual(heading, Manager.helicopter.Node.Euler.Y, 5f);

        game.Click("start");
        Assert.Null(CGame.menuLayer.StartGameGUI);
        Assert.Equal(heading, Manager.helicopter.Node.Euler.Y, 1f);
        Assert.True(Vector3.Distance(place, Manager.helicopter.Node.Position) < 0.2f, "The helicopter took off from where it was dropped.");
        Assert.True(Manager.hud.Node.GetInChildren<Canvas>()!.IsEnabled, "The flight began without its HUD.");
        Assert.Equal(Wording.Number(User.coins), Manager.hud.coinLabel!.Text);
    }
}
