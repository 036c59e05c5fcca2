/*
 * Builds a Convoj plan: two prison convoys drive towards the fortress at growing x, while guns,
 * dug-in tanks and two gunships are spread along the same road.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Prison trucks race for the fortress along the valley under the viaduct, with a gunship over them and another ahead.
    /// </summary>
    private static MissionPlan Mission32()
    {
        // The Flat at -2 from 170 to 260 lies under the viaduct, which spans 174 to 256, and
        // matches the height of the ground points at 150 and 260. The road is drawn to 700, past
        // the border at 640.
        Landscape land = new Landscape(Region.Coast, Weather.Sunset, from: -40f, to: 640f, seed: 32)
            .Ground((-50f, 1f), (-14f, 0f), (60f, 0f), (150f, -2f), (260f, -2f), (350f, 1.5f), (450f, -1f), (560f, 1f), (650f, 1f))
            .Flat(170f, 260f, -2f, back: 34f).Cover(Soil.Stubble, 280f, 420f).Road(9f, 700f).Peak(470f, 120f, 30f)
            .BaseCamp().Village(30f, 64f, rows: 1).Grove(70f, 160f).Place(Scenery.FillingStation, 116f, 10f)
            .Line(Scenery.Viaduct, 174f, 256f, 18f).Place(Scenery.Barn, 290f, 14f).Place(Scenery.Windmill, 322f, 15f)
            .Place(Scenery.HayBales, 346f, 8f).Line(Scenery.RailFence, 282f, 410f, 6.5f).Place(Scenery.Windmill, 392f, 18f)
            .Grove(420f, 560f).Line(Scenery.PowerLine, 430f, 590f, 9f).Place(Scenery.FortressTower, 606f, 11f)
            .Line(Scenery.FortressWall, 612f, 640f, 11f);
        // The rear convoy has 460 units to cover at 3.4 and the front one 288 at 2.2, about 135
        // against 131 units of time, so if they start together they arrive almost together. Change
        // a speed or a start and that balance goes. The guns stand at depth 4.5, inside the level
        // strip that ends at 6.
        return new MissionPlan(Mission.eMissionMode.Convoj, land)
            .Checkpoint(-26f)
            .PrisonConvoy(from: 150f, to: 610f, prisoners: [2], speed: 3.4f)
            .PrisonConvoy(from: 330f, to: 618f, prisoners: [2], speed: 2.2f)
            .Gunship(220f, 270f).Gunship(430f, 480f)
            .Enemies(Hostiles.Flak, (128f, 4.5f), (262f, 4.5f), (410f, 4.5f), (520f, 4.5f))
            .Enemies(Hostiles.Launcher, (284f, 4.5f), (446f, 4.5f)).DugIn(Hostiles.HeavyTank, (246f, 4.5f), (470f, 4.5f))
            .Bystanders(6f).Radio(70f)
            .DogTags((48f, 10f), (140f, 3f), (214f, 4f), (322f, 12f), (380f, 3f), (500f, 9f), (590f, 4f));
    }
}
