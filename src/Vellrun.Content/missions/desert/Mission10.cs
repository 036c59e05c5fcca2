namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>Water trucks drive to a thirsty village, through an ambush between the bluffs.</summary>
    private static MissionPlan Mission10()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 215f, seed: 10)
            .Ground((-50f, 1f), (-14f, 0f), (30f, 0f), (70f, 1.5f), (110f, -1f), (160f, 0.5f), (225f, 0.5f))
            .Bluff(76f, 100f, 13f, 9f).Bluff(112f, 136f, 14f, 7f).Road(8f, 270f)
            .BaseCamp().Place(Scenery.WaterTower, 18f, 12f).Place(Scenery.WreckedTruck, 64f, 8f)
            .Village(168f, 204f).Place(Scenery.Well, 180f, 7.5f);
        return new MissionPlan(Mission.eMissionMode.Escort, land)
            .Escort(from: 26f, to: 180f, [Trucks.Water, Trucks.Water, Trucks.Water])
            .Enemies(Hostiles.GunPost, (78f, 4.5f), (122f, 4.5f)).DugIn(Hostiles.Jeep, (98f, 4.5f))
            .Ambush(whenPassing: 100f, from: 196f, to: 158f, [Hostiles.Jeep, Hostiles.Jeep, Hostiles.Tank])
            .Radio(54f)
            .DogTags((20f, 9f), (48f, 3f), (88f, 12f), (108f, 3f), (146f, 8f), (200f, 5f), (-26f, 4f));
    }
}
