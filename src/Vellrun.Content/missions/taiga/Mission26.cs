/*
 * Builds a pursuit of two supply convoys along one road. The landscape chain lays the road through
 * two tunnels, and the plan chain starts the convoys at different places and speeds with the same
 * end, 574. Start, speed and distance together decide how long the pilot has, so none should be
 * changed alone.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// An armoured column makes for two tunnels, with its fuel trucks far ahead. Follow it through the dark, or cross the
    /// guarded mountain and meet it head on.
    /// </summary>
    private static MissionPlan Mission26()
    {
        // The railway is laid in three pieces that stop 6 to 8 units outside the tunnels, while
        // the pit props stand inside them, for example 136 to 216 in the tunnel from 130 to 220.
        Landscape land = new Landscape(Region.Taiga, Weather.Day, from: -40f, to: 590f, seed: 26)
            .Ground((-50f, 1f), (-14f, 0f), (600f, 0f))
            .Flat(20f, 590f, 0f).Road(9f, 650f).Tunnel(130f, 220f, headroom: 9f, top: 11f)
            .Tunnel(330f, 380f, headroom: 9f, top: 11f)
            .Peak(176f, 90f, 38f).Peak(356f, 100f, 32f)
            .BaseCamp().Line(Scenery.Railway, 14f, 124f, 8f).Place(Scenery.Train, 62f, 8f).Place(Scenery.WaterTower, 36f, 13f)
            .Place(Scenery.Warehouse, 92f, 16f).Place(Scenery.Containers, 110f, 12f).Line(Scenery.PitProps, 136f, 216f, 5.6f)
            .Line(Scenery.Railway, 228f, 324f, 8f).Place(Scenery.Lodge, 244f, 14f).Place(Scenery.Train, 296f, 8f)
            .Place(Scenery.Pylon, 316f, 15f).Line(Scenery.Railway, 388f, 650f, 8f).Place(Scenery.OilTank, 412f, 15f)
            .Line(Scenery.PitProps, 336f, 376f, 5.6f).Place(Scenery.Bunker, 440f, 12f).Line(Scenery.Viaduct, 400f, 490f, 34f)
            .Grove(230f, 322f).Place(Scenery.Pylon, 466f, 14f).Place(Scenery.Factory, 494f, 16f)
            .Place(Scenery.Containers, 520f, 12f).Place(Scenery.Train, 544f, 8f).Place(Scenery.PrisonTower, 570f, 11f)
            .Line(Scenery.PrisonFence, 556f, 590f, 6.5f);
        // At steady speed the first convoy needs (574 - 134) / 2.6, about 169 time units, and the
        // fuel trucks (574 - 402) / 1.4, about 123. If they set off together, the slower group
        // still arrives first. The checkpoint at 262 lies in the open between the tunnels.
        return new MissionPlan(Mission.eMissionMode.AttackSupply, land)
            .Checkpoint(262f)
            .SupplyConvoy(from: 134f, to: 574f,
                [Trucks.Armoured, Trucks.Armoured, Trucks.Supply, Trucks.Armoured, Trucks.Armoured], speed: 2.6f)
            .SupplyConvoy(from: 402f, to: 574f, [Trucks.Armoured, Trucks.Fuel, Trucks.Fuel], speed: 1.4f)
            .Enemies(Hostiles.Launcher, Spot.OnTop(160f), Spot.OnTop(196f), (432f, 4.5f), (452f, 4.5f))
            .Enemies(Hostiles.Flak, (100f, 4.5f), (312f, 4.5f), (396f, 4.5f), (462f, 4.5f))
            .DugIn(Hostiles.HeavyTank, (530f, 4.5f)).Gunship(470f, 510f)
            .Bystanders(6f).Radio(60f)
            .DogTags((62f, 3f), (150f, 4f), (Spot.OnTop(178f), 3f), (206f, 5f), (296f, 11f), (356f, 4f), (552f, 4f));
    }
}
