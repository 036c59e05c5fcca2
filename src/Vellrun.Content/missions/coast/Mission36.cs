/*
 * Builds a Soldier plan with parties on both sides of the start, so the landscape reaches to -130
 * on one side and 330 on the other, with burning forest between the clearings.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// The forest burns from both ends. The rangers wait in three clearings, the last of them wounded and ringed by fire.
    /// </summary>
    private static MissionPlan Mission36()
    {
        // The Flats are the clearings: -112 to -84, 102 to 128 and 268 to 298 for the parties, 166
        // to 184 for the checkpoint. The burns stop short of them, at 262 and 304 around the last.
        Landscape land = new Landscape(Region.Coast, Weather.Sunset, from: -130f, to: 330f, seed: 36)
            .Ground((-140f, 2f), (-100f, 0f), (-14f, 0f), (60f, 1f), (150f, 0f), (230f, 1.5f), (340f, 0f))
            .Flat(-112f, -84f, 0f).Flat(102f, 128f, 0.5f).Flat(166f, 184f, 0f).Flat(268f, 298f, 0.5f).Peak(120f, 130f, 30f)
            .Burn(-76f, -40f).Burn(58f, 96f).Burn(212f, 262f).Burn(304f, 330f)
            .Forest(-76f, -34f, 6f).Forest(34f, 94f).Forest(136f, 158f, 6f).Forest(196f, 228f).Forest(306f, 330f, 6f)
            .BaseCamp().Place(Scenery.WatchPost, -96f, 10f).Place(Scenery.Woodpile, -116f, 8f).Place(Scenery.LogCabin, 116f, 11f)
            .Place(Scenery.WaterTower, 178f, 12f).Place(Scenery.WreckedTruck, 246f, 8f).Place(Scenery.Lodge, 284f, 12f)
            .Grove(14f, 34f);
        // The parties at -98, 114 and 282 and the checkpoint at 174 lie within 1 unit of the
        // middle of their Flats. GunPosts at 100 and 131 stand just outside the second clearing,
        // so widening it would take them in.
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Checkpoint(174f)
            .Soldiers(5, at: -98f).Soldiers(6, at: 114f).Soldiers(3, at: 282f, areWounded: true)
            .Enemies(Hostiles.Flak, -120f, 244f).Enemies(Hostiles.GunPost, 100f, 131f, 300f).Enemies(Hostiles.Launcher, 258f)
            .DugIn(Hostiles.Tank, 190f).Pursuer(320f, whenPassing: 262f)
            .Bystanders(6f).Radio(-30f).Radio(200f)
            .DogTags((-108f, 4f), (-56f, 11f), (22f, 4f), (76f, 12f), (164f, 4f), (238f, 4f), (292f, 9f));
    }
}
