/*
 * Builds a strike mission inside a descending cave. The landscape is made first, since the plan is
 * constructed around it, and targets, guards and rewards are then set by x position. Those
 * positions depend on the cave's profile, so the two chains must be changed together.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Four tanks are parked ever deeper in a glacier. A crevasse half way lets in daylight and a checkpoint, but its rim is
    /// guarded.
    /// </summary>
    private static MissionPlan Mission22()
    {
        // The cave's points pair x with height. Equal neighbours make level stretches, such as 224
        // to 256 at -16, and the targets at 122, 240, 336 and 354 all stand on one. Keep that in
        // mind when moving a point.
        Landscape land = new Landscape(Region.Taiga, Weather.Day, from: -40f, to: 410f, seed: 22)
            .Ground((-50f, 1f), (-14f, 0f), (420f, 0f))
            .Ice(22f, 52f, back: 24f).Mesa(72f, 460f, 10f, back: 30f).Glacier(60f, 460f).Peak(180f, 140f, 40f)
            .Cave(9.5f, (62f, 0f), (84f, -3f), (104f, -6f), (134f, -6f), (158f, -10f), (200f, -10f), (224f, -16f), (256f, -16f),
                (278f, -10f), (300f, -10f), (322f, -19f), (362f, -19f), (380f, -15f), (406f, -15f))
            .Shaft(168f, 186f)
            .BaseCamp().Place(Scenery.WreckedTruck, 36f, 9f).Place(Scenery.Floodlight, 60f, 7f).Place(Scenery.Barrels, 108f, 4.6f)
            .Place(Scenery.Stores, 128f, 4.6f).Place(Scenery.IceCrystals, 150f, 4.5f, scale: 1.6f)
            .Place(Scenery.Barrels, 230f, 4.6f).Place(Scenery.FuelTank, 252f, 4.4f)
            .Place(Scenery.IceCrystals, 270f, 4.5f, scale: 1.8f).Place(Scenery.Stores, 296f, 4.6f)
            .Place(Scenery.IceCrystals, 316f, 4.5f, scale: 2f).Place(Scenery.FuelTank, 342f, 4.6f)
            .Place(Scenery.Barrels, 361f, 4.6f).Grove(-40f, -14f);
        // The checkpoint at 177 is the middle of the shaft, (168 + 186) / 2. The OnTop spots at
        // 150 and 204 flank that opening at 18 units from either edge.
        return new MissionPlan(Mission.eMissionMode.PrecisionStrike, land)
            .Checkpoint(177f)
            .Targets(Hostiles.Tank, 122f, 336f).Targets(Hostiles.HeavyTank, 240f, 354f)
            .Enemies(Hostiles.GunPost, 66f, 102f, 216f, 344f).Enemies(Hostiles.Flak, 134f, 286f, Spot.OnTop(150f))
            .Enemies(Hostiles.Launcher, 294f, Spot.OnTop(204f)).DugIn(Hostiles.Jeep, 256f)
            .HiddenSight(eAchievement.FindRubiksCube, (394f, 4.5f))
            .Bystanders(6f).Radio(54f)
            .DogTags((36f, 3f), (92f, 4f), (Spot.OnTop(120f), 3f), (177f, 14f), (240f, 6f), (386f, 4f), (Spot.OnTop(236f), 3f));
    }
}
