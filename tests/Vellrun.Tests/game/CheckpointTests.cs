/*
 * Checks that a checkpoint gives back the same state each time it is used, that it ends with its
 * scene, and what a continue from the base keeps or clears. The tests fly a real sortie, lose the
 * helicopter through a crash or KillHeli, and then read the static Manager, Heli and User. These
 * are read afresh after each restore or continue.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class CheckpointTests
{
    private const int ArmedRescue = 5;

    [Fact]
    public void Each_restore_brings_back_health_ammunition_coins_and_time_and_removes_latecomers()
    {
        SafeZone zone = null!;
        var field = new Airfield(new Sortie(ArmedRescue), (scene, _) =>
        {
            zone = AddZone(scene, Tags.Checkpoint, 40f);
            AddCage(scene, 20f, life: 10_000f);
        });
        field.LandAt(40f);
        Manager.AddHealth(-30f);
        zone.SaveState();
        var saved = State();
        // With a full gun, a restore that merely refilled it would pass as well.
        Assert.False(Heli.HasFullWeapons(), "The helicopter's guns were full before the test had spent any rounds.");

        // Both rounds use the one snapshot taken above, so the first restore must neither use it
        // up nor alter it.
        for (int restores = 1; restores <= 2; restores++)
        {
            SaveableObject latecomer = new Node("latecomer").Spawn().Add(new SaveableObject());
            User.coins += 25;
            // Flying to the cage at 20 runs the clock on and gives the gun a target that 10,000 of
            // life keeps standing.
            field.FlyTo(20f, 6f, seconds: 6f);
            field.CrashClearOfThePadsAndRestore();
            // Read before the wait below, since the clock moves on as soon as frames run.
            var now = State();
            Figures.Expect(("health", saved.Health, now.Health), ("the rounds in the gun's pool", saved.Pool, now.Pool),
                ("the ammunition shown", saved.Shown, now.Shown), ("coins in the profile", saved.Coins, now.Coins),
                ("the mission's clock", saved.Time, now.Time));
            field.Game.Wait(1f);
            Figures.Expect(("the mission", GameManager.eState.inprogress, Manager.State),
                ("checkpoints taken up", restores, Manager.continues), ("the latecomer is there", false, latecomer.Exists()));
            Assert.True(Manager.landed && MathF.Abs(Position.X - 40f) < 0.1f
                && !Heli.destroyed.IsActiveInWorld, $"It is at {Position}.");
        }

        static (float Health, int Pool, int Shown, int Coins, float Time) State() =>
            (Manager.health, Heli.ammo[Heli.mainWeapons[0].Type], Manager.CargoHeliCombinedAmmo, User.coins, Manager.elapsedTime);
    }

    [Fact]
    public void A_snapshot_never_reaches_the_next_scene()
    {
        var field = new Airfield(new Sortie(Rescue));
        Manager.safeZones[0].SaveState();
        CGame.Instance.ChangeApplicationLevel(CGame.eApplicationLevel.mission2);
        field.Game.Wait(0.5f);
        // Saved is static, so it does not vanish with the old scene's objects; the change of level
        // has to clear it.
        Assert.False(SaveableObject.Saved, "The checkpoint of the mission before was still held in the next one.");
    }

    [Fact]
    public void A_continue_keeps_a_helicopter_that_was_bought_early()
    {
        var game = new Playthrough();
        new Sortie(Rescue).OpenHangar(game);
        User.BuyHelicopter(Halo);
        game.BrowseTo(Halo);
        game.ClickPlay();
        Heli.KillHeli(GameManager.eDeathType.crash);
        // Waits for the screen itself rather than a fixed time, since the continue is chosen from
        // there.
        game.WaitUntil(() => Scenes.Find<MissionFailedGUI>() is not null, "the failed screen");
        game.ContinueFromTheBase();
        Assert.Equal(Halo, Heli.Type);
    }

    [Fact]
    public void A_crash_beside_the_service_button_leaves_the_HUD_hidden()
    {
        var field = new Airfield(new Sortie(Rescue));
        field.Game.ComeToTheStation();
        Heli.KillHeli(GameManager.eDeathType.crash);
        // Gives anything the crash sets off later time to show the HUD again before it is looked
        // at.
        field.Game.Wait(0.5f);
        Assert.False(Manager.hud.Node.GetInChildren<Canvas>()!.IsEnabled, "The HUD showed again after the crash at the station.");
    }

    [Theory]
    [InlineData(Rescue, 4)]
    [InlineData(Crates, 1)]
    [InlineData(FastRopes, 4)]
    public void After_a_continue_the_helicopter_is_whole_empty_and_can_pick_up_again(int mission, int capacity)
    {
        Node load = null!;
        var field = new Airfield(
            Flying(Sokol, mission), (scene, _) =>
                load = mission == Crates ? AddCrate(scene, 30f, 300f) : AddSoldier(scene, 30f).Node);
        PickUp();
        field.Crash();
        field.Game.ContinueFromTheBase();
        field.Game.Wait(1f);
        // A continue from the base is not a checkpoint taken up, so that count stays at 0.
        Figures.Expect(("health", Manager.maxHealth, Manager.health),
            ("soldiers and crates aboard", 0, Heli.NumberOfSoldiersAndCargoCarried()),
            ("checkpoints taken up", 0, Manager.continues));
        Assert.Equal(capacity, Heli.NumberOfSoldiersOrCargoCapacity());
        PickUp();

        // Runs before the crash and again after the continue. The load's position is read anew, so
        // the second run goes to wherever the load now is, and one aboard proves that it can be
        // collected again.
        void PickUp()
        {
            field.FlyTo(load.Position.X, 7f, seconds: 18f);
            if (mission == Rescue)
                field.LandAt(load.Position.X);
            else
                field.FlyTo(load.Position.X, 4f, seconds: 8f);
            Assert.Equal(1, Heli.NumberOfSoldiersAndCargoCarried());
        }
    }
}
