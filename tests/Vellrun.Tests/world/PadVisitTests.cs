using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

/// <summary>A helicopter destroyed standing on a pad has left it: coming back there is a new visit.</summary>
public sealed class PadVisitTests
{
    private const float Pickup = 20f, Station = 45f, Drop = 70f;

    [Fact]
    public void After_a_restore_a_landing_on_the_pad_where_the_helicopter_was_destroyed_unloads_and_offers_the_service()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            AddZone(scene, Tags.Checkpoint, Station).isCheckpoint = true;
            SafeZone drop = AddZone(scene, Tags.Checkpoint, Drop);
            drop.isCheckpoint = true;
            foreach (float x in (float[])[Pickup, Pickup + 1f])
                AddSoldier(scene, x).safeZones.Add(drop.Node);
        });
        Playthrough game = field.Game;
        field.LandAt(Pickup);
        field.LandAt(Station);
        game.Click("service");
        game.Click("SavePanel/Money.Button");
        game.TakeOffFromTheStation();

        // Both are set down, the station is looked at and left, and the helicopter is lost where it stands.
        field.LandAt(Drop);
        Figures.Expect(("soldiers delivered at the drop", 2, Manager.saved));
        game.Click("service");
        game.TakeOffFromTheStation();
        Theatre.CrashAndRestore(game);
        Figures.Expect(("soldiers delivered", 0, Manager.saved), ("soldiers aboard", 2, Heli.NumberOfSoldiersAndCargoCarried()));

        field.FlyTo(Drop, 6f, seconds: 12f);
        field.Land();
        game.Wait(3f);
        Assert.True(Manager.saved == 2,
            $"Back on the pad where the helicopter was lost, {Heli.NumberOfSoldiersAndCargoCarried()} passengers stayed aboard.");
        Assert.True(game.FindButton("service") is not null,
            "Back on the pad where the helicopter was lost, the station offered no service.");
    }
}
