/*
 * Checks how dog tags are found: the helicopter takes one by touching it, a crate on its hook does
 * not, and a find is stored at once and outlives a lost mission. Five tags stand in a row, and the
 * helicopter is placed on one directly instead of being flown there. Reloading the profile shows
 * what was really saved, apart from what is still in memory.
 */
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class DogTagTests
{
    /// <summary>
    /// Found tags are looked up under a number one above the mission's index.
    /// </summary>
    private const int Level = Rescue + 1;

    private static List<Dogtag> Tags => Scenes.FindAll<Dogtag>();

    [Fact]
    public void A_tag_flown_into_is_saved_at_once_shown_on_the_HUD_and_gone_and_stays_found_when_the_mission_is_lost()
    {
        // A set, because the same voice is seen playing on many draws but must count once; two
        // entries would mean that the sound was played twice.
        var heard = new HashSet<Voice>();
        var field = new Airfield(new Sortie(Rescue), PlaceTags);
        field.Game.Draw = () => heard.UnionWith(Playing(SoundManager.eSoundType.GUI_dogtag));
        Node marks = Manager.hud.dogtagAnim.Node;
        Assert.False(marks.IsActiveInWorld, "The HUD showed dog tags before any was found.");

        // Place 1 is the second of the five, at 40, so the tags left over are 0, 2, 3 and 4.
        Hold(field.Game, Manager.dogtagPlaces[1].Position, seconds: 0.3f);

        Assert.Equal([0, 2, 3, 4], Tags.Select(tag => tag.placeIndex).Order());
        Assert.True(marks.IsActiveInWorld && marks.Find("1")!.IsActive && !marks.Find("2")!.IsActive,
            "The HUD did not show one tag found.");
        Assert.Single(heard);
        Player.ReloadProfile();
        Assert.Equal("2,1", User.dogtagData.Single().ToString());

        // Undoes the lock that Hold left on, so that the helicopter is free to fall when it is
        // killed.
        Heli.r.Locks = Locks.None;
        Heli.KillHeli(GameManager.eDeathType.crash);
        field.Game.Wait(5f);
        Player.ReloadProfile();
        Assert.Equal(1, User.GetFoundDogtags(Level));
    }

    [Fact]
    public void A_crate_on_the_hook_does_not_pick_up_a_tag()
    {
        Node crate = null!;
        var field = new Airfield(Flying(HelicopterInfo.eType.Sokol, Crates), (scene, manager) =>
        {
            PlaceTags(scene, manager);
            crate = AddCrate(scene, 30f, 300f);
        });
        field.FlyTo(30f, 7f, seconds: 12f);
        field.FlyTo(30f, 4f, seconds: 6f);
        Assert.Equal(1, Heli.NumberOfSoldiersAndCargoCarried());
        field.FlyTo(50f, 9f, seconds: 8f);
        Dogtag tag = Tags.Single(tag => tag.placeIndex == 3);

        // Puts the tag onto the hanging crate, so that the crate touches it while the helicopter
        // stays above.
        tag.Node.Position = crate.Position;
        field.FlyTo(50f, 9f, seconds: 1f);
        Assert.True(tag.Exists(), "The crate took the tag.");

        Hold(field.Game, tag.Node.Position, seconds: 0.3f);
        Assert.False(tag.Exists(), "The tag stayed where the helicopter flew into it.");
    }

    /// <summary>Five places, as many as a mission shows, 20 apart from 20 on, 6 above the ground.</summary>
    private static void PlaceTags(Scene scene, GameManager manager) =>
        manager.dogtagPlaces = [.. Enumerable.Range(1, 5).Select(i => scene.Add("place", new Vector3(20f * i, 6f, 0f)))];

    /// <summary>
    /// Sleep takes away the speed left from the flight, and the lock keeps the helicopter where it
    /// is put. The lock stays on afterwards, so a test that wants to move again must clear it.
    /// </summary>
    private static void Hold(Playthrough game, Vector3 at, float seconds)
    {
        Heli.r.Locks |= Locks.Move;
        Heli.r.Sleep();
        Heli.Node.Position = at;
        game.Wait(seconds);
    }
}
