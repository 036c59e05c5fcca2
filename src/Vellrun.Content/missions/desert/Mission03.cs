/*
 * Sets up a cargo mission in which two crates from opposite directions share one destination. The
 * landscape comes first, because the plan is built on it and its crate positions rely on its
 * shapes.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// One crate from beside the pad to the border post, and another from the dry river where their truck left the road.
    /// </summary>
    private static MissionPlan Mission03()
    {
        // The two viaduct lines stop at 117 and start again at 131, which leaves the middle of the
        // canyon, where the second crate lies at 125, open from above.
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 165f, seed: 3)
            .Ground((-50f, 1f), (-14f, 0f), (16f, 0f), (38f, -1.5f), (62f, 2f), (175f, 2f))
            .Flat(-11f, 14f, 0f).Flat(64f, 100f, 2f).Canyon(112f, 136f, -4.5f, back: 36f).Cover(Soil.Gravel, 116f, 132f, back: 36f)
            .BaseCamp().Line(Scenery.PowerLine, 16f, 62f, 12f).Place(Scenery.WindPump, -24f, 10f).Place(Scenery.NomadTent, 38f, 8f)
            .Place(Scenery.Outpost, 74f).Place(Scenery.BorderGate, 88f, 6.5f).Line(Scenery.Sandbags, 95f, 103f, 6f)
            .Line(Scenery.Viaduct, 109f, 117f, 13f).Line(Scenery.Viaduct, 131f, 139f, 13f)
            .Place(Scenery.WreckedTruck, 120f, 7f, turn: -25f).Place(Scenery.Barrels, 129f, 6f).Place(Scenery.Signpost, 148f, 6f);
        // Both crates go to x 74, the position of the outpost on the flat from 64 to 100; move the
        // outpost and both targets must follow.
        return new MissionPlan(Mission.eMissionMode.Cargo, land)
            .Crates(1, from: 7.5f, to: 74f, CrateModels.Medicine).Crates(1, from: 125f, to: 74f)
            .Bystanders(80f).Radio(50f).FarHelicopter(60f)
            .DogTags((22f, 8f), (38f, 5f), (54f, 10f), (92f, 5f), (117f, 3f), (154f, 4f), (-24f, 7f));
    }
}
