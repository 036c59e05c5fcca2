/*
 * Books a won mission and starts the screen that shows it. BookSuccess, reached through
 * ChangeState, closes the flight screens, updates the profile, reports achievements, then runs a
 * delayed routine with the Result. The tutorial takes a shorter path with its own screen: it
 * stores no stars, pays no completion reward and submits no time.
 */
namespace Vellrun;

public sealed partial class GameManager
{
    /// <summary>
    /// Bits of one mask: finishing in time after a continue gives 1 | 2 = 3, which PopCount turns
    /// into two stars.
    /// </summary>
    private const int CompletedStar = 1;
    private const int InTimeStar = 2;
    private const int NoContinueStar = 4;
    private const float SecondsBeforeSuccessScreen = 1f;
    private const int IronBirdLevel = 31;
    private const float ShortestRankedSeconds = 10f;

    public Routine ShowTutorialSuccessGUI(Result r)
    {
        yield return Wait.Seconds(SecondsBeforeSuccessScreen);
        CGame.popupLayer.ShowTutorialSuccessGUI(r);
    }

    public Routine ShowMissionCompleted(Result r)
    {
        yield return Wait.Seconds(SecondsBeforeSuccessScreen);
        CGame.popupLayer.ShowMissionCompletedGUI(r);
    }

    private void BookSuccess()
    {
        CloseFlightScreens();
        UserAnalytics.MissionSuccessEvent(mission.AppLevel);
        Result result = EnterIntoProfile();
        User.gamestartend = true;
        ReportAchievements();
        DestroyMissionSounds();
        if (IsTutorialMission)
        {
            Run(ShowTutorialSuccessGUI(result));
            return;
        }
        SubmitTime();
        User.nextRateAsk--;
        Run(ShowMissionCompleted(result));
    }

    private Result EnterIntoProfile()
    {
        int level = mission.Level;
        int stars = CompletedStar | (elapsedTime <= mission.TimeLimit ? InTimeStar : 0) | (continues == 0 ? NoContinueStar : 0);
        // Read before the mask is updated; afterwards the bit would be set and a first completion
        // would be paid as a repeat.
        bool completedBefore = (User.Missionrewards[level] & CompletedStar) != 0;
        int reward = 0;
        // Replaying an older level leaves ActLevel alone.
        if (level == User.ActLevel)
            User.LastLevelPlayed = User.ActLevel = level + 1;
        if (!IsTutorialMission)
        {
            // The OR keeps stars won earlier, while CurrentMissionrewards holds those of this run.
            User.Missionrewards[level] |= stars;
            User.CurrentMissionrewards = stars;
            // Rounded up: 50 with a repeat multiplier of 0.25 is 12.5 and pays 13.
            reward = (int)MathF.Ceiling(mission.RewardComplete * (completedBefore ? CGame.Instance.MissionRewardMultiplier : 1f));
        }
        User.CompleteMission(level, elapsedTime);
        User.RegisterCoin(CollectedCoins + reward);
        User.Save(true);
        return new Result
        {
            mission = mission,
            ElapsedTime = elapsedTime,
            BestTime = User.GetMissionTime(level),
            rewardStars = int.PopCount(stars),
            coins = reward,
            completedBefore = completedBefore,
        };
    }

    private void ReportAchievements()
    {
        if (PluginManager.social is not null)
            User.CheckStarAchi();
        bool isTransport = !mission.IsAttackMission() && mission.Mode != Mission.eMissionMode.Test;
        if (helicopter.Purpose == HelicopterInfo.ePurpose.Cargo && !isTransport)
            Unlock(eAchievement.CompleteAttackWithCargo);
        if (mission.Level == IronBirdLevel && ironbirdachi)
            Unlock(eAchievement.CompleteLastMissionWithoutRespawn);
        hud.EmptyAmmoAchi();
    }

    private void SubmitTime()
    {
        // Levels whose name has no eLeaderboard match are skipped. The score is in milliseconds,
        // so 83.5 seconds is sent as 83500.
        if (elapsedTime > ShortestRankedSeconds && Enum.TryParse(mission.AppLevel.ToString(), out eLeaderboard leaderboard))
            PluginManager.social?.SubmitScore(leaderboard, (long)MathF.Round(elapsedTime * 1000f));
    }
}
