/*
 * Builds a rescue mission with four men in two pairs, the second farther out and higher than the
 * first. The plan takes its positions from the level stretches that the landscape lays down.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>A village on two terraces, each under a gun post, with the first checkpoint at the caravan halt below it.</summary>
    private static MissionPlan Mission05()
    {
        // The three level stretches step upwards from -1 to 2 to 6, and hold the checkpoint at 53,
        // the first pair at 113 and the second at 165.
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 195f, seed: 5)
            .Ground((-50f, 1f), (-14f, 0f), (14f, 0f), (44f, -1f), (64f, -1f), (88f, 2f), (205f, 2f))
            .Flat(44f, 62f, -1f).Flat(90f, 130f, 2f, back: 30f).Mesa(136f, 180f, 6f, back: 32f)
            .Cover(Soil.Grass, 64f, 80f, back: 30f)
            .BaseCamp().Line(Scenery.Caravan, 22f, 31f, 7f).Place(Scenery.NomadTent, 53f, 10.5f).Place(Scenery.Well, 61f, 7.5f)
            .Grove(62f, 86f).Village(78f, 103f).Place(Scenery.MarketStall, 107f, 8f).Place(Scenery.MarketStall, 119f, 8f)
            .Place(Scenery.Well, 113f, 9f).Village(104f, 130f, rows: 1, Scenery.TallMudHouse, Scenery.DomedHouse)
            .Village(138f, 156f).Place(Scenery.MudTower, 161f, 10f).Village(165f, 178f).Place(Scenery.WindPump, -24f, 11f);
        // The gun posts at 103 and 155 stand 10 short of the pairs at 113 and 165, so a flight
        // from the base meets the guns first.
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Checkpoint(53f)
            .Soldiers(2, at: 113f).Soldiers(2, at: 165f)
            .Enemies(Hostiles.GunPost, 103f, 155f)
            .Bystanders(6f).Radio(68f).FarHelicopter(40f)
            .DogTags((24f, 8f), (53f, 9f), (76f, 3f), (127f, 3f), (160f, 8f), (189f, 3f), (-26f, 5f));
    }
}
