/*
 * Builds an attack on two supply convoys that share the goal at x 380 but start 144 apart. The
 * landscape climbs from -2 at the first start to 6 near the goal, and the plan spaces the guns
 * along the same road.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Two columns climb from the refinery to the snow line. The far one is nearly there, so the near one should not hold you up.
    /// </summary>
    private static MissionPlan Mission13()
    {
        // The viaduct from 112 to 168 has a bluff over each end, 104 to 114 and 166 to 176, so it
        // meets rock and not open air.
        Landscape land = new Landscape(Region.Desert, Weather.Sunset, from: -40f, to: 400f, seed: 13)
            .Ground((-50f, 1f), (-14f, 0f), (24f, 0f), (80f, -2f), (172f, -2f),
                (204f, 1f), (226f, 1f), (300f, 3f), (370f, 6f), (410f, 6f))
            .Flat(204f, 220f, 1f).Flat(108f, 172f, -2f, back: 26f).Bluff(262f, 290f, 14f, 12f).Bluff(312f, 342f, 12f, 16f)
            .Bluff(356f, 400f, 11f, 20f).Peak(330f, 110f, 36f).Peak(400f, 90f, 40f).Cover(Soil.Gravel, 280f, 440f).Road(9f, 460f)
            .BaseCamp().Place(Scenery.OilTank, 40f, 12f).Place(Scenery.OilTank, 50f, 16f).Place(Scenery.Factory, 70f, 22f)
            .Line(Scenery.Pipeline, 44f, 98f, 7.5f).Place(Scenery.Signpost, 184f, 5.5f)
            .Line(Scenery.Viaduct, 112f, 168f, 17f).Bluff(104f, 114f, 15f, 7f, depth: 8f).Bluff(166f, 176f, 15f, 7f, depth: 8f)
            .Place(Scenery.Tent, 212f, 10f).Place(Scenery.RockArch, 240f, 20f).Place(Scenery.Bunker, 300f, 9f)
            .Place(Scenery.Fir, 326f, 7f).Place(Scenery.Fir, 348f, 9f)
            .Place(Scenery.Fir, 352f, 7f).Place(Scenery.BorderGate, 382f, 6f);
        // At steady speed the near convoy needs 268 / 1.7, about 158, and the far one 124 / 1.4,
        // about 89. The far one therefore arrives first although it is slower; changing a start or
        // a speed can turn that round. The smoke at (70, 22) belongs to the factory there.
        return new MissionPlan(Mission.eMissionMode.AttackSupply, land)
            .Checkpoint(212f)
            .SupplyConvoy(from: 112f, to: 380f, [Trucks.Fuel, Trucks.Supply, Trucks.Fuel], speed: 1.7f)
            .SupplyConvoy(from: 256f, to: 380f, [Trucks.Fuel, Trucks.Fuel], speed: 1.4f)
            .Enemies(Hostiles.GunPost, (128f, 4.8f), (138f, 4.8f), (146f, 4.8f), (172f, 4.8f), (290f, 4.8f))
            .Enemies(Hostiles.Launcher, (310f, 4.8f), (322f, 4.8f)).DugIn(Hostiles.Jeep, (300f, 4.8f))
            .Effect(Effects.Smoke(2f), (70f, 22f), 10f).Bystanders(6f).Radio(30f).Radio(236f)
            .DogTags((24f, 8f), (60f, 3f), (140f, 12f), (190f, 3f), (240f, 9f), (320f, 4f), (390f, 4f));
    }
}
