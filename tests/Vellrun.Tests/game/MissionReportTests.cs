using static Vellrun.Tests.Airfield;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>What the world reports to the mission as the player picks up, delivers and destroys, and what the player keeps of it.</summary>
public sealed class MissionReportTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void DeliveringAllButOneSoldierEarnsItsAchievementAndTheLastAboardPointsTheRadarHome()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            Listen();
            AddSoldier(scene, 30f);
            AddSoldier(scene, 90f);
        });
        field.LandAt(30f);
        field.LandAt(0f);
        field.Game.Wait(3f);
        Assert.Equal(1, Manager.saved);
        Assert.Equal(["Bunda 100"], Bunda());

        field.LandAt(90f);
        Assert.True(eRadarMode.eRM_ShowLandingZone == Manager.radar.radarMode,
            $"With the last soldier aboard the radar showed {Manager.radar.radarMode}, not the way home.");
        field.LandAt(0f);
        field.Game.Wait(3f);
        Assert.Equal(GameManager.eState.success, Manager.State);
        Assert.Equal(["Bunda 100"], Bunda());

        string[] Bunda() => [.. heard.Where(line => line.StartsWith("Bunda", StringComparison.Ordinal))];
    }

    [Fact]
    public void ASoldierTakenAboardInTheAirCountsAsPickedUpWithoutLanding()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) => AddSoldier(scene, 30f));
        field.LandAt(30f);
        field.Game.Wait(2f);
        Assert.Equal("1/4", Manager.hud.lbl_carrying.Text);
        int before = User.PickedUpSoldiersWithoutLanding;

        field.FlyTo(40f, 8f, seconds: 3f);
        Assert.False(Heli.isLanded);
        Manager.SoldierOnHeli();

        Assert.Equal(before + 1, User.PickedUpSoldiersWithoutLanding);
    }

    public static TheoryData<string> Hostile => ["tank", "jeep"];

    [Theory]
    [MemberData(nameof(Hostile))]
    public void AWreckHoldsTheEnemysCoinsAndEachKillCountsTowardsTheEnemiesDestroyed(string kind)
    {
        Theatre theatre = Theatre.Open(Mode.SearchAndDestroy, Theatre.Plain(),
            plan => plan.Enemies(kind == "tank" ? Hostiles.Tank : Hostiles.Jeep, 70f));
        EnemyController enemy = Theatre.The<EnemyController>();
        theatre.Game.Wait(0.2f);
        Assert.Equal(enemy.coinNum, enemy.destroyed.GetAllInChildren<Coin>(includeInactive: true).Count());

        GameManager.infiniteLives = true;
        enemy.AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
        GameManager.infiniteLives = false;
        Assert.Equal((1, 1), (Manager.destroyed, Manager.destroyedEnemies));
    }

    private void Listen()
    {
        PluginManager.social = new SocialManager(new() { [eSocialAdapter.GooglePlayServices] = new RecordingService(heard) });
        PluginManager.social.SetDefaultAdapter(eSocialAdapter.GooglePlayServices);
    }
}
