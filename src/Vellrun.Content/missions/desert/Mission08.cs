namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// A sandstorm over a canyon that falls in two steps. The deeper one flies, the calmer the air and the nearer the guns.
    /// </summary>
    private static MissionPlan Mission08()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Storm, from: -40f, to: 205f, seed: 8)
            .Ground((-50f, 1f), (-14f, 0f), (24f, 0f), (215f, 1.5f))
            .Canyon(38f, 186f, -6f).Canyon(104f, 184f, -13f, back: 12f).SeaStack(126f, 5f, -8.5f)
            .BaseCamp().Place(Scenery.WindPump, 22f, 9f).Place(Scenery.WreckedTruck, 48f, 7f, turn: 30f)
            .Place(Scenery.NomadTent, 66f, 8.5f).Place(Scenery.Campfire, 61f, 6f).Place(Scenery.Tent, 88f, 10f)
            .Place(Scenery.Bones, 112f, 8f).Place(Scenery.Obelisk, 143f, 8f, scale: 0.7f).Place(Scenery.RockTomb, 168f, 10f)
            .Place(Scenery.Campfire, 174f, 6f).Place(Scenery.Signpost, -22f, 6.5f);
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Checkpoint(88f).Wind(700f)
            .Soldiers(4, at: 64f).Soldiers(4, at: 168f)
            .Enemies(Hostiles.GunPost, 142f, 180f).Enemies(Hostiles.Jeep, 156f)
            .Radio(30f).Radio(106f)
            .DogTags((24f, 7f), (44f, 3f), (76f, 13f), (112f, 3f), (126f, 4f), (196f, 3f), (-26f, 4f));
    }
}
