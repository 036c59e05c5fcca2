using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

/// <summary>The hangar's doubled ammunition, as a checkpoint gives it back after a later station has rearmed.</summary>
public sealed class CheckpointCapacityRestoreTests
{
    /// <summary>A rescue flown with a door gun on each side.</summary>
    private const int DoorGunRescue = 5;

    private const float Target = -60f, SavePad = 40f, LaterPad = 110f;

    [Fact]
    public void A_restore_gives_back_the_doubled_capacity_of_the_save_and_the_station_reads_as_it_did_then()
    {
        Airfield field = WithDoubledAmmunition((scene, _) =>
        {
            AddCage(scene, Target, life: 1_000_000f);
            AddZone(scene, Tags.Checkpoint, SavePad).isCheckpoint = true;
            AddZone(scene, Tags.Checkpoint, LaterPad).isCheckpoint = true;
        });
        Playthrough game = field.Game;
        Assert.True(Loads().SequenceEqual([(300, 300), (300, 300)]),
            $"At take-off the door guns held {Held()}, where each should hold 300 of 300 rounds.");

        // Fires at the target until the gauge shows well under the normal load.
        for (int beat = 0; beat < 60 && Hud.minimi.Fill >= 0.4f; beat++)
            field.FlyTo(Target + 8f, 3f, seconds: 1f);
        field.LandAt(SavePad);
        game.Click("service");
        var atSave = Reading(game);
        Assert.NotEqual("100%", atSave.Percent);
        game.Click("SavePanel/Money.Button");
        (int, int)[] loadsAtSave = [.. Loads()];
        Assert.All(loadsAtSave, load => Assert.True(load is ( < 150, 300), $"The save was taken with {load} rounds."));
        game.TakeOffFromTheStation();

        field.LandAt(LaterPad);
        game.Click("service");
        game.Click("AmmoPanel/Money.Button");
        var rearmed = Reading(game);
        Figures.Expect(("the ammunition figure", "100%", rearmed.Percent), ("the refill's price", null, rearmed.Price));
        Assert.True(Loads().SequenceEqual([(150, 150), (150, 150)]),
            $"After the later rearming the door guns held {Held()}, where each should hold 150 of 150 rounds.");
        game.TakeOffFromTheStation();

        field.Crash();
        game.Click("last_checkpoint");

        // After a lost mission the station waits until the helicopter has been out of a zone: a hop off the pad and back.
        field.FlyTo(SavePad + 20f, 5f, seconds: 4f);
        field.LandAt(SavePad);
        game.Click("service");

        var restored = Reading(game);
        Assert.True(Loads().SequenceEqual(loadsAtSave) && restored == atSave,
            $"Back at the checkpoint the door guns hold {string.Join(" and ", Loads())} (rounds, capacity) and the station reads "
            + $"{restored}; at the save they held {string.Join(" and ", loadsAtSave)} and it read {atSave}.");
    }

    /// <summary>The airfield's hangar, reached again by a restart from the pause: the doubled ammunition is bought there.</summary>
    private static Airfield WithDoubledAmmunition(Action<Scene, GameManager> furnish)
    {
        var field = new Airfield(new Sortie(DoorGunRescue), furnish);
        field.Game.PressBack();
        field.Game.Click("restart");
        field.Game.Click("no");
        field.Game.WaitUntil(() => CGame.menuLayer.StartGameGUI is not null, "the hangar");
        User.coins = 1000;
        field.Game.Click("extra price");
        field.Game.ClickPlay();
        return field;
    }

    /// <summary>Each door gun's rounds and capacity.</summary>
    private static IEnumerable<(int Rounds, int Capacity)> Loads() =>
        Heli.Mounts.Select(mount => (mount.CurrentAmmo, mount.MaxAmmo));

    /// <summary>Each door gun's load as a player counts it, as in "150 of 300 rounds and 300 of 300 rounds".</summary>
    private static string Held() => string.Join(" and ", Loads().Select(load => $"{load.Rounds} of {load.Capacity} rounds"));

    /// <summary>The station's ammunition figure, the refill's price if one is offered, and the flight display's gauge.</summary>
    private static (string Percent, string? Price, float Gauge) Reading(Playthrough game) => (
        Player.Station.ammo_percent.Text,
        game.FindButton("AmmoPanel/Money.Button") is null ? null : Player.Station.lbl_ammo_coin.Text,
        Hud.minimi.Fill);
}
