/*
 * Runs the in-flight display and answers its pause and back buttons. Init sets up the objective,
 * the coins and the tutorial's references. After that Frame moves what must be smooth, namely the
 * coin count, the life warnings and the dog tag timer, while the UpdateLabels routine refreshes
 * ammunition, cargo and mission labels at a slower pace. Pausing and leaving both work through
 * Time.Scale, which LeaveForMenu sets back to 1 before it changes the level.
 */
namespace Vellrun;

/// <summary>The in-flight display: life, coins, ammunition, objective, dog tags, radar and the pause button.</summary>
public sealed partial class HUD : GUIMenu
{
    private const float CoinsGainedPerSecond = 200f;
    private const float CoinsSpentPerSecond = 400f;
    private const float DogtagLingerSeconds = 0.5f;

    private RunningRoutine labelRoutine;
    private float dogtagTimer;

    public Button? btn_pause { get; init; }
    public Button? btn_back { get; init; }
    public Label? coinLabel { get; init; }
    public required Radar radar { get; init; }

    /// <summary>Its children "1" to "5" are the dog tags; it plays its first clip when it is shown.</summary>
    public required Animator dogtagAnim { get; init; }

    /// <summary>What the coin counter shows on its way to the total.</summary>
    public float coins { get; set; }

    /// <summary>
    /// Stays null without a coin label, and the callers' ?. then leaves the counter undrawn.
    /// </summary>
    private Readout? CoinCounter => field ??= coinLabel is null ? null : Readout.OfNumber(coinLabel);

    public void Init()
    {
        InitOkButtons(null, OnPause);
        SetUpObjective();
        SkipCoinCount();
        if (CGame.Instance.p_Tutorial is { } tutorial)
            (tutorial.cargo_capacity, tutorial.AmmoIndicator) = (carrying, gatling.Node);
        lbl_returntobase.Text = Localization.Localize("returntobase");
    }

    /// <summary>
    /// The tutorial's success popup is not in this list, so the pause button still gets through to
    /// it.
    /// </summary>
    public override bool IsTopLayer() =>
        Popups is { pauseGUI: null, missionCompletedGUI: null, missionFailedGUI: null, congratPopupGUI: null, shopPopupGUI: null };

    public void UpdateCoins() => CoinCounter?.Show(Supplies.CoinTotal);

    /// <summary>Shows the coin total without counting towards it.</summary>
    public void SkipCoinCount()
    {
        // Set before drawing, or the next CountCoins would write the old running value over the
        // total.
        coins = Supplies.CoinTotal;
        UpdateCoins();
    }

    public void ShowDogtags()
    {
        DogtagMarks.ShowFound(dogtagAnim.Node);
        dogtagAnim.Node.IsActive = true;
        // Time on show is the first clip plus a short rest: a clip of 2 seconds gives 2.5, and no
        // clips at all give 0.5. Frame counts it down and hides the tags.
        dogtagTimer = (dogtagAnim.Clips is [var clip, ..] ? clip.Length : 0f) + DogtagLingerSeconds;
    }

    public void OnPause()
    {
        if (Game.State != GameManager.eState.inprogress || !IsTopLayer())
            return;
        // A scale of 0 stops the game's time completely; other callers may pass a value up to 1 to
        // let it run on slowly.
        OnPause(0f);
        MyGameAdsManager.instance?.CloseInGameDigPrefab();
    }

    public void OnPause(float ts)
    {
        if (Popups.HasPauseGUI())
            return;
        Sounds.PlayGUITap();
        // In the tutorial the button has other jobs: with the success popup open it moves on to
        // the next step, and with the helicopter lost it leaves for the menu, so neither case
        // opens the pause popup.
        if (CGame.Instance.IsTutorial && Popups.tutorialSuccessGUI is { } success)
        {
            Time.Scale = 1f;
            success.OnNext();
        }
        else if (CGame.Instance.IsTutorial && !Game.isHeliAlive)
        {
            LeaveForMenu();
        }
        else
        {
            Popups.ShowPauseGUI();
            Time.Scale = Maths.Clamp01(ts);
        }
    }

    public void OnBack()
    {
        if (!IsTopLayer())
            return;
        Sounds.PlayGUIBack();
        LeaveForMenu();
    }

    public void InitDogTagGUI(Mission mission) { }

    public Routine ShowDogTagGUI()
    {
        yield return Wait.NextFrame;
    }

    public void InitButtons() { }

    public void RefreshLabels() { }

    public void SetIngameInfo(string text) { }

    public void HideControlButtons() { }

    protected override void Enabled()
    {
        MyGameAdsManager.instance?.CloseInGameDigPrefab();
        RestartLabelRoutine();
    }

    protected override void Disabled()
    {
        Log.Info("退出场景关闭Banner广告！！！！！！！！！！！！！！！！！！");
        MyGameAdsManager.instance?.CloseInGameDigPrefab();
    }

    protected override void Frame()
    {
        base.Frame();
        CountCoins();
        BlinkWhileLifeIsLow();
        WarnOfLowHealth();
        // The timer falls only while the tags are shown, since && skips the subtraction otherwise.
        if (dogtagAnim.Node.IsActive && (dogtagTimer -= Time.Delta) < 0f)
            dogtagAnim.Node.IsActive = false;
    }

    private static void LeaveForMenu()
    {
        SilenceButtons();
        Time.Scale = 1f;
        ChangeLevel(CGame.eApplicationLevel.menu);
    }

    private void CountCoins()
    {
        int total = Supplies.CoinTotal;
        // Real time keeps the count moving while the game is paused. A gain of 100 coins takes
        // half a second and a spending of 100 a quarter. MoveTowards does not overshoot, so the
        // count comes to rest on the total.
        coins = Maths.MoveTowards(coins, total, (coins < total ? CoinsGainedPerSecond : CoinsSpentPerSecond) * Time.RealDelta);
        CoinCounter?.Show((int)coins);
    }

    private void RestartLabelRoutine()
    {
        // The old loop is stopped first so that two never run side by side. Enabled and
        // CollectAmmoTypes both come through here, and an inactive node gets no loop until it is
        // enabled.
        labelRoutine.Stop();
        if (Node.IsActiveInWorld)
            labelRoutine = Run(UpdateLabels());
    }

    private Routine UpdateLabels()
    {
        while (true)
        {
            // Without a game manager the pass is skipped and tried again. Ammunition and cargo are
            // read only during a mission, but the two labels below follow the game in any state.
            if (CGame.gameManager is { } game)
            {
                if (game.State == GameManager.eState.inprogress)
                {
                    collectCurrentAmmo();
                    ShowCargoPanel();
                }
                lbl_returntobase.Node.IsActive = game.IsMissionCompleted();
                DoubleAmmo.IsActive = game.ExtraAmmoMultiplier == GameSettings.ExtraAmmoMultiplier;
            }
            // Two waits make the loop run on every second frame, which halves its work.
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }
    }
}
