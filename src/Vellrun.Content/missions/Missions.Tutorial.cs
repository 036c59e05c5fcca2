namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// The lessons fly left past x = -50, turn back to the checkpoint, and expect the soldiers beyond the radar's left edge from
    /// there. The nearest enemy is explained as an ordinary one, the next as a marked target.
    /// </summary>
    private static MissionPlan TutorialPlan()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -130f, to: 115f, seed: 41)
            .Ground((-140f, 1f), (-112f, 0.5f), (-90f, 0.5f), (-70f, -0.5f), (-48f, 0f), (20f, 0f), (60f, -0.5f), (120f, 1f))
            .Flat(-42f, -26f, 0f).Flat(-112f, -90f, 0.5f).Pond(-100f, 19f, 5f)
            .BaseCamp().Grove(-118f, -84f).Place(Scenery.Outpost, -34f).Place(Scenery.WaterTower, -20f, 14f)
            .Line(Scenery.Pipeline, -82f, -46f, 10f).Place(Scenery.RockArch, -66f, 30f)
            .Place(Scenery.TankTraps, 38f, 8f).Place(Scenery.WreckedTruck, 54f, 9f).Place(Scenery.Ruins, 78f, 14f);
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Soldiers(4, at: -101f)
            .Lessons(checkpoint: -34f, (Hostiles.Jeep, 50f, false), (Hostiles.GunPost, 80f, true), (Hostiles.Jeep, 95f, true))
            .Bystanders(6f).FarHelicopter(-40f);
    }
}
