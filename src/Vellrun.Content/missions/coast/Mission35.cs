/*
 * Builds a PrecisionStrike plan with a single target, Hostiles.Boss, at the end of a guarded
 * heath, and a checkpoint that parts the outer guards from the inner ones.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// The giant tank waits in a stone circle on the heath, behind two lines of guards. The checkpoint is the last quiet place.
    /// </summary>
    private static MissionPlan Mission35()
    {
        // Two Flats matter to the plan: 246 to 262 has the checkpoint at its middle, and 320 to
        // 400 has the target and the stone circle at its middle, 360. The ground before them
        // swings between 3.5 and -1.
        Landscape land = new Landscape(Region.Coast, Weather.Sunset, from: -40f, to: 430f, seed: 35)
            .Ground((-50f, 1f), (-14f, 0f), (60f, 3f), (120f, -1f), (190f, 3.5f), (250f, 0f), (440f, 0f))
            .Flat(246f, 262f, 0f).Flat(320f, 400f, 0f, back: 36f).Cover(Soil.Heather, 30f, 440f).Bluff(150f, 200f, 16f, 9f)
            .Peak(360f, 140f, 32f).Burn(286f, 316f, isAlight: false)
            .BaseCamp().Grove(-40f, -14f).Place(Scenery.Ruins, 44f, 12f).Place(Scenery.WreckedTruck, 76f, 8f)
            .Place(Scenery.Bunker, 108f, 10f).Line(Scenery.TankTraps, 118f, 146f, 7f)
            .Place(Scenery.WreckedPlane, 176f, 9f, turn: 30f)
            .Place(Scenery.Bunker, 214f, 11f).Place(Scenery.CamouflageNet, 256f, 11f)
            .Place(Scenery.WreckedTruck, 280f, 8f, turn: 140f)
            .Place(Scenery.StoneCircle, 360f, 18f, scale: 1.8f).Place(Scenery.Obelisk, 332f, 10f).Place(Scenery.Obelisk, 392f, 10f);
        // The guards from 100 to 216 come before the checkpoint at 254, and the next stands at
        // 338, which leaves the stretch between empty of guns. The Pursuer waits for 336, just
        // before that Flak. The smoke shares its place, (176, 9), with the wrecked plane.
        return new MissionPlan(Mission.eMissionMode.PrecisionStrike, land)
            .Checkpoint(254f)
            .Targets(Hostiles.Boss, 360f)
            .Enemies(Hostiles.Tank, 100f, 204f).Enemies(Hostiles.Flak, 112f, 190f, 338f).Enemies(Hostiles.Launcher, 126f, 384f)
            .DugIn(Hostiles.HeavyTank, 216f).Pursuer(420f, whenPassing: 336f)
            .Effect(Effects.Smoke(), (176f, 9f), height: 1.5f).Shade(300f, Color.Hex(0x9A7088)).Radio(60f).Radio(290f)
            .DogTags((36f, 9f), (88f, 3f), (160f, 10f), (236f, 3f), (300f, 12f), (410f, 4f), (-26f, 5f));
    }
}
