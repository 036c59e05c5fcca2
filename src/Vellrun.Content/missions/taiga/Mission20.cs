/*
 * Builds a rescue of twelve prisoners from three cages, which lie one behind the other as seen
 * from the base. The landscape divides the camp into two fenced yards with a quarry between them,
 * and the plan puts one cage in each part.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Three cages in a prison camp: behind the gate, down in the quarry and in the innermost yard, where the alarm calls a
    /// helicopter.
    /// </summary>
    private static MissionPlan Mission20()
    {
        // The fences end at 174 and begin again at 228, which leaves room for the quarry from 184
        // to 218. The flat from 60 to 310 lies under the whole camp and the checkpoint at 68.
        Landscape land = new Landscape(Region.Taiga, Weather.Sunset, from: -40f, to: 320f, seed: 20)
            .Ground((-50f, 1f), (-14f, 0f), (20f, 0f), (44f, 2.5f), (66f, 1f), (330f, 1f))
            .Flat(60f, 310f, 1f, back: 26f).Canyon(184f, 218f, -7f).Cover(Soil.Gravel, 176f, 226f).Peak(250f, 130f, 36f)
            .BaseCamp().Forest(28f, 54f, 7f).Grove(54f, 96f).Place(Scenery.Tent, 76f, 11f).Place(Scenery.TankTraps, 92f, 7f)
            .Line(Scenery.PrisonFence, 104f, 174f, 7f).Line(Scenery.PrisonFence, 228f, 308f, 7f)
            .Place(Scenery.PrisonTower, 110f, 0f).Place(Scenery.PrisonTower, 244f, 0f).Place(Scenery.PrisonTower, 168f, 9f)
            .Place(Scenery.PrisonTower, 304f, 9f).Place(Scenery.CellBlock, 128f, 14f).Place(Scenery.CellBlock, 150f, 14f)
            .Place(Scenery.Floodlight, 139f, 9f).Place(Scenery.MineCart, 190f, 6f).Place(Scenery.MineCart, 212f, 7f)
            .Place(Scenery.Floodlight, 205f, 8f).Place(Scenery.MineHead, 200f, 24f).Place(Scenery.Barracks, 234f, 13f)
            .Place(Scenery.CellBlock, 262f, 14f).Place(Scenery.CellBlock, 286f, 14f).Place(Scenery.WaterTower, 274f, 21f);
        // The helicopter is set off at 266, 10 before the last cage at 276, and starts from 316.
        // It therefore comes from the far side, while the way back to the base stays open behind
        // the player.
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Checkpoint(68f)
            .Cage(4, at: 138f).Cage(4, at: 198f).Cage(4, at: 276f)
            .Enemies(Hostiles.GunPost, 120f, 156f, 166f, 214f, 256f).DugIn(Hostiles.Jeep, 148f, 288f)
            .Enemies(Hostiles.Launcher, 230f)
            .Pursuer(316f, whenPassing: 266f)
            .Bystanders(6f).Radio(84f)
            .DogTags((41f, 10f), (110f, 11f), (160f, 3f), (188f, 3f), (244f, 11f), (312f, 4f), (-26f, 6f));
    }
}
