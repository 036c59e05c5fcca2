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

    [Fact]
    public void A_refused_helicopter_is_answered_with_a_single_way_back()
    {
        Playthrough game = InHangar(1);
        game.Click("next");
        game.Click("start");
        Assert.Equal([Localization.Localize("back")],
            game.Buttons.Where(button => button.Node.Path.Contains("DialogGUI", StringComparison.Ordinal))
                .Select(button => button.Node.GetInChildren<Label>()?.Text));
    }

    [Fact]
    public void The_back_key_first_closes_the_picker_and_then_leaves_the_hangar_for_the_map()
    {
        Playthrough game = InHangar(4);
        game.Click("Nose slot");
        game.PressBack();
        Assert.True(Hangar.Main.IsActive, "The back key left the picker open.");
        game.PressBack();
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
    }
}
