/*
 * Shoots at a cage with two prisoners three times: the first shot must leave it closed, the second
 * must open it, and the third must fly on through the wreck. The prisoners' tags tell their state,
 * Saved while they are locked in and Soldier once they run. Each shot is followed by half a second
 * of play, so that it can arrive before anything is checked.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>A cage is shot open, and lets its prisoners run to the helicopter.</summary>
public sealed class CageTests
{
    private const float At = 62f;

    /// <summary>A cage of 100 opens at the second shot of 60; one of 60 at the second of 30, which leaves it nothing.</summary>
    [Theory]
    [InlineData(100f, 60f)]
    [InlineData(60f, 30f)]
    public void A_cage_opens_at_the_shot_that_takes_its_last_life_and_lets_its_prisoners_out_at_once(float life, float damage)
    {
        Playthrough game = Theatre.Open(Mode.Soldier, Plain(), plan => plan.Cage(2, At)).Game;
        Cage cage = The<Cage>();
        cage.life = life;
        // Aims at the middle of the cage's collider rather than at the node's own position, so
        // that the shot meets what can be hit.
        Vector3 door = cage.Node.Position + cage.Node.Require<BoxCollider>().Centre;

        Fire(game, door, damage);
        game.Wait(0.5f);
        Assert.True(cage.IsClosed, "The cage opened at the first shot.");
        Assert.All(Prisoners(), prisoner => Assert.Equal(Tags.Saved, prisoner.Node.Tag));

        Fire(game, door, damage);
        game.Wait(0.5f);
        Assert.False(cage.IsClosed, $"The cage with {cage.life} life left stayed closed.");
        Assert.True(cage.destroyed.IsActiveInWorld && !cage.alive.IsActiveInWorld, "The open cage showed no wreck.");
        Assert.True(Prisoners().All(prisoner => prisoner.Node.Tag == Tags.Soldier && prisoner.goToHeli),
            "Not every prisoner of the open cage ran out.");

        // The shot starts 6 to the left of the door and must still be active beyond 64, which is 2
        // past the cage's place at 62; one that struck the cage would not get there.
        Ammo later = Fire(game, door, damage);
        game.Wait(0.5f);
        Assert.True(later.isActive && later.Node.Position.X > At + 2f, "A shot at the open cage still struck it.");
        Assert.True(Prisoners().All(prisoner => prisoner.Node.Tag == Tags.Soldier),
            "A prisoner who ran out was taken back into the open cage.");
    }

    /// <summary>Both prisoners, wherever they are.</summary>
    private static List<Soldier> Prisoners()
    {
        List<Soldier> prisoners = Scenes.FindAll<Soldier>(includeInactive: true);
        Assert.True(prisoners.Count(prisoner => prisoner.Node.IsActiveInWorld) == 2,
            $"{prisoners.Count(prisoner => prisoner.Node.IsActiveInWorld)} of the 2 prisoners were to be seen.");
        return prisoners;
    }

    private static Ammo Fire(Playthrough game, Vector3 door, float damage) =>
        Shots.Fire(game, door + Vector3.Left * 6f, Vector3.Right, damage, layer: Layers.PlayerShot);
}
