using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>What the flight display shows of the ammunition as soon as the station has rearmed the helicopter.</summary>
public sealed class CheckpointRearmingGaugeTests
{
    // Both rocket pods fired empty, with a single load or with the doubled one bought in the hangar. The station rearms to a
    // single load, which is then a full one.
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void After_a_rearming_the_gauges_show_the_full_load_at_once(float load)
    {
        Playthrough game = LandArmedAtTheStation();
        User.coins = 1000;
        Manager.ExtraAmmoMultiplier = Manager.helicopter.ExtraAmmo = load;
        Manager.hud.CollectAmmoTypes();
        foreach (HeliWeapon pod in Manager.wingInnerWeapons)
            pod.CurrentAmmo = 0;
        game.Frame();
        game.Frame();
        Figures.Expect(("the rocket gauge", 0f, Manager.hud.rockets.Fill),
            ("the doubled load is shown", load == 2f, Manager.hud.DoubleAmmo.IsActive));

        game.OpenTheStation();
        game.Click("AmmoPanel/Money.Button");
        game.TakeOffFromTheStation();
        game.Frame();
        Assert.True(Manager.hud.rockets.Fill == 1f, $"After the rearming the rocket gauge showed {Manager.hud.rockets.Fill:P0}.");
        Assert.False(Manager.hud.DoubleAmmo.IsActive, "After the rearming the display still showed the doubled load.");
    }
}
