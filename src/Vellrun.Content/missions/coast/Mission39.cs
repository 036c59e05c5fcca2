/*
 * Builds a CloseAirSupport plan: two outposts beside the control tower are to be held against six
 * waves, which are listed in turn from the right and from the left.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// The airfield stretches to both sides of its tower, and so do the attacks: six waves, with gunships over the runway's
    /// ends.
    /// </summary>
    private static MissionPlan Mission39()
    {
        // The Flat from 24 to 330 and the road from 44 to 306 must contain the waves' runs, which
        // span 70 to 270. The tower at 166 is the centre of the layout.
        Landscape land = new Landscape(Region.Coast, Weather.Sunset, from: -40f, to: 330f, seed: 39)
            .Ground((-50f, 1f), (-14f, 0f), (340f, 0f))
            .Flat(24f, 330f, 0f, back: 40f).Paving(40f, 310f, back: 24f).Road(44f, 306f).Peak(60f, 150f, 28f)
            .BaseCamp().Grove(-40f, -14f).Place(Scenery.RadarDish, 34f, 13f).Place(Scenery.WreckedPlane, 66f, 10f, turn: 160f)
            .Place(Scenery.Hangar, 98f, 19f).Place(Scenery.Aircraft, 122f, 13f, turn: 30f).Place(Scenery.Floodlight, 140f, 8f)
            .Place(Scenery.ControlTower, 166f, 16f).Place(Scenery.Aircraft, 198f, 14f, turn: -20f).Place(Scenery.Hangar, 226f, 19f)
            .Place(Scenery.Hangar, 254f, 19f).Place(Scenery.FuelTank, 278f, 10f).Place(Scenery.WreckedPlane, 302f, 11f, turn: 20f);
        // The outposts at 160 and 172 lie 6 to either side of the checkpoint. Waves from the right
        // stop at 177 and those from the left at 155, which is 5 from the nearer outpost, so
        // moving an outpost means changing three "to" values. The waves bring 19 vehicles in all:
        // four in the fourth, three in each of the others.
        return new MissionPlan(Mission.eMissionMode.CloseAirSupport, land)
            .Checkpoint(166f)
            .Defend(450f, (OutpostModels.FuelDepot, (160f, 6f)), (OutpostModels.CommandPost, (172f, 6f)))
            .Wave(from: 240f, to: 177f, Hostiles.Jeep, Hostiles.Jeep, Hostiles.Tank)
            .Wave(from: 84f, to: 155f, Hostiles.Tank, Hostiles.Tank, Hostiles.Jeep)
            .Wave(from: 262f, to: 177f, Hostiles.HeavyTank, Hostiles.Jeep, Hostiles.Jeep)
            .Wave(from: 72f, to: 155f, Hostiles.Jeep, Hostiles.Jeep, Hostiles.Jeep, Hostiles.Jeep)
            .Wave(from: 270f, to: 177f, Hostiles.Tank, Hostiles.Tank, Hostiles.Tank)
            .Wave(from: 70f, to: 155f, Hostiles.HeavyTank, Hostiles.HeavyTank, Hostiles.Tank)
            .Pursuer(320f, whenPassing: 230f)
            .Effect(Effects.Smoke(), (66f, 10f), height: 1.5f).Bystanders((182f, 9f)).Radio(140f, repeats: true).FarHelicopter(200f)
            .DogTags((28f, 9f), (80f, 3f), (124f, 10f), (166f, 13f), (212f, 3f), (268f, 11f), (316f, 4f));
    }
}
