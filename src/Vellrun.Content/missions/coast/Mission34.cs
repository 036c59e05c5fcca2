/*
 * Builds an Escort plan: three trucks drive from 30 to 420 while four ambushes wait for their
 * triggers at 50, 150, 250 and 310, with a checkpoint about half way.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// The refugees' trucks cross the wind farm in the rain. Every farm along the road hides an ambush, and the worst comes
    /// again.
    /// </summary>
    private static MissionPlan Mission34()
    {
        // The ground rolls between 0 and 2.5, gently enough for a road: the steepest stretch
        // climbs 2.5 over 80 units, about 0.03 against Survey's limit of 0.4. The Flat from 222 to
        // 238 holds the checkpoint at 230 and sits at 0, the height of the ground point there.
        Landscape land = new Landscape(Region.Coast, Weather.Storm, from: -40f, to: 460f, seed: 34)
            .Ground((-50f, 1f), (-14f, 0f), (70f, 0f), (150f, 2f), (230f, 0f), (310f, 2.5f), (390f, 0f), (470f, 1f))
            .Flat(222f, 238f, 0f).Cover(Soil.Stubble, 50f, 470f).Road(9f, 520f)
            .BaseCamp().Place(Scenery.Barn, 46f, 13f).Place(Scenery.WindTurbine, 74f, 14f).Place(Scenery.HayBales, 96f, 8f)
            .Place(Scenery.WindTurbine, 118f, 17f).Village(140f, 166f, rows: 1).Place(Scenery.WindTurbine, 186f, 13f)
            .Place(Scenery.WreckedTruck, 208f, 8f).Place(Scenery.FillingStation, 232f, 13f).Place(Scenery.WindTurbine, 260f, 16f)
            .Place(Scenery.Barn, 288f, 12f).Place(Scenery.WindTurbine, 318f, 13f).Place(Scenery.HayBales, 340f, 8f)
            .Place(Scenery.WindTurbine, 366f, 18f).Place(Scenery.Barn, 394f, 13f).Line(Scenery.RailFence, 56f, 136f, 6.5f)
            .Line(Scenery.RailFence, 250f, 420f, 6.5f).Grove(410f, 460f);
        // Three ambushes start ahead of their trigger and drive back towards it, such as 130 to 96
        // for the trigger at 50. The third comes from behind: triggered at 250, it starts at 196
        // and runs on to 290. The vehicle lists are positional after named arguments, which
        // compiles just as long as the named ones keep their places.
        return new MissionPlan(Mission.eMissionMode.Escort, land)
            .Checkpoint((230f, 4f))
            .Escort(from: 30f, to: 420f, [Trucks.Transport, Trucks.Water, Trucks.Transport], speed: 2.2f)
            .Ambush(whenPassing: 50f, from: 130f, to: 96f, [Hostiles.Jeep, Hostiles.Jeep, Hostiles.Tank], repeats: 2)
            .Ambush(whenPassing: 150f, from: 216f, to: 186f, [Hostiles.Tank, Hostiles.Tank, Hostiles.Jeep], holdsFireUntil: 200f)
            .Ambush(whenPassing: 250f, from: 196f, to: 290f, [Hostiles.Jeep, Hostiles.Jeep, Hostiles.Jeep])
            .Ambush(whenPassing: 310f, from: 390f, to: 356f, [Hostiles.HeavyTank, Hostiles.Tank, Hostiles.Jeep], repeats: 2)
            .Enemies(Hostiles.Flak, (272f, 4.5f), (404f, 4.5f)).Enemies(Hostiles.Launcher, (336f, 4.5f))
            .Wind(700f).Bystanders(6f).Radio(170f, repeats: true)
            .DogTags((60f, 9f), (110f, 3f), (176f, 11f), (244f, 3f), (304f, 9f), (380f, 4f), (440f, 6f));
    }
}
