/*
 * Builds a rescue of ten men from three clearings in the forest. The landscape leaves gaps between
 * its stretches of trees and levels the ground in them, and the plan puts men, guns and the
 * checkpoint at those x positions.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Ten men hide in three clearings, each narrower than the last. The cabin holds eight, so one clearing has to wait.
    /// </summary>
    private static MissionPlan Mission15()
    {
        // Forest ends at 50, 100, 152 and 219 and begins again at 74, 130, 196 and 241; the flats
        // lie inside these gaps, and widening a forest would close them.
        Landscape land = new Landscape(Region.Taiga, Weather.Day, from: -85f, to: 265f, seed: 15)
            .Ground((-95f, 1f), (-60f, -2f), (-14f, 0f), (20f, 0f), (62f, 1f), (90f, 2f), (112f, 0f),
                (176f, 1f), (206f, 0f), (230f, -3f), (275f, 1f))
            .Flat(54f, 70f, 1f).Flat(104f, 124f, 0f).Flat(164f, 190f, 1f).Flat(224f, 236f, -3f).Flat(-72f, -56f, -2f)
            .Peak(150f, 120f, 32f)
            .BaseCamp().Forest(-52f, -22f, 9f).Forest(24f, 50f, 7f).Forest(74f, 100f, 9f).Forest(130f, 152f, 10f)
            .Forest(196f, 219f, 10f).Forest(241f, 265f, 10f).Grove(-85f, 265f)
            .Place(Scenery.LogCabin, 65f, 11f).Place(Scenery.Campfire, 59f, 6f).Place(Scenery.Woodpile, 105f, 8f)
            .Place(Scenery.Lodge, 120f, 13f).Place(Scenery.Woodpile, 126f, 8f, turn: 30f).Place(Scenery.WatchPost, 184f, 10f)
            .Place(Scenery.Woodpile, 168f, 8f, turn: -20f).Place(Scenery.Tent, 173f, 11f).Place(Scenery.WreckedTruck, 233f, 9f)
            .Place(Scenery.Campfire, 227f, 4f);
        // With eight seats, any two groups fit (3 + 4 or 3 + 3) but not all ten men. The guns at
        // 222 and 238 stand 2 outside the flat of the wounded, which runs from 224 to 236.
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Checkpoint(112f)
            .Soldiers(3, at: 62f).Soldiers(4, at: 170f).Soldiers(3, at: 230f, areWounded: true)
            .Enemies(Hostiles.GunPost, 158f, (222f, 4f), (238f, 4f)).Enemies(Hostiles.Flak, 184f)
            .HiddenSight(eAchievement.FindSwords, -64f)
            .Bystanders(6f).Radio(40f).FarHelicopter(110f)
            .DogTags((37f, 9.5f), (56f, 3f), (87f, 11.5f), (126f, 3f), (162f, 4f), (226f, 6f), (-62f, 4f));
    }
}
