/*
 * Builds an AttackSupply plan that runs towards falling x: both supply convoys start inland and
 * drive to the harbour at -614, so "from" is greater than "to" throughout.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// The Column's last stores leave the tank farm for its ships along the shore road, in two columns with a gunship over
    /// each.
    /// </summary>
    private static MissionPlan Mission38()
    {
        // Ranges are still written from low to high x, as in Road(-626, -9), although the traffic
        // goes the other way. The road covers both convoys' runs and ends 8 short of the sea at
        // -634. The Flat from -316 to -300 is centred on the checkpoint at -308.
        Landscape land = new Landscape(Region.Coast, Weather.Storm, from: -660f, to: 60f, seed: 38)
            .Ground((-670f, 0f), (-560f, 0f), (-470f, 2f), (-380f, -0.5f), (-290f, 2f), (-200f, 0f), (70f, 0f))
            .Flat(-316f, -300f, 1.8f).Sea(-740f, -634f).Bluff(-500f, -440f, 12f, 10f).Bluff(-270f, -230f, 13f, 8f).Road(-626f, -9f)
            .BaseCamp().Grove(14f, 60f).Place(Scenery.OilTank, -44f, 13f).Place(Scenery.OilTank, -62f, 15f)
            .Line(Scenery.Pipeline, -150f, -36f, 8f).Place(Scenery.Factory, -104f, 18f).Place(Scenery.OilTank, -140f, 14f)
            .Village(-214f, -166f, rows: 1).Place(Scenery.WreckedTruck, -250f, 8f).Place(Scenery.Church, -334f, 12f)
            .Village(-396f, -352f, rows: 1).Line(Scenery.PowerLine, -520f, -404f, 8f)
            .Place(Scenery.Shipwreck, -542f, 14f, turn: 20f)
            .Place(Scenery.Warehouse, -574f, 14f).Place(Scenery.Containers, -598f, 9f).Place(Scenery.HarbourCrane, -620f, 11f)
            .Place(Scenery.Freighter, -650f, 14f);
        // The first convoy needs 464 / 2.8, about 166 units of time, and the second 194 / 1.5,
        // about 129, so if they set off together the slower one, with its head start, arrives
        // first. Each Pursuer's trigger lies near a convoy's start: -140 for the one from -150,
        // and -420 for the other.
        return new MissionPlan(Mission.eMissionMode.AttackSupply, land)
            .Checkpoint((-308f, 4f))
            .SupplyConvoy(from: -150f, to: -614f, [Trucks.Armoured, Trucks.Fuel, Trucks.Armoured, Trucks.Fuel, Trucks.Armoured],
            speed: 2.8f)
            .SupplyConvoy(from: -420f, to: -614f, [Trucks.Armoured, Trucks.Supply, Trucks.Supply, Trucks.Armoured], speed: 1.5f)
            .Pursuer(-230f, whenPassing: -140f).Pursuer(-520f, whenPassing: -420f)
            .Enemies(Hostiles.Flak, (-90f, 4.5f), (-222f, 4.5f), (-372f, 4.5f), (-510f, 4.5f))
            .Enemies(Hostiles.Launcher, (-262f, 4.5f), (-486f, 4.5f)).DugIn(Hostiles.HeavyTank, (-404f, 4.5f), (-556f, 4.5f))
            .Wind(700f).Radio(-40f)
            .DogTags((40f, 6f), (-78f, 10f), (-186f, 3f), (-284f, 9f), (-344f, 3f), (-460f, 8f), (-604f, 4f));
    }
}
