/*
 * Plans a mission in Test mode that sets loads, hazards and many kinds of enemy along one strip of
 * coast. The landscape is made first, because the plan is built on it and places things by their x
 * on the same scale.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>One of everything: the hazards and loads to the left of the base, the enemies to the right.</summary>
    private static MissionPlan ProvingGround()
    {
        // The ground runs 10 past the land at both ends, from -240 to 410 against -230 to 400.
        Landscape land = new Landscape(Region.Coast, Weather.Day, from: -230f, to: 400f, seed: 42)
            .Ground((-240f, 0f), (410f, 0f)).Lake(-86f, -56f).Tunnel(-205f, -165f).Road(230f, 390f)
            .BaseCamp().Forest(-118f, -100f).Burn(-148f, -130f);
        // Several positions depend on the landscape: the convoy's 250 to 385 lies on the road from
        // 230 to 390, and the gun post and dog tag at -185 lie within the tunnel's span. Move them
        // together.
        return new MissionPlan(Mission.eMissionMode.Test, land)
            .Checkpoint(-20f)
            .Soldiers(2, at: 22f).Cage(2, at: 34f).Squad(1, to: -44f).Crates(1, from: -8f, to: -32f)
            .Enemies(Hostiles.Decoy, 60f).Enemies(Hostiles.GunPost, 72f, -185f).Enemies(Hostiles.Jeep, 90f)
            .Targets(Hostiles.Launcher, 115f).Enemies(Hostiles.Tank, 140f).DugIn(Hostiles.Boss, (195f, 4f)).Gunship(230f, 260f)
            .Defend(200f, (OutpostModels.CommandPost, 300f))
            .PrisonConvoy(from: 250f, to: 385f, [0], speed: 1f)
            .Ambush(whenPassing: 270f, from: 360f, to: 312f, [Hostiles.Jeep, Hostiles.Tank], holdsFireUntil: 330f)
            .Pursuer(390f, whenPassing: 350f)
            .HiddenSight(eAchievement.FindStargate, -220f).Radio(14f, repeats: true).Shade(380f, Color.Hex(0xB090A0))
            .Bystanders(6f).FarHelicopter(0f)
            .DogTags((12f, 3f), (-70f, 2f), (-109f, 9f), (-185f, 4f), (100f, 12f), (200f, 8f), (340f, 3f));
    }
}
