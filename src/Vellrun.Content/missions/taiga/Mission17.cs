/*
 * Builds a fast-rope mission that sets eight people down on three roofs of different height. The
 * landscape places the buildings, and the plan names roofs by x through Spot.OnTop, so the two
 * agree only while their numbers match.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>Three teams rope down onto the roofs of a works town, past guns in its streets and on the roofs between.</summary>
    private static MissionPlan Mission17()
    {
        // The five blocks placed with a last value of 0 are the ones the plan uses as roofs, at
        // 62, 104, 126, 172 and 198. The other blocks have values from 16 to 19 and serve as
        // scenery.
        Landscape land = new Landscape(Region.Taiga, Weather.Day, from: -40f, to: 235f, seed: 17)
            .Ground((-50f, 1f), (-14f, 0f), (14f, 0f), (30f, 1.5f), (46f, 0f), (245f, 0f))
            .Flat(44f, 226f, 0f, back: 34f).Paving(54f, 222f).BaseCamp().Grove(14f, 42f).Grove(-40f, -14f)
            .Place(Scenery.LowBlock, 62f, 0f).Place(Scenery.LowBlock, 104f, 0f).Place(Scenery.MiddleBlock, 126f, 0f)
            .Place(Scenery.MiddleBlock, 172f, 0f).Place(Scenery.HighBlock, 198f, 0f)
            .Place(Scenery.Pylon, 36f, 14f).Place(Scenery.MiddleBlock, 52f, 17f).Place(Scenery.FillingStation, 78f, 11f)
            .Place(Scenery.HighBlock, 92f, 18f).Place(Scenery.Factory, 112f, 24f).Place(Scenery.LowBlock, 138f, 16f)
            .Place(Scenery.Chapel, 150f, 15f).Place(Scenery.HighBlock, 162f, 19f).Place(Scenery.WaterTower, 184f, 13f)
            .Place(Scenery.Factory, 212f, 18f).Place(Scenery.WreckedTruck, 116f, 8f).Place(Scenery.Containers, 216f, 8f)
            .Line(Scenery.PowerLine, 132f, 168f, 7f).Line(Scenery.Sandbags, 150f, 162f, -3.5f)
            .Line(Scenery.TankTraps, 84f, 96f, -3f).Place(Scenery.Barrels, 70f, 4f).Place(Scenery.Floodlight, 96f, 7f)
            .Place(Scenery.Stores, 134f, 4f).Place(Scenery.Barrels, 179f, -2f).Place(Scenery.Floodlight, 206f, 7f);
        // Squad roofs and gun roofs alternate: 62, 126 and 198 are goals, while 104 and 172 carry
        // gun posts. A block that is moved needs its OnTop value changed too, or the spot no
        // longer lies over it.
        return new MissionPlan(Mission.eMissionMode.DeployFastRope, land)
            .Checkpoint(46f)
            .Squad(2, to: Spot.OnTop(62f)).Squad(2, to: Spot.OnTop(126f)).Squad(4, to: Spot.OnTop(198f))
            .Enemies(Hostiles.GunPost, Spot.OnTop(104f, 1f), Spot.OnTop(172f, 1f), 212f).Enemies(Hostiles.Flak, 140f)
            .Enemies(Hostiles.Launcher, 156f)
            .Effect(Effects.Smoke(), (119.5f, 25f), height: 12.6f).Radio(50f).FarHelicopter(130f)
            .DogTags((26f, 9f), (82f, 3f), (115f, 4f), (150f, 12f), (185f, 6f), (224f, 4f), (-24f, 8f));
    }
}
