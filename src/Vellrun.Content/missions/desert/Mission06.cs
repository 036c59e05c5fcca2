namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// A prison truck on the highway to the fort. It holds more men than a gunship seats, and a second comes for the rest.
    /// </summary>
    private static MissionPlan Mission06()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 255f, seed: 6)
            .Ground((-50f, 1f), (-14f, 0f), (20f, 0f), (58f, 1.5f), (92f, 0f), (150f, 0f), (185f, -1f), (222f, 1.5f), (265f, 1.5f))
            .Bluff(128f, 150f, 24f, 11f).Cover(Soil.RedEarth, 120f, 270f).Road(9f, 320f).Road(-100f, -9f)
            .BaseCamp().Line(Scenery.PowerLine, 16f, 76f, 9f)
            .Place(Scenery.Signpost, 30f, 5f).Place(Scenery.WreckedTruck, 46f, 6.5f)
            .Place(Scenery.FillingStation, 88f, 9f).Line(Scenery.PowerLine, 100f, 208f, 9f)
            .Place(Scenery.Camel, 122f, 6.5f, turn: 200f)
            .Place(Scenery.RockArch, 172f, 22f).Place(Scenery.TankTraps, 204f, 6f).Place(Scenery.DesertFort, 232f, 14f);
        return new MissionPlan(Mission.eMissionMode.Convoj, land)
            .PrisonConvoy(from: 96f, to: 232f, prisoners: [4], speed: 1.6f, replacements: 1)
            .Enemies(Hostiles.GunPost, (62f, 4.5f), (214f, 4.5f))
            .Bystanders(6f).Radio(24f).FarHelicopter(120f)
            .DogTags((20f, 8f), (44f, 3f), (88f, 11f), (126f, 3f), (172f, 8f), (240f, 7f), (-28f, 5f));
    }
}
