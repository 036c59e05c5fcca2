/*
 * Checks that a wreck lying still when the game is saved lies in the same place after a crash and
 * a return to the checkpoint. Things pairs each case with a mission and a way to destroy its
 * target that returns the wreck's node. The test then saves, notes where the pieces are, restores
 * and compares.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class WreckRestoreTests
{
    /// <summary>How each kind of thing is destroyed, and where its wreck is.</summary>
    private static readonly Dictionary<string, (Mode Kind, Action<MissionPlan> Describe, Func<Node> Destroy)> Things = new()
    {
        ["vehicle"] = (Mode.SearchAndDestroy, plan => plan.Enemies(Hostiles.Decoy, 70f, 120f), DestroyNearestVehicle),
        ["enemy weapon"] = (Mode.PrecisionStrike, plan => plan.Targets(Hostiles.Boss, 70f), DestroyBossGun),
    };

    /// <summary>
    /// The theory runs over the keys alone and looks the delegates up by name, so a new entry in
    /// Things becomes a case by itself.
    /// </summary>
    public static TheoryData<string> ThingNames => [.. Things.Keys];

    [Theory]
    [MemberData(nameof(ThingNames))]
    public void A_wreck_that_lay_at_the_save_lies_as_it_was_after_a_restore(string thing)
    {
        (Mode kind, Action<MissionPlan> describe, Func<Node> destroy) = Things[thing];
        Theatre theatre = Open(kind, Plain(), describe);
        theatre.Hover(0f, 7f, seconds: 0.5f);
        Node wreck = destroy();
        // The pieces need time to come to rest, or the save would catch them in motion.
        theatre.Game.Wait(3f);
        SaveAtBase();
        Vector3[] saved = Parts();

        CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.2f);

        Assert.All(saved.Zip(Parts()), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.2f,
            $"A piece of the {thing}'s wreck moved from {pair.First} to {pair.Second}."));

        // Pieces are compared in the order they are found, so inactive ones are included to keep
        // the pairs matched. Coins are left out.
        Vector3[] Parts() => [.. wreck.GetAllInChildren<Body>(includeInactive: true)
            .Where(part => part.Node.Get<Coin>() is null).Select(part => part.Node.Position)];
    }

    private static Node DestroyNearestVehicle()
    {
        // Of the decoys at 70 and 120, the one with the lowest x is taken.
        EnemyController decoy = Scenes.FindAll<EnemyController>().MinBy(enemy => enemy.Node.Position.X)!;
        // Damage is passed as a negative amount, here the whole of the life left.
        decoy.AddDamage(-decoy.life);
        return decoy.destroyed;
    }

    private static Node DestroyBossGun()
    {
        EnemyWeapon gun = The<MultiTankController>().Stages[0].weapons[0];
        gun.DestroyWeapon();
        return gun.dead!;
    }
}
