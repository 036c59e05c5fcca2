namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>One truck is taking its prisoners to the fort.</summary>
    private static MissionPlan Mission06()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 215f, seed: 6)
            .Ground((-50f, 1f), (-14f, 0f), (20f, 0f), (60f, 1.5f), (105f, -1f), (150f, 1f), (225f, 1f))
            .Road(9f, 270f).BaseCamp().Village(34f, 56f, rows: 1).Line(Scenery.PowerLine, 62f, 170f, 12f)
            .Place(Scenery.RockArch, 108f, 24f).Place(Scenery.Keep, 196f, 16f).Place(Scenery.MudTower, 178f, 10f);
        return new MissionPlan(Mission.eMissionMode.Convoj, land)
            .PrisonConvoy(from: 52f, to: 195f, prisoners: [2])
            .Enemies(Hostiles.GunPost, (172f, 4.5f))
            .Bystanders(6f).Radio(24f)
            .DogTags((20f, 8f), (44f, 3f), (74f, 12f), (108f, 3f), (140f, 8f), (196f, 9f), (-28f, 5f));
    }
}
