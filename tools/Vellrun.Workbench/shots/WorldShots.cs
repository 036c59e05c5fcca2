/*
 * Catches events of the missions as a Pilot flies them. Each Moment starts a mission, flies until
 * its condition holds, then flies on for some seconds so that the event can unfold. The conditions
 * read the running game's manager, so they are evaluated only after the Sortie has begun.
 */
namespace Vellrun.Workbench;

/// <summary>What happens in missions, at the moments when the pilot comes upon it.</summary>
internal sealed class WorldShots : IShotList
{
    private static GameManager Manager => CGame.gameManager;

    /// <summary>
    /// Most conditions watch a count pass a threshold: "building" waits for a second person saved,
    /// "firefight" for a second enemy round in the air.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Moment("boarding", 1, () => Manager.helicopter.NumberOfSoldiersAndCargoCarried() > 0),
        Moment("crate", 3, () => Manager.onHeli > 0, thenSeconds: 6f),
        Moment("firefight", 4, () => Manager.enemyAmmos.Count > 1),
        Moment("wreck", 4, () => Manager.destroyed > 0, thenSeconds: 1.6f),
        Moment("prisoners", 6, () => Scenes.Find<JeepConvoy>()?.GetHPRate() < 0.6f),
        Moment("building", 11, () => Manager.saved > 1, thenSeconds: 0.5f),
        Moment("ropes", 17, () => Manager.saved > 0),
        Moment("gunship-hit", 18, RocketBurstsOnAGunship(), thenSeconds: 0.1f),
    ];

    /// <summary>Tells when one of the player's rockets has just burst against an enemy helicopter.</summary>
    private static Func<bool> RocketBurstsOnAGunship()
    {
        // Filled at the first check and kept, because no helicopter exists when the shot list is
        // built, and because a burst that has left its box could no longer be found under it.
        HitEffect[]? bursts = null;
        return () =>
        {
            bursts ??= [.. Manager.helicopter.Mounts.Where(mount => mount.Type == WeaponInfo.eType.Rocket)
                .SelectMany(mount => mount.ammoBox.GetAllInChildren<HitEffect>(includeInactive: true))];
            // A burst without a parent has been let go from its rocket. It counts as a hit when it
            // lies within 3 of an enemy helicopter, so one on the ground far away does not.
            return Array.Exists(bursts, burst => burst.Node.Parent is null
                && Scenes.FindAll<HelicopterController>().Exists(gunship => burst.Node.DistanceTo(gunship.Node) < 3f));
        };
    }

    private static Shot Moment(string name, int mission, Func<bool> hasCome, float thenSeconds = 0f) =>
        Shot.Played($"world-{name}", game =>
        {
            new Sortie(mission).Begin(game);
            var pilot = new Pilot(game);
            pilot.Fly(until: hasCome);
            pilot.Fly(thenSeconds);
        });
}
