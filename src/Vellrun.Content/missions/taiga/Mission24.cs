/*
 * Builds a cargo mission with three pickups and one shared destination. The landscape chain cuts a
 * canyon, levels the landing places and stacks two mesas, and the plan chain then sets crates and
 * defences on those shapes. Pickup and drop positions must stay within the ground prepared for
 * them.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Medicine for the summit: from the base, from the wreck in the ravine and from the far slope. The wind grows with the
    /// height.
    /// </summary>
    private static MissionPlan Mission24()
    {
        // The second mesa, 160 to 182, lies within the first, 148 to 194, which makes a stepped
        // summit. The drop at 168 is inside both, so it needs the upper one to stay beneath it.
        Landscape land = new Landscape(Region.Taiga, Weather.Storm, from: -40f, to: 280f, seed: 24)
            .Ground((-50f, -3f), (-14f, 0f), (16f, 0f), (44f, 3f), (66f, 4f), (128f, 4f), (144f, 1f),
                (200f, 1f), (232f, -2f), (290f, -4f))
            .Canyon(76f, 102f, -6f, back: 18f).Flat(140f, 204f, 0f, back: 70f).Flat(118f, 130f, 4f).Flat(234f, 254f, -2.5f)
            .Mesa(148f, 194f, 5f, back: 22f).Mesa(160f, 182f, 9.5f).Clear(142f, 200f, back: 30f).Bluff(34f, 60f, 14f, 10f)
            .BaseCamp().Grove(-40f, 34f).Place(Scenery.Pylon, 28f, 10f).Place(Scenery.Pylon, 64f, 10f)
            .Place(Scenery.WreckedPlane, 89f, 10f).Place(Scenery.LogCabin, 119f, 12f).Place(Scenery.Pylon, 138f, 10f)
            .Place(Scenery.SummitStation, 175f, 9f, scale: 1.2f).Place(Scenery.Antenna, 162f, 9f).Place(Scenery.Pylon, 204f, 10f)
            .Place(Scenery.TankTraps, 222f, 7f).Place(Scenery.Lodge, 246f, 11f).Place(Scenery.Tent, 258f, 10f).Grove(226f, 280f);
        // The crate at 87 lies in the canyon beside the wreck at 89, where the smoke also rises.
        // The one at 243 uses the flat from 234 to 254.
        return new MissionPlan(Mission.eMissionMode.Cargo, land)
            .Checkpoint(125f)
            .Crates(1, from: 8f, to: 168f, CrateModels.Medicine).Crates(1, from: 87f, to: 168f, CrateModels.Medicine)
            .Crates(1, from: 243f, to: 168f, CrateModels.Medicine)
            .Enemies(Hostiles.GunPost, 52f, 80f, 216f).Enemies(Hostiles.Flak, 98f, 252f).Enemies(Hostiles.Launcher, 232f)
            .DugIn(Hostiles.Tank, 260f)
            .Effect(Effects.Smoke(), (89f, 10f), height: 1.5f).Bystanders((179f, 4f)).Radio(140f)
            .DogTags((-28f, 4f), (46f, 10f), (98f, 3f), (146f, 6f), (180f, 5.5f), (214f, 4f), (270f, 5f));
    }
}
