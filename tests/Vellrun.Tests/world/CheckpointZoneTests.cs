/*
 * Checks when a pad or the base opens its service screen: not while passengers who want to get out
 * are aboard, not before the first take-off, not in the air and not when the mission is won. Each
 * test builds its own field of soldiers and zones, then flies from place to place. Moments at
 * which the screen must stay shut are watched through the Draw hook.
 */
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class CheckpointZoneTests
{
    private static bool IsScreenOpen => CGame.popupLayer.checkpointGUI is not null;

    [Fact]
    public void A_pad_offers_its_service_only_when_nobody_aboard_still_wants_to_get_out_there()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            AddSoldier(scene, 20f);
            AddSoldier(scene, 21f);
            AddZone(scene, Tags.Checkpoint, 45f).isCheckpoint = true;
        });
        field.LandAt(20f);
        Assert.Equal(2, Heli.NumberOfSoldiersAndCargoCarried());
        bool isOpenWithSomeoneAboard = false;
        // The flag only ever turns true, so a screen that opened for a moment and closed again is
        // still caught after the landing.
        field.Game.Draw = () => isOpenWithSomeoneAboard |= IsScreenOpen && Heli.NumberOfSoldiersAndCargoCarried() > 0;
        field.FlyTo(45f, 4f, seconds: 8f);
        field.Land();
        field.Game.Wait(3f);

        Assert.False(isOpenWithSomeoneAboard, "The service was offered while a passenger was still aboard.");
        Assert.True(IsScreenOpen, "The service was not offered on the pad.");
        Assert.Equal(2, Manager.saved);
    }

    [Fact]
    public void The_base_offers_its_service_once_landed_after_the_first_take_off_and_not_once_the_work_is_done()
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
        // Held just over the pad against the lift key, it has not landed yet.
        field.Hold(DesktopKey.W, seconds: 0.1f);
        // Locking both axes keeps the lift key from carrying the helicopter away, so it hangs at
        // 1.3 for the whole second.
        Heli.r.Locks |= Locks.MoveX | Locks.MoveY;
        Heli.Node.Position = new Vector3(0f, 1.3f, 0f);
        field.Hold(DesktopKey.W, seconds: 1f);
        Assert.False(IsScreenOpen, "The service was offered before the helicopter was down.");
        // The locks must go before landing, or it could not come down.
        Heli.r.Locks &= ~Locks.MoveX & ~Locks.MoveY;
        field.Land();
        field.Game.Wait(1f);
        Assert.True(IsScreenOpen, "The service was not offered on landing back.");

        // The rest of the work: the soldier is fetched at 30 and flown to the zone at 60, so the
        // next landing at the base ends the mission.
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
