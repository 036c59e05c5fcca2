/*
 * Checks what the HUD tells about the mission: the load counter with its icon, the objective
 * counters, the clock, the cargo panel and the extra ammunition mark. Most tests set up a small
 * Airfield with the soldiers, crates or zones they need and fly there to change the counters.
 * Others set a value on Manager or Hud, or only begin a sortie and read the labels.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class HudObjectiveTests
{
    /// <summary>
    /// Mission numbers passed to Flying; the ones not listed here, such as Rescue and Crates, come
    /// from Airfield.
    /// </summary>
    private const int Search = 4, Convoy = 6, Deploy = 7, Strike = 9, Escort = 10, Build = 11, Supply = 13, ProvingGround = 41;

    [Theory]
    [InlineData(NH90, FastRopes, 5, "4/4")]
    [InlineData(NH90, Rescue, 3, "3/8")]
    [InlineData(Sokol, Crates, 0, "1/1")]
    public void The_load_icon_is_full_exactly_when_the_load_counter_is(
        HelicopterInfo.eType type, int mission, int soldiers, string loaded)
    {
        var field = new Airfield(Flying(type, mission), (scene, _) =>
        {
            // Soldiers stand one unit apart from 30 on, close to where the helicopter stops at 31.
            for (int i = 0; i < soldiers; i++)
                AddSoldier(scene, 30f + i);
            // No soldiers means the crate row, which gets a single crate instead.
            if (soldiers == 0)
                AddCrate(scene, 30f, 300f);
        });
        field.FlyTo(31f, 7f, seconds: 18f);
        // Only the rescue lands to load. The ropes and the hook work from a hover, so those rows
        // sink to 4 and stay there. With ropes 4 of the 5 soldiers fit, hence "4/4".
        if (mission == Rescue)
            field.LandAt(31f);
        else
            field.FlyTo(31f, 4f, seconds: 12f);
        string shown = Hud.lbl_carrying.Text;
        // Splits "3/8" into "3" and "8" and compares them as text. A text without exactly one
        // slash counts as not full.
        bool isFull = shown.Split('/') is [var load, var capacity] && load == capacity;
        Assert.Equal(loaded, shown);
        // Checks both icons, so showing both or neither fails too.
        Assert.True(isFull == Hud.cargoFull.IsActive && isFull != Hud.cargoEmpty.IsActive,
            $"\"{shown}\" stood beside the {(Hud.cargoFull.IsActive ? "full" : "empty")} icon.");
    }

    [Fact]
    public void Close_air_support_counts_the_defended_health_in_whole_per_cent()
    {
        Playthrough game = new Sortie(Defence).Begin();
        game.Wait(0.5f);
        Assert.Equal("100 %", Hud.lbl_objective_convoy.Text);
        // Two thirds of full health is 66.67 %. The "66 %" expected below shows that the figure is
        // cut, where rounding would give 67.
        foreach (TargetObject building in Manager.toBeDefended!.objects)
            building.health *= 2f / 3f;
        game.Wait(0.5f);
        Assert.Equal("66 %", Hud.lbl_objective_convoy.Text);
    }

    [Fact]
    public void A_rescue_counts_the_saved_and_then_asks_to_return_to_base()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            AddSoldier(scene, 30f);
            AddZone(scene, "", 60f);
        });
        // Two seconds of flight give the clock its "00:02", while the soldier is still waiting and
        // the counter stands at 0/1.
        field.Game.Wait(2f);
        Figures.Expect(("the saved counter", "0/1", Hud.lbl_objective_soldier.Text),
            ("the mission clock", "00:02", Hud.lbl_objective_time.Text),
            ("\"return to base\" is shown", false, Hud.lbl_returntobase.Node.IsActive));
        // Landing at 30 picks the soldier up and landing at 60 sets him down in the zone. The
        // order matters, as only a soldier brought to the zone counts as saved.
        field.LandAt(30f);
        field.LandAt(60f);
        field.Game.Wait(5f);
        Assert.Equal("1/1", Hud.lbl_objective_soldier.Text);
        Assert.True(Hud.lbl_returntobase.Node.IsActive, "The objective was met and nobody said to return to base.");
        Assert.Equal(Localization.Localize("returntobase"), Hud.lbl_returntobase.Text);
    }

    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(61f, "01:01")]
    [InlineData(6000f, "100:00")]
    public void The_mission_clock_shows_whole_minutes_and_seconds(float seconds, string shown)
    {
        _ = new Airfield(new Sortie(Rescue));
        // Sets the time directly instead of flying for it. 59.9 s shows 00:59, so fractions are
        // cut, and 6000 s shows 100:00, so minutes run on past an hour.
        Hud.SetTime(seconds);
        Assert.Equal(shown, Hud.lbl_objective_time.Text);
    }

    [Theory]
    [InlineData(Ninja, false)]
    [InlineData(Hind, true)]
    public void Only_a_helicopter_that_can_carry_shows_the_cargo_panel(HelicopterInfo.eType type, bool isShown)
    {
        var field = new Airfield(Flying(type));
        field.Game.Wait(0.5f);
        // The panel is the parent of the carrying node, so the parent is what gets checked.
        Assert.Equal(isShown, Hud.carrying.Parent!.IsActive);
    }

    [Fact]
    public void An_attack_helicopter_chosen_in_the_hangar_takes_off_without_the_cargo_panel()
    {
        var game = new Playthrough();
        Flying(Sokol, mission: 4).OpenHangar(game);
        // Starting from a transport matters: its panel is up in the hangar, so the test sees it
        // taken away.
        Assert.True(Hud.carrying.Parent!.IsActive, "The transport in the hangar has no cargo panel.");
        // Stops at the first attack helicopter, or after three clicks; the check after the loop
        // fails if none turned up.
        for (int i = 0; i < 3 && Manager.helicopter.Purpose != HelicopterInfo.ePurpose.Attack; i++)
            game.Click("next");
        Assert.Equal(HelicopterInfo.ePurpose.Attack, Manager.helicopter.Purpose);
        game.ClickPlay();
        game.Wait(0.2f);
        Assert.False(Hud.carrying.Parent!.IsActive, "An attack helicopter flies with a cargo panel.");
    }

    /// <summary>
    /// Against the seats of the helicopter flown, or the hook, or the fast ropes, whatever the seats; one row for each kind of
    /// mission.
    /// </summary>
    [Theory]
    [InlineData(Sokol, Rescue, "0/4")]
    [InlineData(NH90, Rescue, "0/8")]
    [InlineData(Sokol, Crates, "0/1")]
    [InlineData(NH90, Crates, "0/1")]
    [InlineData(NH90, Build, "0/1")]
    [InlineData(NH90, FastRopes, "0/4")]
    [InlineData(NH90, Search, "0/8")]
    [InlineData(NH90, Convoy, "0/8")]
    [InlineData(NH90, Deploy, "0/8")]
    [InlineData(NH90, Strike, "0/8")]
    [InlineData(NH90, Escort, "0/8")]
    [InlineData(NH90, Supply, "0/8")]
    [InlineData(NH90, Defence, "0/8")]
    [InlineData(NH90, ProvingGround, "0/8")]
    public void The_load_counter_counts_against_what_the_mission_loads(HelicopterInfo.eType type, int mission, string shown)
    {
        Flying(type, mission).Begin();
        // The counter and the icon are joined in one phrase, so a failure shows both. "no" stands
        // for neither icon being lit.
        Assert.Equal($"{shown} beside the empty icon",
            $"{Hud.lbl_carrying.Text} beside the {(Hud.cargoFull.IsActive ? "full" : Hud.cargoEmpty.IsActive ? "empty" : "no")} icon");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_extra_ammunition_mark_shows_only_when_it_was_bought(bool isBought)
    {
        var field = new Airfield(new Sortie(Rescue));
        // Set on the running mission, which works because the HUD picks the multiplier up within
        // the next 0.1 s.
        if (isBought)
            Manager.ExtraAmmoMultiplier = GameSettings.ExtraAmmoMultiplier;
        field.Game.Wait(0.1f);
        Assert.Equal(isBought, Hud.DoubleAmmo.IsActive);
    }
}
