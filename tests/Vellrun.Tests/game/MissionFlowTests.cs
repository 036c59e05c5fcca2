/*
 * Each test opens a mission through Theatre, Airfield or Playthrough, lets game time pass and
 * reads the HUD, radar, wind, rope or helicopter. Those about a restore keep one order: reach the
 * state, save at a zone, crash, take up again, and wait before reading. The rest watch a mission
 * from its opening, including the hangar and flight by controller.
 */
using static Vellrun.Tests.Airfield;
using static Vellrun.Tests.Aloft;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>What a mission shows and keeps as it starts, fails and is taken up again from a checkpoint.</summary>
public sealed class MissionFlowTests
{
    /// <summary>The kinds that count what has been destroyed show that count again after a restore.</summary>
    public static TheoryData<Mode, string> KindsThatCountDestruction => new()
    {
        { Mode.SearchAndDestroy, "1/2" },
        { Mode.PrecisionStrike, "1/2" },
        { Mode.AttackSupply, "1/3" },
    };

    [Theory]
    [MemberData(nameof(KindsThatCountDestruction))]
    public void A_restore_shows_the_targets_destroyed_before_the_save(Mode kind, string counted)
    {
        // The switch is used only for its effect on the plan, so its result is discarded. Two
        // enemies or targets make the expected total 2, and the three trucks make it 3.
        Theatre theatre = Theatre.Open(kind, Theatre.Plain(), plan => _ = kind switch
        {
            Mode.SearchAndDestroy => plan.Enemies(Hostiles.Decoy, 40f, 60f),
            Mode.PrecisionStrike => plan.Targets(Hostiles.Decoy, 40f, 60f),
            _ => plan.SupplyConvoy(from: 70f, to: 135f, [Trucks.Fuel, Trucks.Supply, Trucks.Armoured], speed: 0.1f),
        });
        GameManager.infiniteLives = true;
        theatre.Hover(-20f, 12f, seconds: 0.5f);
        // Supply trucks are JeepConvoys and the other targets EnemyControllers; both are
        // Destructible, so one damage call serves every kind.
        Destructible first = kind == Mode.AttackSupply ? Scenes.FindAll<JeepConvoy>()[0] : Scenes.FindAll<EnemyController>()[0];
        first.AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
        // The half second before this save lets the destruction be counted, so that the save
        // includes it.
        Theatre.SaveAtBase();

        // Infinite lives cover only the destruction and the save; they are off again before the
        // crash, and do not carry over to another test through the static field.
        GameManager.infiniteLives = false;
        Theatre.CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.5f);

        Assert.True(ObjectiveShown() == counted, $"After the restore the HUD counted {ObjectiveShown()}, not {counted}.");
    }

    [Fact]
    public void A_storm_gives_the_first_seconds_of_a_flight_still_air()
    {
        Theatre theatre = Theatre.Open(Mode.Soldier, Theatre.StormyTaiga(), plan => plan.Soldiers(1, at: 100f));
        theatre.Game.Wait(1f);
        Assert.True(Manager.windSpeed == 0f, $"The wind blew at {Manager.windSpeed} at once.");
        // Still air alone would also pass if the storm never blew, so the test goes on until the
        // first gust arrives.
        theatre.Game.WaitUntil(() => Manager.windSpeed != 0f, "the first gust", realSeconds: 6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_radar_marks_every_supply_truck_as_a_target_also_after_a_restore(bool isRestored)
    {
        Theatre theatre = Theatre.Open(Mode.AttackSupply, Theatre.Plain(),
            plan => plan.SupplyConvoy(from: 70f, to: 135f, [Trucks.Fuel, Trucks.Supply], speed: 0.1f));
        // The save is made in both cases, so the only difference between them is the crash and
        // restore.
        Theatre.SaveAtBase();
        theatre.Game.Wait(0.5f);
        if (isRestored)
        {
            Theatre.CrashAndRestore(theatre.Game);
            theatre.Game.Wait(0.5f);
        }

        // A truck without a blip yields an empty string and shows up in the comparison, while a
        // truck with two blips makes SingleOrDefault throw. So each truck must have exactly one
        // mark.
        string[] marks = [.. Scenes.FindAll<JeepConvoy>()
            .Select(truck => $"{Manager.radar.Entities.SingleOrDefault(blip => blip.realObject == truck.Node)?.relation}")];
        Assert.Equal(["eR_WantedEnemy", "eR_WantedEnemy"], marks);
    }

    [Theory]
    [InlineData(HelicopterInfo.eType.Sokol, true)]
    [InlineData(HelicopterInfo.eType.Moonpod, false)]
    public void A_light_craft_feels_only_a_fraction_of_the_storm(HelicopterInfo.eType type, bool isGale)
    {
        Theatre theatre = Theatre.Open(Mode.Soldier, Theatre.StormyTaiga(), plan => plan.Soldiers(1, at: 100f),
            loadout => loadout.Unarmed() with { Helicopter = type });
        float strongest = 0f;
        // The strongest wind over 1200 frames is kept, by size and not by sign, because a single
        // reading could fall in a lull or in a gust the other way.
        for (int frame = 0; frame < 1200; frame++)
        {
            theatre.Game.Frame();
            strongest = MathF.Max(strongest, MathF.Abs(Manager.windSpeed));
        }

        // Without this check the light craft would pass in a dead calm, since its row only asks
        // that the wind stay at 150 or below.
        Assert.True(strongest > 0f, "No wind blew in the storm.");
        // The comparison with 150 binds tighter than the equality, so this reads as (strongest >
        // 150) == isGale.
        Assert.True(strongest > 150f == isGale, $"The {type} met wind of {strongest}.");
    }

    [Fact]
    public void A_helicopter_brought_back_to_a_checkpoint_is_not_asked_to_save_there_again()
    {
        SafeZone zone = null!;
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            zone = AddZone(scene, Tags.Checkpoint, 40f);
            zone.isCheckpoint = true;
        });
        field.LandAt(40f);
        Assert.True(CGame.popupLayer.checkpointGUI is { Node.IsActive: true }, "Landing on the checkpoint offered no save.");
        zone.SaveState();
        // The offer from the first landing is closed here; left open, it would be mistaken at the
        // end for a new one.
        CGame.popupLayer.CloseCheckpointGUI(false);

        field.CrashClearOfThePadsAndRestore();
        field.Game.Wait(2f);

        // The helicopter must really be back at the checkpoint, for elsewhere the missing offer
        // would prove nothing.
        Assert.True(MathF.Abs(Position.X - 40f) < 5f, $"The restore put the helicopter at {Position}.");
        Assert.False(CGame.popupLayer.checkpointGUI is { Node.IsActive: true }, "The restore at once offered to save there again.");
    }

    [Fact]
    public void The_HUD_stays_hidden_in_the_hangar_and_comes_with_the_take_off()
    {
        Playthrough game = Player.InHangar(Rescue);
        Canvas hud = Manager.hud.Node.GetInChildren<Canvas>()!;
        game.Wait(1f);
        Assert.False(hud.IsEnabled, "The HUD showed over the hangar.");

        game.ClickPlay();
        game.Wait(1f);
        Assert.True(hud.IsEnabled, "The HUD did not come with the take-off.");
    }

    [Fact]
    public void The_hook_rope_goes_with_the_destroyed_helicopter_and_comes_back_with_a_restore()
    {
        var field = new Airfield(new Sortie(Crates), (scene, _) => AddCrate(scene, 60f, mass: 1f));
        Manager.safeZones[0].SaveState();
        Node rope = Manager.rope!;
        Assert.True(ShownParts() > 0, "No hook rope hung from the helicopter.");
        // The number of parts shown before the crash is the measure for the restore: the whole
        // rope must come back, not just some of it.
        int whole = ShownParts();

        Heli.KillHeli(GameManager.eDeathType.crash);
        field.Game.Wait(1f);
        Assert.True(ShownParts() == 0, $"{ShownParts()} parts of the rope hung on in the air after the crash.");

        // With the second already waited, this leaves 4.5 seconds after the crash before the
        // mission is taken up from the failed screen.
        field.Game.Wait(3.5f);
        field.Game.TakeUpAtTheCheckpoint();
        field.Game.Wait(0.5f);
        Assert.Equal(whole, ShownParts());

        int ShownParts() => rope.Children.Count(part => part.IsActiveInWorld);
    }

    [Fact]
    public void With_a_controller_connected_the_mission_is_flown_by_its_buttons()
    {
        var game = new Playthrough();
        (ControlManager.IsControllerConnected, ControlManager.currentProfile) = (true, new PXbox360Android());
        // The controller and its profile are in place before the hangar opens, so the mission
        // starts with them.
        new Sortie(Rescue).OpenHangar(game);
        game.ClickPlay();
        game.Wait(1f);
        float start = Heli.Node.Position.Y;

        // The keys are looked up in the profile, so the test presses whatever it maps to LEFT and
        // RIGHT. Holding both makes the helicopter climb.
        Key[] both = [ControlManager.currentProfile.KeyOf(ControlManager.eControlButton.LEFT),
            ControlManager.currentProfile.KeyOf(ControlManager.eControlButton.RIGHT)];
        foreach (Key key in both)
            InputFeed.SetKey(key, true);
        game.Wait(2f);
        // The keys are let go before the assertion, as InputFeed is static and would keep them
        // down if it failed.
        foreach (Key key in both)
            InputFeed.SetKey(key, false);

        Assert.True(Heli.Node.Position.Y > start + 2f, $"Both buttons held took the helicopter from {start} to {Heli.Node.Position.Y}.");
    }
}
