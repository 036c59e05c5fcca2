using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class CheckpointZoneTests
{
    private static bool IsScreenOpen => CGame.popupLayer.checkpointGUI is not null;

    [Fact]
    public void APadOffersItsServiceOnceLandedAndOnlyWhenNobodyAboardStillWantsToGetOutThere()
    {
        Soldier soldier = null!;
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            soldier = AddSoldier(scene, 20f);
            AddZone(scene, Tags.Checkpoint, 45f).isCheckpoint = true;
        });
        field.LandAt(20f);
        Assert.Equal(1, Heli.NumberOfSoldiersAndCargoCarried());
        bool isOpenWithHimAboard = false;
        field.Game.Draw = () => isOpenWithHimAboard |= IsScreenOpen && Heli.NumberOfSoldiersAndCargoCarried() > 0;

        field.FlyTo(45f, 4f, seconds: 8f);
        Assert.False(IsScreenOpen, "The service was offered in the air.");
        field.Land();
        field.Game.Wait(2f);

        Assert.False(isOpenWithHimAboard, "The service was offered while a passenger was still aboard.");
        Assert.True(IsScreenOpen, "The service was not offered on the pad.");
        Assert.Equal(1, Manager.saved);
    }

    [Fact]
    public void TheBaseOffersItsServiceOnlyAfterTheFirstTakeOffAndNotOnceTheWorkIsDone()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            AddSoldier(scene, 30f);
            AddZone(scene, "", 60f);
            scene.Roots.Single(root => root.Tag == Tags.BaseZone).Require<SafeZone>().isCheckpoint = true;
        });
        field.Game.Wait(3f);
        Assert.False(IsScreenOpen, "The service was offered before take-off.");

        field.FlyTo(0f, 5f, seconds: 4f);
        field.Land();
        field.Game.Wait(1f);
        Assert.True(IsScreenOpen, "The service was not offered on landing back.");

        field.LandAt(30f);
        field.LandAt(60f);
        field.Game.Wait(3f);
        bool wasOffered = false;
        field.Game.Draw = () => wasOffered |= IsScreenOpen;
        field.LandAt(0f);
        Assert.Equal(GameManager.eState.success, Manager.State);
        Assert.False(wasOffered, "The service was offered at the end.");
    }
}
