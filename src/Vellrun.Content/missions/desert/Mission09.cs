namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>Three launchers hide among decoys around an old pyramid.</summary>
    private static MissionPlan Mission09()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 235f, seed: 9)
            .Ground((-50f, 1f), (-14f, 0f), (14f, 0f), (54f, 1f), (88f, 1f), (120f, -1f), (150f, -1f), (245f, 1f))
            .Hill(34f, 26f, 3f).Flat(101f, 113f, 0f).Mesa(186f, 212f, 5f)
            .BaseCamp().Place(Scenery.CamouflageNet, 70f, 9f).Place(Scenery.StepPyramid, 138f, 28f).Place(Scenery.Obelisk, 122f, 12f)
            .Place(Scenery.Obelisk, 154f, 12f).Place(Scenery.Bunker, 200f, 10f).Place(Scenery.TankTraps, 168f, 8f);
        return new MissionPlan(Mission.eMissionMode.PrecisionStrike, land)
            .Checkpoint(107f)
            .Targets(Hostiles.Launcher, 72f, 144f, 204f)
            .Enemies(Hostiles.Decoy, 58f, 80f, 135f, 154f, 192f).Enemies(Hostiles.GunPost, 172f)
            .Bystanders(6f).Radio(40f)
            .DogTags((34f, 3f), (68f, 12f), (95f, 3f), (138f, 5f), (178f, 3f), (224f, 3f), (-26f, 10f));
    }
}
