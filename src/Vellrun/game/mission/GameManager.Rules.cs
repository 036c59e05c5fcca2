/*
 * Decides frame by frame whether the mission is won, lost or still running. LateFrame drives it:
 * while the state is inprogress, ApplyRules advances convoys and may change the state, then the
 * wind, the load count and the radar follow. Success needs both IsObjectiveMet and a helicopter
 * landed in the base zone. isMissionCompleted answers at once, whereas IsMissionCompleted waits
 * for a countdown that ticks at most once per frame.
 */
using static Vellrun.Mission.eMissionMode;

namespace Vellrun;

public sealed partial class GameManager
{
    private const float SecondsToConfirm = 2f;
    private const int FramesBetweenLoadCounts = 10;
    private const int TutorialEnemies = 3;
    private const string BossBeatenKey = "WhosTheBoss";

    private float missionCompleteTimer = SecondsToConfirm;
    /// <summary>
    /// Lets the countdown tick once between two LateFrame calls, however many callers ask
    /// IsMissionCompleted.
    /// </summary>
    private bool hasCountedDown;
    private bool hasCheered;
    private bool missionCompleted;
    private int frames;

    /// <summary>The objective of a convoy or defence mission is met.</summary>
    public bool missionComplete { get; set; }

    public int next_EnemyConvoy { get; private set; }

    private ConvoyManager? ActiveEnemyConvoy => next_EnemyConvoy < enemiConvoys.Length ? enemiConvoys[next_EnemyConvoy] : null;

    /// <summary>
    /// A null array makes its comparison false, so the objective stays unmet, whereas an empty one
    /// matches a count of 0 at once.
    /// </summary>
    private bool IsObjectiveMet => mission.Mode switch
    {
        SearchAndDestroy or PrecisionStrike => destroyed == enemies?.Length,
        CloseAirSupport or Escort or AttackSupply => missionComplete,
        Deploy or DeployFastRope => saved == soldiers?.Length,
        Build => cargos.Count == 0,
        _ => saved == soldiers?.Length && (!CGame.Instance.IsTutorial || destroyedEnemies >= TutorialEnemies),
    };

    /// <summary>The objective is met; the helicopter may still have to fly home.</summary>
    public bool isMissionCompleted()
    {
        if (State != eState.inprogress || !IsObjectiveMet)
            return false;
        if (mission is { Mode: SearchAndDestroy or PrecisionStrike, AppLevel: CGame.eApplicationLevel.mission35 })
            ReportBossBeaten();
        return true;
    }

    /// <summary>The objective is met and has been for a moment, so that it can be announced.</summary>
    public bool IsMissionCompleted()
    {
        // Losing the objective rearms the cheer, but the timer keeps what it has already counted
        // down.
        if (!isMissionCompleted())
            return hasCheered = false;
        if (!hasCountedDown)
            missionCompleteTimer -= Time.Delta;
        hasCountedDown = true;
        if (missionCompleteTimer > 0f)
            return false;
        if (!hasCheered && !mission.IsAttackMission() && isHeliAlive)
            SoundManager.Instance.PlaySoldierSuccess();
        return hasCheered = true;
    }

    protected override void LateFrame()
    {
        frames++;
        hasCountedDown = false;
        if (State == eState.inprogress)
        {
            ApplyRules();
            LeanStormIntoWind();
            CountLoad();
            SetRadarMode();
        }
        // Latches: one landed frame sets takeOff, and leaving the ground does not clear it here.
        takeOff |= landed;
    }

    private static void ReportBossBeaten()
    {
        // Without a social service the key stays unset, so the report is tried again at a later
        // check.
        if (PluginManager.social is null || StoredSettings.GetInt(BossBeatenKey) == 1)
            return;
        Unlock(eAchievement.WhosTheBoss);
        StoredSettings.SetInt(BossBeatenKey, 1);
    }

    private void ApplyRules()
    {
        if (mission.Mode == CloseAirSupport)
            WatchDefence();
        // WatchDefence may just have failed the mission, so the state is read again; without this
        // a lost defence could turn into a success in the same frame.
        if (State == eState.inprogress && IsObjectiveMet && isInBaseZone)
            ChangeState(eState.success);
        else if (mission.Mode == Build || (mission.Mode is SearchAndDestroy or PrecisionStrike && enemies is not null))
            AdvanceEnemyConvoys();
        else if (mission.Mode == Escort && !missionComplete)
            WatchEscort();
        else if (mission.Mode == AttackSupply && !missionComplete)
            missionComplete = !Array.Exists(targetConvoys, static convoy => convoy.IsAlive());
    }

    /// <summary>Sends in the next enemy convoy when the active one is gone. True when the last is gone too.</summary>
    private bool AdvanceEnemyConvoys()
    {
        // With convoys 0 to 2, losing 0 activates 1, and losing 2 returns true on further calls
        // too, as the index stays at 2. An empty array gives false.
        if (ActiveEnemyConvoy is not { } convoy || convoy.IsAlive())
            return false;
        if (next_EnemyConvoy == enemiConvoys.Length - 1)
            return true;
        convoy.Node.IsActive = false;
        enemiConvoys[++next_EnemyConvoy].Node.IsActive = true;
        return false;
    }

    private void WatchDefence()
    {
        missionComplete |= AdvanceEnemyConvoys();
        if (toBeDefended!.GetHealth() <= 0f)
            Fail(eDeathType.FriendlyBuildingsDestroyed);
    }

    private void WatchEscort()
    {
        if (Array.Exists(targetConvoys, static convoy => !convoy.IsAlive()))
            Fail(eDeathType.FriendlyConvoyDestroyed);
        foreach (ConvoyManager convoy in enemiConvoys)
        {
            if (!convoy.IsAlive())
                convoy.RespawnNewMembers();
        }
        missionComplete = destroyed == enemies?.Length;
    }

    private void CountLoad()
    {
        // Counting waits for ten frames, so onHeli and the HUD can lag behind the real load.
        if (frames < FramesBetweenLoadCounts)
            return;
        frames = 0;
        onHeli = helicopter.NumberOfSoldiersAndCargoCarried();
        hud.SetHeliAct(onHeli);
    }

    private void SetRadarMode()
    {
        // Entered when the announced state flips, so zones and radar are switched once per change
        // rather than in each frame.
        if (IsMissionCompleted() != missionCompleted)
        {
            missionCompleted = !missionCompleted;
            foreach (SafeZone zone in safeZones)
            {
                if (zone.Node.Tag == Tags.BaseZone)
                    radar.HighLight(zone.Node, missionCompleted);
            }
            radar.radarMode = missionCompleted ? eRadarMode.eRM_ShowLandingZone : eRadarMode.eRM_ShowTargets;
        }
        else if (!missionCompleted && !mission.IsAttackMission() && mission.Mode != Test)
        {
            radar.radarMode = RadarModeForLoad();
        }
    }

    private eRadarMode RadarModeForLoad()
    {
        int carried = helicopter.NumberOfSoldiersAndCargoCarried();
        // With 10 soldiers, 6 saved and 4 aboard, nobody is left to fetch, so the landing zone
        // shows even with seats free. A null soldiers array leaves just the capacity test.
        if (carried == helicopter.NumberOfSoldiersOrCargoCapacity() || carried + saved == soldiers?.Length)
            return eRadarMode.eRM_ShowLandingZone;
        return carried > 0 ? eRadarMode.eRM_Alternating : eRadarMode.eRM_ShowTargets;
    }
}
