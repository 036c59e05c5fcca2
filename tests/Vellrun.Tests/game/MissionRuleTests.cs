/*
 * Checks rules that hold over a whole mission: the order of the waves, where the radar points, the
 * records and achievements kept in the profile, and what a checkpoint restore brings back. The
 * tests build a small mission, play it through landings or direct damage, and compare HUD texts,
 * manager flags and reports. Destroy removes one wave, while DoTheConvoysWork plays a convoy
 * mission up to the completed work for two tests that go on differently, one by flying home and
 * one by a restore. GameManager.infiniteLives is static, so its value carries over between these
 * steps.
 */
using static Vellrun.Tests.Airfield;
using static Vellrun.Tests.Aloft;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class MissionRuleTests
{
    /// <summary>
    /// The checkpoint flags in the profile are indexed by a number one above the one that the
    /// sortie takes.
    /// </summary>
    private const int Level = Rescue + 1;

    /// <summary>
    /// Filled by the signed-in game service, one line for each report; a new instance for each test
    /// case keeps the cases apart.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>A wave counts towards the objective only in a search.</summary>
    public static TheoryData<Mode, string> KindsWithWaves => new()
    {
        { Mode.SearchAndDestroy, "1/3" },
        { Mode.PrecisionStrike, "0/1" },
        { Mode.Build, "0/4" },
        { Mode.CloseAirSupport, "100 %" },
    };

    /// <summary>
    /// The three waves have one jeep each. In the search they are the whole objective, so the first
    /// loss shows 1/3; the other kinds must still show the figure of their own objective. The
    /// second half restores a save made during wave 2 and plays on, to show that the chain of waves
    /// also works from there.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindsWithWaves))]
    public void Each_wave_sets_out_when_the_one_before_is_destroyed_and_switched_off_also_after_a_restore(
        Mode kind, string counted)
    {
        Theatre theatre = Theatre.Open(kind, Theatre.Plain(), plan => (kind switch
        {
            Mode.PrecisionStrike => plan.Targets(Hostiles.Decoy, 60f),
            Mode.Build => plan.Construction(BuildSite.RadioMast, at: 35f, cratesFrom: 7f),
            Mode.CloseAirSupport => plan.Defend(120f, (OutpostModels.Barracks, 36f)),
            _ => plan,
        }).Wave(from: 130f, to: 110f, Hostiles.Jeep).Wave(from: 130f, to: 115f, Hostiles.Jeep)
            .Wave(from: 130f, to: 120f, Hostiles.Jeep));
        GameManager.infiniteLives = true;
        theatre.Game.Wait(0.5f);
        Assert.Equal("wave 1", OnTheMove());

        Destroy(theatre, wave: 0);
        Figures.Expect(("waves on the move", "wave 2", OnTheMove()), ("the objective shown", counted, ObjectiveShown()));
        bool[] switchedOn = [.. Manager.enemiConvoys.Select(wave => wave.Node.IsActive)];
        // The first wave must be switched off again and the third not be on yet, which a look at
        // the living waves alone would not tell.
        Assert.True(switchedOn is [false, true, false],
            $"With the first wave destroyed the waves were switched on: {string.Join(", ", switchedOn)}.");
        // Saved with wave 2 on the move. It is destroyed right after, so the restore has to bring
        // back a dead wave and put wave 3 to rest again.
        Theatre.SaveAtBase();
        Destroy(theatre, wave: 1);
        Assert.Equal("wave 3", OnTheMove());

        GameManager.infiniteLives = false;
        Theatre.CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.5f);
        Assert.Equal("wave 2", OnTheMove());
        Destroy(theatre, wave: 1);
        Assert.Equal("wave 3", OnTheMove());
        Destroy(theatre, wave: 2);
        // Only the defence is expected to be marked complete by its last wave. The flag stays
        // false for the search too, although its waves are its objective.
        Assert.Equal(kind == Mode.CloseAirSupport, Manager.missionComplete);

        // A wave has to be both switched on and alive to be named. The index starts at 0, so index
        // 1 reads "wave 2"; two waves out at once would give "wave 1, wave 2" and fail the
        // comparison.
        static string OnTheMove() => string.Join(", ", Manager.enemiConvoys.Index()
            .Where(wave => wave.Item.Node.IsActiveInWorld && wave.Item.IsAlive()).Select(wave => $"wave {wave.Index + 1}"));
    }

    [Fact]
    public void Every_soldier_brought_home_is_counted_for_good_and_as_a_step_towards_the_achievement()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            SignInToTheGameService(heard);
            // At 29 and 31 the two stand on either side of the landing at 30, so one stop fills
            // the cabin to 2/4.
            AddSoldier(scene, 29f);
            AddSoldier(scene, 31f);
        });
        int before = User.SavedSoldiers;
        field.LandAt(30f);
        field.Game.Wait(2f);
        Figures.Expect(("the cabin's load shown", "2/4", Manager.hud.lbl_carrying.Text));
        field.LandAt(0f);
        field.Game.Wait(3f);
        Figures.Expect(("the mission", GameManager.eState.success, Manager.State));

        // Starts the game again from the same launch, so that the count read next comes from what
        // was stored.
        _ = new Playthrough(field.Game.Launch);
        // Two soldiers must give two reports of one step each, not one report of two.
        Figures.Expect(("soldiers saved in the profile after a relaunch", before + 2, User.SavedSoldiers),
            ("the steps reported towards the achievement", "Transport200Soldiers 1, Transport200Soldiers 1",
                string.Join(", ", heard.Where(line => line.StartsWith("Transport", StringComparison.Ordinal)))));
    }

    [Fact]
    public void The_radar_points_to_the_soldiers_then_to_both_then_home_as_the_cabin_fills()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            AddSoldier(scene, 30f);
            AddSoldier(scene, 90f);
        });
        // Nobody is aboard yet, so only the soldiers matter. With one aboard and one still out the
        // radar alternates, and with nobody left outside it shows the landing zone.
        field.Game.Wait(0.2f);
        Assert.Equal(eRadarMode.eRM_ShowTargets, Manager.radar.radarMode);

        field.LandAt(30f);
        Assert.Equal(eRadarMode.eRM_Alternating, Manager.radar.radarMode);
        field.LandAt(90f);
        Assert.Equal(eRadarMode.eRM_ShowLandingZone, Manager.radar.radarMode);
    }

    /// <summary>
    /// The number is a level whose flag starts as false; the flown level starts as false in every
    /// case. An open level 36 holds the achievement back, while 0, 1 and 37 do not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(36, false)]
    [InlineData(37, true)]
    [InlineData(1, true)]
    public void Touching_every_checkpoint_of_a_mission_is_kept_and_the_last_of_all_earns_the_achievement(
        int untouchedLevel, bool isEarned)
    {
        SafeZone[] zones = [];
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            SignInToTheGameService(heard);
            zones = [AddZone(scene, Tags.Checkpoint, 40f), AddZone(scene, Tags.Checkpoint, 80f)];
            zones[0].isCheckpoint = zones[1].isCheckpoint = true;

            // Marked like a checkpoint, but no checkpoint to touch.
            AddZone(scene, Tags.Checkpoint, 120f);
            User.allcheckpoints = [.. Enumerable.Range(0, GameSettings.LevelCount).Select(level => level != untouchedLevel)];
            User.allcheckpoints[Level] = false;
        });

        field.LandAt(40f);
        // The second landing on the same zone must not pass for a touch of the second checkpoint.
        field.LandAt(40f);
        Assert.False(User.allcheckpoints[Level], "One checkpoint of two counted as all of them.");
        Assert.DoesNotContain(heard, line => line.StartsWith("LandOnEveryCheckpoint", StringComparison.Ordinal));

        field.LandAt(80f);
        // Saved and read back, so that the assertion sees the stored flag and not the one in
        // memory.
        User.Save();
        Player.ReloadProfile();
        Assert.True(User.allcheckpoints[Level], "Touching both checkpoints was forgotten.");
        Assert.Equal(isEarned ? ["LandOnEveryCheckpoint 100"] : [],
            heard.Where(line => line.StartsWith("LandOnEveryCheckpoint", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(Mode.AttackSupply, "1/3")]
    [InlineData(Mode.Escort, "1/2")]
    public void Each_truck_lost_counts_on_the_HUD_and_the_way_home_opens_when_the_work_is_done(Mode kind, string afterOne)
    {
        // Leaves the mission complete but in progress; coming down at the base, at 0, is what
        // turns it into a success.
        Theatre theatre = DoTheConvoysWork(kind, afterOne).Theatre;
        theatre.Drop(0f, 1.5f);
        theatre.Game.Wait(3f);
        Assert.Equal(GameManager.eState.success, Manager.State);
    }

    [Theory]
    [InlineData(Mode.AttackSupply, "1/3")]
    [InlineData(Mode.Escort, "1/2")]
    public void A_restore_after_the_convoys_work_is_done_brings_back_the_objective_of_the_save(Mode kind, string afterOne)
    {
        (Theatre theatre, string atSave) = DoTheConvoysWork(kind, afterOne);
        // DoTheConvoysWork leaves the flag on, so it is cleared before the crash.
        GameManager.infiniteLives = false;
        Theatre.CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.5f);
        // Both the flag and the counter must go back: the supply had reached completion and the
        // escort had lost a truck after the save.
        Figures.Expect(("the mission is complete", false, Manager.missionComplete),
            ("the objective shown", atSave, ObjectiveShown()));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Beating_the_boss_is_reported_once_and_only_to_a_service(bool isOnline, int stored)
    {
        Theatre theatre = Theatre.Open(Mode.PrecisionStrike, Theatre.Plain(), plan => plan.Targets(Hostiles.Decoy, 60f));
        // The achievement depends on the mission flown, so this makes sure that the plan opened as
        // the one meant.
        Assert.Equal(CGame.eApplicationLevel.mission35, Manager.mission.AppLevel);
        if (isOnline)
            SignInToTheGameService(heard);

        theatre.Hover(30f, 8f);
        Theatre.The<EnemyController>().AddDamage(-10_000f);
        theatre.Game.Wait(3f);

        Assert.Equal(stored, heard.Count(line => line == "WhosTheBoss 100"));
        // Offline nothing may be stored either, so that the stored mark goes together with a
        // report that was really made.
        Assert.Equal(stored, StoredSettings.GetInt("WhosTheBoss"));
    }

    /// <summary>
    /// Saves at the base, loses one truck, then the rest of the work: the last truck of a supply, or the enemy before an
    /// escort. Gives the objective shown at the save.
    /// </summary>
    private static (Theatre Theatre, string AtSave) DoTheConvoysWork(Mode kind, string afterOne)
    {
        // The discard turns the choice between two plans into a statement that the callback
        // accepts. The low speed keeps the trucks from reaching the end of their road during the
        // test.
        Theatre theatre = Theatre.Open(kind, Theatre.Plain(), plan => _ = kind == Mode.Escort
            ? plan.Escort(from: 26f, to: 130f, [Trucks.Water, Trucks.Transport], speed: 0.1f).Enemies(Hostiles.Decoy, 55f)
            : plan.SupplyConvoy(from: 70f, to: 135f, [Trucks.Fuel, Trucks.Supply, Trucks.Armoured], speed: 0.1f));
        Theatre.SaveAtBase();
        string atSave = ObjectiveShown();
        GameManager.infiniteLives = true;
        theatre.Hover(-20f, 12f, seconds: 0.5f);
        // Taken before the first loss, so that Skip(1) below gives exactly the trucks still to be
        // destroyed.
        List<JeepConvoy> trucks = Scenes.FindAll<JeepConvoy>();

        trucks[0].AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
        // A supply counts the trucks destroyed, from 0/3 up to 1/3; an escort counts those left,
        // from 2/2 down to 1/2.
        Assert.Equal(afterOne, ObjectiveShown());
        Assert.False(Manager.missionComplete, "The work was done with one truck lost.");

        IEnumerable<Destructible> rest = kind == Mode.Escort ? [Theatre.The<EnemyController>()] : trucks.Skip(1);
        foreach (Destructible target in rest)
            target.AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
        Assert.True(Manager.missionComplete && Manager.State == GameManager.eState.inprogress,
            $"With the work done the mission was {(Manager.missionComplete ? "" : "not ")}complete and {Manager.State}.");
        return (theatre, atSave);
    }

    /// <summary>
    /// The wave is counted from 0, so 1 destroys what the test calls "wave 2". The half second at
    /// the end gives the next wave time to set out before the caller looks.
    /// </summary>
    private static void Destroy(Theatre theatre, int wave)
    {
        foreach (Node member in Manager.enemiConvoys[wave].members)
            member.Require<EnemyController>().AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
    }
}
