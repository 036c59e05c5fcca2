/*
 * Builds a long search-and-destroy mission that runs from a hilltop post over a frozen lake to an
 * airstrip. The landscape gives each stage its own level stretch, and the plan adds enemies in the
 * same order from left to right, with a checkpoint between the first two stages.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// A listening post, then one helicopter alone over the ice. A second rises behind whoever goes on to their airstrip.
    /// </summary>
    private static MissionPlan Mission18()
    {
        // The post stands on the flat at 5 and the airstrip on the flat at 2, with the ice from
        // 166 to 224 between them. The gunship's two values, 190 and 220, both fall within the
        // ice.
        Landscape land = new Landscape(Region.Taiga, Weather.Sunset, from: -40f, to: 400f, seed: 18)
            .Ground((-50f, 1f), (-14f, 0f), (30f, 0f), (62f, 3f), (92f, 5f), (108f, 5f), (134f, 1f),
                (160f, 0f), (236f, 0f), (262f, 2f), (410f, 2f))
            .Flat(88f, 110f, 5f).Flat(136f, 148f, 0.6f).Ice(166f, 224f, back: 40f).Flat(268f, 388f, 2f, back: 26f)
            .Paving(280f, 384f)
            .Peak(190f, 120f, 38f).Peak(60f, 150f, 30f).BaseCamp().Grove(16f, 80f).Grove(232f, 264f)
            .Place(Scenery.LogCabin, 34f, 11f).Place(Scenery.Pylon, 60f, 16f).Place(Scenery.RadarDish, 96f, 12f, scale: 1.3f)
            .Place(Scenery.Antenna, 107f, 9f).Place(Scenery.RadarDish, 116f, 24f).Place(Scenery.Tent, 150f, 11f)
            .Place(Scenery.WreckedPlane, 194f, 13f, turn: 15f).Place(Scenery.TankTraps, 242f, 7f)
            .Place(Scenery.Floodlight, 276f, 8f).Place(Scenery.Hangar, 294f, 18f).Place(Scenery.ControlTower, 314f, 13f)
            .Place(Scenery.FuelTank, 326f, 10f).Place(Scenery.Aircraft, 344f, 12f, turn: 20f).Place(Scenery.Hangar, 368f, 18f)
            .Place(Scenery.Floodlight, 382f, 8f).Place(Scenery.Barrels, 356f, 7f);
        // The pursuer is placed at 280 but waits for 334 to be passed, so it appears 54 behind
        // someone flying right. A trigger below 280 would put it in front instead.
        return new MissionPlan(Mission.eMissionMode.SearchAndDestroy, land)
            .Checkpoint(142f)
            .Enemies(Hostiles.Jeep, 58f, 68f).Enemies(Hostiles.GunPost, 90f).Enemies(Hostiles.Flak, 104f).Gunship(190f, 220f)
            .Enemies(Hostiles.Tank, 262f, 270f).Enemies(Hostiles.Launcher, 306f, 376f).Enemies(Hostiles.GunPost, 298f, 364f)
            .Enemies(Hostiles.Flak, 322f)
            .Enemies(Hostiles.HeavyTank, 356f).Pursuer(280f, whenPassing: 334f)
            .Effect(Effects.Smoke(), (194f, 13f), height: 1.5f).Bystanders(6f).Radio(160f)
            .DogTags((40f, 3f), (98f, 9f), (124f, 3f), (194f, 2.5f), (226f, 13f), (294f, 4f), (392f, 10f));
    }
}
