/*
 * Builds a defence mission around two outposts on a levelled hilltop. The landscape chain raises
 * the hill with a slope on either side, and the plan chain sends waves up those slopes by turns.
 * The layout is symmetrical about x 140, so a shifted outpost needs new wave ends as well.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Five waves climb to the radar station through the snow, from east and west by turns. The checkpoint lies between its
    /// buildings.
    /// </summary>
    private static MissionPlan Mission27()
    {
        // The ground climbs from 0 at 56 to 4 at 116, and from -1 at 224 to 4 at 164. The flat
        // from 120 to 160 holds both outposts and the ends of the waves.
        Landscape land = new Landscape(Region.Taiga, Weather.Storm, from: -40f, to: 270f, seed: 27)
            .Ground((-50f, 1f), (-14f, 0f), (56f, 0f), (116f, 4f), (164f, 4f), (224f, -1f), (280f, 0f))
            .Flat(120f, 160f, 4f, back: 24f).Bluff(66f, 96f, 14f, 9f).Bluff(190f, 216f, 14f, 8f).Road(9f, 130f).Road(150f, 330f)
            .BaseCamp().Grove(14f, 64f).Grove(220f, 270f).Place(Scenery.LogCabin, 34f, 11f).Place(Scenery.WreckedTruck, 60f, 8f)
            .Place(Scenery.Pylon, 84f, 9f).Line(Scenery.TankTraps, 104f, 116f, 7f).Place(Scenery.RadarDish, 122f, 13f)
            .Place(Scenery.RadarDome, 140f, 17f, scale: 1.4f).Place(Scenery.RadarDome, 158f, 14f)
            .Line(Scenery.TankTraps, 166f, 178f, 7f).Place(Scenery.Pylon, 198f, 9f)
            .Place(Scenery.WreckedTruck, 226f, 8f, turn: 150f).Place(Scenery.Bunker, 252f, 10f);
        // Waves from the east end at 151 and those from the west at 129, each 5 units short of the
        // nearer outpost at 146 or 134. Heavy tanks come with the fourth wave, and the fifth is
        // the largest with four vehicles.
        return new MissionPlan(Mission.eMissionMode.CloseAirSupport, land)
            .Checkpoint(140f)
            .Defend(300f, (OutpostModels.RadarStation, (134f, 6f)), (OutpostModels.CommandPost, (146f, 6f)))
            .Wave(from: 200f, to: 151f, Hostiles.Jeep, Hostiles.Jeep, Hostiles.Jeep)
            .Wave(from: 70f, to: 129f, Hostiles.Tank, Hostiles.Jeep, Hostiles.Jeep)
            .Wave(from: 212f, to: 151f, Hostiles.Tank, Hostiles.Tank, Hostiles.Jeep)
            .Wave(from: 68f, to: 129f, Hostiles.HeavyTank, Hostiles.Jeep, Hostiles.Jeep)
            .Wave(from: 216f, to: 151f, Hostiles.HeavyTank, Hostiles.Tank, Hostiles.Tank, Hostiles.Jeep)
            .Pursuer(250f, whenPassing: 170f)
            .Wind(800f).Bystanders(6f).Radio(116f, repeats: true)
            .DogTags((30f, 9f), (76f, 3f), (110f, 9f), (140f, 10f), (184f, 3f), (226f, 11f), (260f, 4f));
    }
}
