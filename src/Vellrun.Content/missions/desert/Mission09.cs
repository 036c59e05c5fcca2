/*
 * Builds a precision strike with three launcher targets, one left of the base and two right of it.
 * Decoys and guns stand around them at x positions chosen to suit the landscape, which is built
 * first.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Three launchers among decoys in a valley of tombs, on both sides of the base. The ring gate stands in a hollow behind the
    /// last rock to the left.
    /// </summary>
    private static MissionPlan Mission09()
    {
        // The canyon and the cleared strip share the span -158 to -138, and its middle, -148, is
        // where the plan puts the hidden sight; change all three together.
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -170f, to: 275f, seed: 9)
            .Ground((-180f, 1f), (-60f, 0.5f), (-14f, 0f), (14f, 0f), (60f, 1f), (110f, -1f), (160f, 0f), (285f, 1f))
            .Mesa(-126f, -116f, 8f).Canyon(-158f, -138f, -5f).Hill(36f, 26f, 3f)
            .Flat(160f, 174f, 0f).Mesa(226f, 262f, 5f, back: 24f)
            .Bluff(186f, 212f, 14f, 11f).Clear(-158f, -138f)
            .BaseCamp().Place(Scenery.Colossus, -86f, 12f).Place(Scenery.Obelisk, -54f, 10f).Place(Scenery.Camel, -30f, 7.5f)
            .Place(Scenery.Ruins, 58f, 11f).Place(Scenery.Obelisk, 84f, 10f).Place(Scenery.StepPyramid, 110f, 42f)
            .Place(Scenery.CamouflageNet, 110f, 8.5f).Place(Scenery.Obelisk, 136f, 10f).Place(Scenery.NomadTent, 167f, 10.5f)
            .Place(Scenery.RockTomb, 199f, 10f).Place(Scenery.Ruins, 238f, 12f, turn: 180f).Place(Scenery.Bunker, 254f, 10f);
        // Only the launchers are passed to Targets; the decoys go in as ordinary enemies. They
        // stand close to the real ones, as at 106 and 128 around the launcher at 116. The
        // checkpoint at 167 is the middle of the flat there.
        return new MissionPlan(Mission.eMissionMode.PrecisionStrike, land)
            .Checkpoint(167f)
            .Targets(Hostiles.Launcher, -92f, 116f, 250f)
            .Enemies(Hostiles.Decoy, -66f, -79f, 58f, 96f, 106f, 128f, 232f, 241f)
            .Enemies(Hostiles.GunPost, -73f, -86f, -104f, 101f, 122f, 205f, 236f, 258f)
            .Enemies(Hostiles.Jeep, 86f, 140f, 212f)
            .HiddenSight(eAchievement.FindStargate, -148f).Bystanders(6f).Radio(-34f).Radio(180f)
            .DogTags((36f, 3f), (110f, 12f), (150f, 3f), (216f, 3f), (-60f, 10f), (-121f, 3f), (-148f, 4f));
    }
}
