/*
 * Plays short missions and checks what they pass on: the figures on the HUD, the radar's mode, the
 * player's records, the achievements reported and the screens after a win. A test opens a mission
 * through Airfield, Theatre or Playthrough, changes it by flying, by damage or by calling the
 * manager directly, and then reads the state. Most steps let game time pass first, because several
 * results appear only in later frames. Reports to the game service arrive as text lines in the
 * heard list.
 */
using static Vellrun.Tests.Airfield;
using static Vellrun.Tests.Aloft;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>What the world reports to the mission as the player picks up, delivers and destroys, and what the player keeps of it.</summary>
public sealed class MissionReportTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the list starts empty and holds the
    /// reports of one case.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void Delivering_all_but_one_soldier_earns_its_achievement_and_the_last_aboard_points_the_radar_home()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            SignInToTheGameService(heard);
            AddSoldier(scene, 30f);
            AddSoldier(scene, 90f);
        });
        field.LandAt(30f);
        // One of two soldiers is home now, which is already "all but one", so the achievement is
        // due before the mission is won.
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
        // Still a single line: the second delivery must not report the achievement again.
        Assert.Equal(["Bunda 100"], Bunda());

        string[] Bunda() => [.. heard.Where(line => line.StartsWith("Bunda", StringComparison.Ordinal))];
    }

    [Fact]
    public void A_soldier_taken_aboard_in_the_air_is_heard_and_counts_as_picked_up_without_landing()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) => AddSoldier(scene, 30f));
        field.LandAt(30f);
        field.Game.Wait(2f);
        // Proves that the normal boarding on the ground is over, so that the count taken next does
        // not include it.
        Assert.Equal("1/4", Manager.hud.lbl_carrying.Text);
        int before = User.PickedUpSoldiersWithoutLanding;

        field.FlyTo(40f, 8f, seconds: 3f);
        Assert.False(Heli.isLanded, "The helicopter stood on the ground where it should have hovered.");
        // Called directly while the helicopter hovers; what makes the pickup count as one without
        // landing is that isLanded is false at this moment.
        Manager.SoldierOnHeli();
        field.Game.Frame();

        Assert.True(IsHeard(SoundManager.eSoundType.GUI_pickup), "A soldier came aboard in silence.");
        Assert.Equal(before + 1, User.PickedUpSoldiersWithoutLanding);
    }

    public static TheoryData<string> Hostile => ["tank", "jeep"];

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_wreck_holds_the_enemys_coins_and_each_kill_counts_towards_the_enemies_destroyed(string kind)
    {
        Theatre theatre = Theatre.Open(Mode.SearchAndDestroy, Theatre.Plain(),
            plan => plan.Enemies(kind == "tank" ? Hostiles.Tank : Hostiles.Jeep, 70f));
        EnemyController enemy = Theatre.The<EnemyController>();
        theatre.Game.Wait(0.2f);
        // Inactive children are searched too, because the enemy is still alive and its wreck need
        // not be shown yet.
        Assert.Equal(enemy.coinNum, enemy.destroyed.GetAllInChildren<Coin>(includeInactive: true).Count());

        // The flag is static and outlives this mission, so it is cleared again before the
        // assertion that may throw.
        GameManager.infiniteLives = true;
        // A negative amount takes life away, here enough to destroy the enemy at one blow.
        enemy.AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
        GameManager.infiniteLives = false;
        Figures.Expect(("targets destroyed", 1, Manager.destroyed), ("enemies destroyed", 1, Manager.destroyedEnemies));
    }

    [Fact]
    public void A_strike_target_destroyed_counts_on_the_HUD_and_a_restore_before_it_points_the_radar_back_to_the_targets()
    {
        Theatre theatre = Theatre.Open(Mode.PrecisionStrike, Theatre.Plain(), plan => plan.Targets(Hostiles.Decoy, 60f));
        // The save comes before the strike, so the restore further down has to take the count from
        // 1/1 back to 0/1 and turn the radar from the landing zone to the targets.
        Theatre.SaveAtBase();
        theatre.Hover(30f, 8f, seconds: 0.5f);
        Theatre.The<EnemyController>().AddDamage(-10_000f);
        theatre.Game.Wait(3f);
        Assert.Equal("1/1", Manager.hud.lbl_objective_target.Text);
        Assert.Equal(eRadarMode.eRM_ShowLandingZone, Manager.radar.radarMode);

        Theatre.CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.5f);
        Assert.Equal("0/1", Manager.hud.lbl_objective_target.Text);
        Assert.True(eRadarMode.eRM_ShowTargets == Manager.radar.radarMode,
            $"After a restore to before the strike the radar showed {Manager.radar.radarMode}, not the target.");
    }

    [Fact]
    public void A_defence_stays_won_from_frame_to_frame_once_the_last_wave_is_gone()
    {
        Theatre theatre = Theatre.Open(Mode.CloseAirSupport, Theatre.Plain(),
            plan => plan.Defend(120f, (OutpostModels.Barracks, 36f)).Wave(from: 130f, to: 110f, Hostiles.Jeep));
        GameManager.infiniteLives = true;
        theatre.Hover(-20f, 12f, seconds: 0.5f);
        foreach (Node member in Manager.enemiConvoys[0].members)
            member.Require<EnemyController>().AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
        GameManager.infiniteLives = false;

        // Samples the flag after each of four single frames, since a win that is worked out anew
        // could be lost again in a later frame.
        bool[] frames = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            theatre.Game.Frame();
            return Manager.missionComplete;
        })];
        Assert.True(frames.All(isComplete => isComplete),
            $"The mission's goal counted as met in frames {Player.Named(frames, "1", "2", "3", "4")} of the four after the win.");
        // Meeting the goal does not end the mission by itself; the helicopter is still out.
        Assert.Equal(GameManager.eState.inprogress, Manager.State);
    }

    [Fact]
    public void A_win_hides_the_HUD_and_opens_the_completed_screen_a_second_later()
    {
        // At 20 frames per second a frame lasts 0.05 s. The two waits end after about 16 and 24
        // frames, on either side of the second, which is frame 20.
        var field = new Airfield(new Sortie(Rescue) { FramesPerSecond = 20 });
        Manager.ChangeState(GameManager.eState.success);
        Canvas hud = Manager.hud.Node.GetInChildren<Canvas>()!;
        Assert.False(hud.IsEnabled, "The flight's HUD stayed up over the win.");

        field.Game.Wait(0.8f);
        Assert.Null(CGame.popupLayer.missionCompletedGUI);
        field.Game.Wait(0.4f);
        Assert.NotNull(CGame.popupLayer.missionCompletedGUI);
    }

    [Fact]
    public void A_tutorial_win_opens_its_screen_a_second_later()
    {
        var game = new Playthrough(framesPerSecond: 20);
        game.LoadTheTutorial();
        Player.WinTheTutorialPastItsLessons();

        // The same two waits as for a normal win: nothing at 0.8 s, the screen at 1.2 s.
        game.Wait(0.8f);
        Assert.False(CGame.popupLayer.IsTutorialSuccessOpen(), "The tutorial's success screen cut the win short.");
        game.Wait(0.4f);
        Assert.True(CGame.popupLayer.IsTutorialSuccessOpen(), "The tutorial's success screen did not open after the win.");
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_tutorial_is_won_only_once_three_enemies_are_destroyed_beside_the_soldiers_saved(int enemies, bool isWon)
    {
        var game = new Playthrough();
        game.LoadTheTutorial();
        (Manager.saved, Manager.destroyedEnemies) = (Manager.soldiers?.Length ?? 0, enemies);
        // All soldiers were entered as saved, so the enemies alone decide: 2 are too few, 3 are
        // enough. The message prints the opposite of isWon because it is shown only when the
        // result differed from it.
        Assert.True(isWon == Manager.isMissionCompleted(), $"With {enemies} enemies destroyed the tutorial was won: {!isWon}.");
    }

    [Fact]
    public void A_destroyed_enemy_no_longer_draws_the_camera()
    {
        // Long enough for the camera to come to rest before its position is read.
        const float Settling = 30f;
        Theatre theatre = Theatre.Open(Mode.SearchAndDestroy, Theatre.Plain(), plan => plan.Enemies(Hostiles.Decoy, 40f, 100f));
        theatre.Game.Keys.Set(DesktopKey.W, true);
        theatre.Hover(50f, 6f, seconds: Settling);
        // The helicopter hovers at 50 and the nearer enemy stands at 40, so framing it pulls the
        // camera towards negative X, by more than 4 here.
        Assert.True(Seen().X < -4f, $"The enemy ahead was not framed: the camera looks from {Seen()}.");

        // Picks the enemy at 40; Single throws unless exactly one stands below 50. The one at 100
        // stays alive, but is too far off to keep the camera from its resting offset.
        Scenes.FindAll<EnemyController>().Single(enemy => enemy.Node.Position.X < 50f).AddDamage(-10_000f);
        theatre.Hover(50f, 6f, seconds: Settling);
        Assert.True(Vector3.Distance(Seen(), new Vector3(0f, 1f, -11f)) < 0.25f,
            $"The camera kept framing the wreck: it looks from {Seen()}.");

        // The offset from the helicopter, so that a drift while hovering does not pass for a
        // movement of the camera.
        static Vector3 Seen() => CGame.mainCamera.Position - Heli.Node.Position;
    }
}
