/*
 * Flies a helicopter near a gun post and a rocket launcher and holds the mission's three lists of
 * shots against the shots found in the scene. The comparison runs in the Draw callback, which has
 * to be set before FlyTo drives the frames. It keeps the first mismatch in a local string and
 * counts by kind the shots that began and ended a flight. The test asserts on these after the
 * flight.
 */
using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

/// <summary>The mission's lists of the shots in flight, which the world reads to see what is coming at it.</summary>
public sealed class MissionProjectileTests
{
    [Fact]
    public void Every_shot_in_flight_is_listed_by_its_side_and_kind_and_none_outlives_its_flight()
    {
        var sortie = new Sortie(LateRescue) { Refit = _ => new Loadout(HelicopterInfo.eType.Hind, None, M60, []) };
        var field = new Airfield(sortie, (scene, _) =>
        {
            scene.Add(Hostiles.GunPost.Build()).Position = new Vector3(40f, 0f, 3f);
            scene.Add(Hostiles.Launcher.Build()).Position = new Vector3(46f, 0f, 3f);
        });
        var flown = new Dictionary<WeaponInfo.eType, int>();
        var ended = new Dictionary<WeaponInfo.eType, int>();
        var flying = new HashSet<Ammo>();
        string? wrong = null;
        field.Game.Draw = () =>
        {
            // Refilled on every draw, so that enemy fire does not end the flight before all kinds
            // were seen.
            Manager.health = Manager.maxHealth;
            foreach (Ammo shot in Scenes.FindAll<Ammo>(includeInactive: true))
            {
                // Whatever is neither an enemy shot nor an enemy rocket is counted as M60, the gun
                // in the loadout.
                WeaponInfo.eType kind = shot.type is Enemy_Shot or Enemy_Rocket ? shot.type : M60;
                (bool all, bool shots, bool rockets) listed =
                    (Manager.ammos.Contains(shot), Manager.enemyAmmos.Contains(shot), Manager.enemyRocketAmmos.Contains(shot));
                // A rocket in flight must give (true, false, true), a shot at rest (false, false,
                // false).
                bool flies = shot.isActive;
                (bool, bool, bool) expected = (flies, flies && kind == Enemy_Shot, flies && kind == Enemy_Rocket);
                if (listed != expected)
                {
                    wrong ??= $"A shot of kind {kind} {(flies ? "in flight" : "at rest")} was listed as "
                        + $"(all, shots, rockets) {listed}.";
                }
                // Add is true only for a shot not yet in the set, so a flight counts once however
                // many frames it lasts; Remove lets the same object count again.
                if (shot.isActive && flying.Add(shot))
                    flown[kind] = flown.GetValueOrDefault(kind) + 1;
                else if (!shot.isActive && flying.Remove(shot))
                    ended[kind] = ended.GetValueOrDefault(kind) + 1;
            }
            IEnumerable<Ammo> listedAtAll = Manager.ammos.Concat(Manager.enemyAmmos).Concat(Manager.enemyRocketAmmos);
            // Looks from the lists' side, for entries that the search of the scene might not
            // return.
            if (listedAtAll.Any(shot => !shot.Exists() || !shot.isActive))
                wrong ??= "A shot no longer in flight stayed listed.";
        };

        field.FlyTo(26f, 6f, seconds: 25f);

        Assert.True(wrong is null, wrong);
        foreach (WeaponInfo.eType kind in (WeaponInfo.eType[])[M60, Enemy_Shot, Enemy_Rocket])
        {
            // Without a finished flight of each kind the comparison above would have proved
            // nothing for it.
            Assert.True(ended.GetValueOrDefault(kind) > 0,
                $"No {kind} shot was seen to fly and end: {flown.GetValueOrDefault(kind)} flew, "
                + $"{ended.GetValueOrDefault(kind)} ended.");
        }
    }
}
