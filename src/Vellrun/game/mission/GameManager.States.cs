/*
 * Moves the mission between its states and does the work that entering one calls for. ChangeState
 * stores the new state, then runs BeginFlight, BookFailure or BookSuccess; Fail records the cause
 * first and goes the same way. A failure is booked at once, while its screen, or an offer in its
 * place, follows from a routine after a few seconds.
 */
using static Vellrun.Mission.eMissionMode;

namespace Vellrun;

public sealed partial class GameManager
{
    private const float SecondsBeforeFailureScreen = 4f;
    private const int FirstLevelWithOffer = 7;
    private const int PlaysBetweenOffers = 5;
    private const int FirstLevelWithInterstitials = 3;
    private const int ScreensBetweenInterstitials = 3;
    private const string InterstitialKey = "InterNum";

    /// <summary>Starting the flight puts the helicopter on the base pad, until a checkpoint has been loaded.</summary>
    private bool reposition = true;

    public enum eState { waitToStart, inprogress, failed, success }

    public enum eDeathType
    {
        none, crash, shotDown, hostages, collideWithTank, collideWithJeep, tree, water, convoyleft,
        FriendlyConvoyDestroyed, FriendlyBuildingsDestroyed,
    }

    public eState State { get; private set; }
    public eDeathType deathType { get; set; }

    /// <summary>Seconds flown in this mission.</summary>
    public float elapsedTime { get; private set; }

    /// <summary>The mission has been neither failed nor restarted.</summary>
    public bool ironbirdachi { get; set; } = true;

    /// <summary>
    /// Writes are flushed at once, so the count carries over from one session to the next.
    /// </summary>
    public int InterstitialNumber
    {
        get => StoredSettings.GetInt(InterstitialKey);
        set
        {
            StoredSettings.SetInt(InterstitialKey, value);
            StoredSettings.Flush();
        }
    }

    private bool IsTutorialMission => mission.AppLevel == CGame.eApplicationLevel.tutorial;

    /// <summary>Enters a state, even the present one: whoever ends the mission first checks that it is in progress.</summary>
    public void ChangeState(eState newState)
    {
        // Set before the handlers run, so code they call already sees the new state.
        State = newState;
        if (newState == eState.inprogress)
            BeginFlight();
        else if (newState == eState.failed)
            BookFailure();
        else if (newState == eState.success)
            BookSuccess();
    }

    public void Fail(eDeathType cause)
    {
        // Must precede ChangeState, because BookFailure reads deathType for the result, the impact
        // and the analytics event.
        deathType = cause;
        ChangeState(eState.failed);
    }

    /// <summary>The hangar's last word before take-off; entering the state has already done everything.</summary>
    public void StartGame() { }

    public Routine ShowMissionFailed(Result r)
    {
        yield return Wait.Seconds(SecondsBeforeFailureScreen);
        CGame.popupLayer.ShowMissionFailedGUI(r);
        if (User.askedForNotification && User.Lifes <= 0)
            CGame.popupLayer.ShowNotificationGUI();
    }

    public Routine ShowOfferPopUp(Result r)
    {
        yield return Wait.Seconds(SecondsBeforeFailureScreen);
        CGame.popupLayer.ShowOfferGUI(r);
    }

    public void ShowInterstitial(bool anyway)
    {
        // Counts before testing, even for premium users and forced calls. A stored 2 becomes 3,
        // and 3 % 3 == 0 makes a screen due for a non-premium user at ActLevel 3 or above.
        InterstitialNumber++;
        bool isDue = anyway
            || (User.ActLevel >= FirstLevelWithInterstitials && !User.IsPremium()
            && InterstitialNumber % ScreensBetweenInterstitials == 0);
        if (!isDue || PluginManager.ads is not { } ads)
            return;
        if (ads.IsFullscreenAdAvailable(eAdNetwork.SuperSonic))
        {
            Logger.Log("interstitial show");
            ads.ShowFullscreenAd();
        }
        else
        {
            Logger.Log("interstitial unavaialable");
            // Nothing is shown this time; the request prepares an ad for a later call.
            ads.CacheFullscreenAd();
        }
    }

    private static void Unlock(eAchievement achievement) => PluginManager.social?.ReportAchievement(achievement, 100f);

    /// <summary>
    /// Runs on each entry into inprogress, so it fills the HUD from the present counters instead of
    /// assuming zero.
    /// </summary>
    private void BeginFlight()
    {
        hud.SetSavedAct(mission.Mode is SearchAndDestroy or PrecisionStrike or AttackSupply ? destroyed : saved);
        // GatherObjectives switched the enemy convoys off; the one at next_EnemyConvoy comes back
        // here, and AdvanceEnemyConvoys brings in the later ones.
        if (mission.Mode is CloseAirSupport or SearchAndDestroy or PrecisionStrike or Build)
            ActiveEnemyConvoy?.Node.IsActive = true;
        if (mission.Mode == CloseAirSupport)
            hud.SetSavedMax((int)toBeDefended!.GetFullHealth());
        if (mission.Mode is AttackSupply or Escort)
            SetActive(targetConvoys, true);
        if (mission.Mode == AttackSupply)
            MarkTargetConvoysWanted();
        if (mission.Mode == Build)
            ShowOnlyNextCrate(zonesOfEach: 1);
        hud.CollectAmmoTypes();
        hud.SetHeliAct(onHeli);
        hud.UpdateCoins();
        CalmWindForLightCraft();
        if (reposition)
            helicopter.Node.Position = helicopter.GetInitialPosition();
    }

    /// <summary>Construction crates are delivered one at a time, so only the next and its build point are in the world.</summary>
    private void ShowOnlyNextCrate(int zonesOfEach)
    {
        // Going down to 0 handles the next crate last, so a build point it shares with a later
        // crate ends up active.
        for (int i = cargos.Count - 1; i >= 0; i--)
        {
            cargos[i].IsActive = i == 0;
            foreach (Node zone in cargos[i].Require<Cargo>().safeZones.Take(zonesOfEach))
                zone.IsActive = i == 0;
        }
    }

    private void CloseFlightScreens()
    {
        if (CGame.popupLayer.IsTutorialOpen())
            CGame.popupLayer.CloseTutorialGUI();
        ShowHud(false);
    }

    private void BookFailure()
    {
        CloseFlightScreens();
        failedHeight = helicopter.Node.Position.Y;
        // Filled now, so the delayed screen shows the cause of this failure even if deathType
        // changes meanwhile.
        var result = new Result
        {
            mission = mission,
            deathType = deathType,
            impact = helicopter.ImpactOf(deathType),
        };
        // Rules out CompleteLastMissionWithoutRespawn, which ReportAchievements grants while this
        // is still true.
        ironbirdachi = false;
        User.gamestartend = true;
        UserAnalytics.MissionFailedEvent(mission.AppLevel, deathType);
        DestroyMissionSounds();
        // Without a TimeManager neither screen is started.
        if (TimeManager.Instance.OrNull() is { } timer)
            Run(ClaimOffer(timer) ? ShowOfferPopUp(result) : ShowMissionFailed(result));
        if (IsTutorialMission)
            Unlock(eAchievement.DestroyHeliInTutorial);
        HideRopes();
    }

    /// <summary>
    /// Tests and spends the offer in one go: clearing showOfferPopup stops a second claim until
    /// something sets it again. With playTimes at 10 the offer can come, at 12 it does not.
    /// </summary>
    private bool ClaimOffer(TimeManager timer)
    {
        if (mission.Level < FirstLevelWithOffer || !timer.showOfferPopup || timer.playTimes % PlaysBetweenOffers != 0)
            return false;
        timer.showOfferPopup = false;
        return true;
    }
}
