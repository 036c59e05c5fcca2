namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Down the shaft of a copper mine and along its galleries to the wounded at the far end. An air shaft half way is a narrow
    /// short cut home.
    /// </summary>
    private static MissionPlan Mission12()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 225f, seed: 12)
            .Ground((-50f, 1f), (-14f, 0f), (56f, 0f), (96f, 3f), (130f, 1f), (170f, 4f), (235f, 2f))
            .Flat(32f, 48f, 0f).Cover(Soil.RedEarth, 50f, 235f)
            .Cave(9.5f, (61f, -13f), (84f, -13f), (104f, -16f), (146f, -16f), (172f, -21f), (208f, -21f))
            .Shaft(58f, 76f).Shaft(132f, 145f)
            .BaseCamp().Place(Scenery.MineCart, 24f, 7f).Place(Scenery.Barracks, 40f, 12f).Place(Scenery.MineHead, 68f, 14f)
            .Line(Scenery.PitProps, 80f, 130f, 5.6f).Line(Scenery.PitProps, 150f, 205f, 5.6f).Place(Scenery.MineCart, 70f, 4f)
            .Place(Scenery.MineCart, 112f, 4.4f).Place(Scenery.Campfire, 124f, 4.6f).Place(Scenery.Barrels, 156f, 4.6f)
            .Place(Scenery.MineCart, 184f, 4.4f).Place(Scenery.Campfire, 199f, 3f).Place(Scenery.WindPump, 139f, 13f);
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Checkpoint(40f)
            .Soldiers(4, at: 120f).Soldiers(2, at: 196f, areWounded: true)
            .Enemies(Hostiles.GunPost, 98f, 109f, 178f, 187f, Spot.OnTop(124f)).DugIn(Hostiles.Jeep, 160f, 168f)
            .Bystanders(6f).Radio(52f)
            .DogTags((22f, 8f), (67f, 4f), (92f, 5f), (138f, 13f), (166f, 5f), (202f, 4f), (Spot.OnTop(186f), 3f));
    }
}
