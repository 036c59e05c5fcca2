/*
 * Builds an escort mission that runs backwards along the map, from high x to low. A level, frozen
 * landscape is laid out first, and the plan then adds the column, fixed guns and ambushes. Because
 * of the direction, a larger x lies behind the column and a smaller one ahead of it.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// The column is already on its way home down the frozen river, with guns on the banks ahead and pursuers on the ice
    /// behind.
    /// </summary>
    private static MissionPlan Mission23()
    {
        // The ground stays at 0 from -14 to 385, so the whole route from 290 to 22 is level. The
        // ice begins at 26, just short of the route's end.
        Landscape land = new Landscape(Region.Taiga, Weather.Sunset, from: -40f, to: 375f, seed: 23)
            .Ground((-50f, 1f), (-14f, 0f), (385f, 0f))
            .Ice(26f, 420f, back: 18f).Bluff(84f, 116f, 22f, 9f).Bluff(268f, 310f, 22f, 11f).Peak(200f, 140f, 32f)
            .BaseCamp().Place(Scenery.Jetty, 40f, 12f).Place(Scenery.FishingBoat, 58f, 11f, turn: 25f)
            .Place(Scenery.TankTraps, 84f, 7f).Place(Scenery.Shipwreck, 112f, 12f).Place(Scenery.Buoy, 136f, 8f)
            .Line(Scenery.Viaduct, 144f, 200f, 15f).Place(Scenery.WreckedTruck, 214f, 8f)
            .Place(Scenery.Freighter, 244f, 13f, turn: 8f).Place(Scenery.Buoy, 274f, 8f)
            .Place(Scenery.FishingBoat, 298f, 11f, turn: 150f).Place(Scenery.Jetty, 326f, 12f)
            .Place(Scenery.PrisonTower, 352f, 27f).Grove(20f, 84f).Grove(200f, 266f);
        // The ambush triggers fall from 240 to 76, in the order the column reaches them. The
        // first, third and fourth start behind their trigger and end ahead of it: 290 to 214
        // around 240, for example. The second comes from the front, 124 to 150, and halts before
        // 186.
        return new MissionPlan(Mission.eMissionMode.Escort, land)
            .Checkpoint(176f)
            .Escort(from: 290f, to: 22f, [Trucks.Transport, Trucks.Transport, Trucks.Transport, Trucks.Transport], speed: 2.1f)
            .Enemies(Hostiles.Flak, (216f, 4.5f), (80f, 4.5f)).Enemies(Hostiles.GunPost, (130f, 4.5f))
            .DugIn(Hostiles.HeavyTank, (112f, 4.5f)).Enemies(Hostiles.Launcher, (88f, 4.5f))
            .Ambush(whenPassing: 240f, from: 290f, to: 214f, [Hostiles.Tank, Hostiles.Jeep, Hostiles.Jeep, Hostiles.Jeep])
            .Ambush(whenPassing: 186f, from: 124f, to: 150f, [Hostiles.Tank, Hostiles.Tank, Hostiles.Jeep])
            .Ambush(whenPassing: 146f, from: 190f, to: 100f, [Hostiles.Tank, Hostiles.Jeep, Hostiles.Jeep])
            .Ambush(whenPassing: 76f, from: 120f, to: 40f, [Hostiles.HeavyTank, Hostiles.Jeep, Hostiles.Jeep]).Gunship(150f, 200f)
            .Bystanders(6f).Radio(200f).FarHelicopter(60f)
            .DogTags((50f, 3f), (100f, 12f), (160f, 4f), (196f, 12f), (244f, 6f), (298f, 3f), (352f, 9f));
    }
}
