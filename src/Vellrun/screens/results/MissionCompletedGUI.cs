/*
 * Fills the results screen of a won mission and keeps it moving while it is open. Init stores the
 * result first, because the methods it then calls for stars, times, unlocks and reward all read it
 * from the field. Each frame turns the unlock panel to its next entry when there are several, and
 * advances the coin count. Destroyed ends the subscriptions that the reward's set-up made.
 */
namespace Vellrun;

/// <summary>
/// Shows the stars, times, dog tags and unlocks of a mission that was won. The game manager has booked the result
/// already.
/// </summary>
public sealed partial class MissionCompletedGUI : GUIPopup
{
    private const float SecondsPerUnlock = 1f;

    /// <summary>
    /// Filled once by ShowUnlocks with two entries at most, the helicopter before the weapon.
    /// </summary>
    private readonly List<(Sprite? Picture, string Name)> unlocks = [];
    private Result _result = null!;
    private float timer;
    private int index;

    /// <summary>The entry "REWARD" changes its key on a replay.</summary>
    public required LocalizedData[] LocalizableTexts { get; init; }

    public required Button btn_next { get; init; }
    public required Button btn_restart { get; init; }
    public required Button btn_menu { get; init; }

    /// <summary>For completing, for keeping the time limit, and for needing no continue.</summary>
    public required Node[] stars { get; init; }

    public required Node Completed { get; init; }
    public required Node TimeLimit { get; init; }
    public required Node NoDeath { get; init; }
    public required Label time { get; init; }
    public required Label bestTime { get; init; }
    public required Label targetTime { get; init; }
    public required Node dogtags { get; init; }
    public required Node UnlockPanel { get; init; }
    public required Picture UnlockImage { get; init; }
    public required Label UnlockName { get; init; }

    /// <summary>Pictures by <see cref="HelicopterInfo.eType"/>.</summary>
    public required Sprite?[] Helicopters { get; init; }

    /// <summary>Pictures by <see cref="WeaponInfo.eType"/>.</summary>
    public required Sprite?[] Weapons { get; init; }

    public void Init(Result result)
    {
        _result = result;
        string rewardKey = result.completedBefore ? "REPLAY_REWARD" : "REWARD";
        // Builds a new list in which the "REWARD" entry keeps its label but takes the replay's
        // key. The property itself stays unchanged.
        ApplyLanguage([.. LocalizableTexts.Select(text => text.ID == "REWARD" ? new(rewardKey, text.textObject) : text)]);
        ShowStars();
        ShowTimes();
        ShowUnlocks();
        OfferReward();
        DogtagMarks.ShowFound(dogtags);
        // Shown even after the last mission, as OnNext decides for itself whether there is
        // anywhere to go.
        btn_next.Node.IsActive = true;
        InitOkButtons(null, OnMenu);
        Sounds.PlayGUIMissionCompleted();
        Game.ShowInterstitial(false);
    }

    protected override void Frame()
    {
        base.Frame();
        // The timer runs only with more than one unlock, so a single one stays put. The index
        // wraps around: with two entries it goes 0, 1, 0.
        if (unlocks.Count > 1 && (timer += Time.RealDelta) >= SecondsPerUnlock)
        {
            (timer, index) = (0f, (index + 1) % unlocks.Count);
            (UnlockImage.Sprite, UnlockName.Text) = unlocks[index];
        }
        // Outside the condition above, as the coins count up whether or not anything was unlocked.
        CountUp();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        StopListeningToServices();
    }

    private void ShowStars()
    {
        // The first star is lit without a test, since the mission was won. The shift binds before
        // the &, so star 1 tests bit 2 and star 2 tests bit 4: a value of 5 lights the first and
        // the third.
        for (int star = 0; star < stars.Length; star++)
            stars[star].IsActive = star == 0 || (User.CurrentMissionrewards & 1 << star) != 0;
        Completed.IsActive = true;
        // These marks come from this run's time and continues, not from the reward bits that light
        // the stars. A time equal to the limit still counts as kept.
        TimeLimit.IsActive = _result.ElapsedTime <= _result.mission.TimeLimit;
        NoDeath.IsActive = Game.continues == 0;
    }

    private void ShowTimes()
    {
        time.Text = Wording.Clock(Localization.Localize("CURRENT_TIME_FORMAT"), _result.ElapsedTime);
        bestTime.Text = Wording.Clock(Localization.Localize("BEST_TIME_FORMAT"), _result.BestTime);
        targetTime.Text = Wording.Clock(Localization.Localize("TARGET_TIME_FORMAT"), _result.mission.TimeLimit);
    }

    private void ShowUnlocks()
    {
        if (GameSettings.GetHelicopterInfoByUnlockLevel(_result.mission.Level) is { } helicopter)
            unlocks.Add((Helicopters[(int)helicopter.Type], Localization.Localize(helicopter.Name)));
        if (GameSettings.GetWeaponInfoByUnlockLevel(_result.mission.Level) is { } weapon)
            unlocks.Add((Weapons[(int)weapon.Type], Localization.Localize(weapon.Name)));
        User.IsJustLevelUp = unlocks.Count > 0;
        // The panel needs a first win as well as an unlock, while the flag above is set on a
        // replay too.
        UnlockPanel.IsActive = unlocks.Count > 0 && !_result.completedBefore;
        // Shows the first entry at once. Frame moves on to the second only after a full second.
        if (unlocks.Count > 0)
            (UnlockImage.Sprite, UnlockName.Text) = unlocks[0];
    }
}
