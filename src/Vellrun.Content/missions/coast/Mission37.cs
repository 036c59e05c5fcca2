/*
 * Builds a DeployFastRope plan on a row of six bastions, where squads and guns take turns along
 * the row and the dug-in vehicles fill the gaps.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Three teams take the fortress wall, bastion by bastion. The bastions in between carry its guns, and tanks wait in the
    /// ditch.
    /// </summary>
    private static MissionPlan Mission37()
    {
        // The bastions at 80, 114, 148, 190, 226 and 260 are the x values the plan repeats. They
        // stand at depth 0, where the helicopter flies, while the wall and towers lie behind at 9
        // to 12.
        Landscape land = new Landscape(Region.Coast, Weather.Day, from: -40f, to: 300f, seed: 37)
            .Ground((-50f, 1f), (-14f, 0f), (310f, 0f))
            .Flat(24f, 300f, 0f, back: 40f).Road(9f, 60f).Paving(68f, 290f).Peak(200f, 130f, 36f)
            .BaseCamp().Grove(-40f, -14f).Line(Scenery.TankTraps, 20f, 60f, 8f).Line(Scenery.FortressWall, 70f, 290f, 9f)
            .Place(Scenery.Bastion, 80f, 0f).Place(Scenery.Bastion, 114f, 0f).Place(Scenery.Bastion, 148f, 0f)
            .Place(Scenery.Bastion, 190f, 0f).Place(Scenery.Bastion, 226f, 0f).Place(Scenery.Bastion, 260f, 0f)
            .Place(Scenery.FortressTower, 66f, 10f).Place(Scenery.FortressTower, 130f, 12f)
            .Place(Scenery.Keep, 172f, 26f, scale: 1.4f)
            .Place(Scenery.FortressTower, 208f, 12f).Place(Scenery.FortressTower, 284f, 11f);
        // Squads rope down to 80, 148 and 226; guns hold 114, 190 and 260. The vehicles at 98, 168
        // and 208 and the GunPost at 244 lie within 1 unit of half way between two neighbours, so
        // moving a bastion upsets both its load and its gaps.
        return new MissionPlan(Mission.eMissionMode.DeployFastRope, land)
            .Checkpoint(42f)
            .Squad(2, to: Spot.OnTop(80f)).Squad(2, to: Spot.OnTop(148f)).Squad(4, to: Spot.OnTop(226f))
            .Enemies(Hostiles.Flak, Spot.OnTop(114f, 1f), Spot.OnTop(260f, 1f)).Enemies(Hostiles.Launcher, Spot.OnTop(190f, 1f))
            .DugIn(Hostiles.Tank, 168f).DugIn(Hostiles.Jeep, 98f, 208f).Enemies(Hostiles.GunPost, 244f)
            .Radio(56f).FarHelicopter(150f)
            .DogTags((26f, 10f), (98f, 4f), (131f, 13f), (170f, 5f), (243f, 4f), (282f, 9f), (-26f, 5f));
    }
}
