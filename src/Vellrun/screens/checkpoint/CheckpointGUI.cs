namespace Vellrun;

/// <summary>
/// The service station of a mission. Landing in a safe zone shows its button; the button opens the panel and stops time;
/// a click on the panel's background takes off, and takes the snapshot if the checkpoint was saved.
/// </summary>
public sealed partial class CheckpointGUI : GUIPopup
{
    /// <summary>The name of the panel's background.</summary>
    public const string Background = "lightgray";

    private Supplies supplies = null!;
    private SafeZone safeZone = null!;
    private bool savedOnThisCheckpoint;
    private bool adAvailable;

    public LocalizedData[] LocalizableTexts { get; init; } = [];
    public required Label coins { get; init; }
    public required Label Lifes { get; init; }
    public required Label LifesTimer { get; init; }
    public required Node Panel { get; init; }
    public required Button CPButton { get; init; }
    public Animator[] CoinAnims { get; init; } = [];
    public Node? AutosaveIcon { get; init; }

    /// <summary>Two hints to take off. In the tutorial, taking off works only while both show.</summary>
    public required Node[] TakeOFFButtons { get; init; }

    /// <summary>The physics step to go back to.</summary>
    public float FixedDeltaTime { get; private set; } = 0.02f;

    private static bool InTutorial => CGame.Instance.IsTutorial;

    public void Init(SafeZone sz)
    {
        (safeZone, savedOnThisCheckpoint, FixedDeltaTime) = (sz, false, Time.Step);
        Panel.IsActive = false;
        CPButton.Node.IsActive = !User.HasIAP_UnlockCheckpoints || InTutorial;
        ApplyLanguage(LocalizableTexts);
        StorePurchase.WritePrices((buyAllCheckpointsPrice, eIAP.Checkpoint), (buyAllCheckpointSavePrice, eIAP.CheckpoinSave));
        supplies = new Supplies(coins, Lifes, LifesTimer);
        RefreshButtons();
        if (User.HasIAP_UnlockCheckpoints && sz.isCheckpoint)
            ServeAutomatically();
        if (CGame.Instance.p_Tutorial is { } tutorial)
            (tutorial.CPButton, tutorial.AmmoButton, tutorial.TakeOffButtons) = (CPButton.Node, btn_ammo_coin.Node, TakeOFFButtons);
    }

    public void OnCheckpointButton()
    {
        Sounds.PlayGUITap();
        (Panel.IsActive, CPButton.Node.IsActive) = (true, false);
        for (int i = 0; i < CoinAnims.Length; i++)
            CoinAnims[i].PlayFrom("coinRotate", 1f / (i + 1));
        Time.Scale = 0f;
        Popups.HideMenuGUIs();

        // The helicopter may have been hit, or may have fired, since it landed.
        RefreshButtons();
    }

    public void OnShop() => ShopPopupGUI.Visit();

    public void OnTakeoff(PointerEvent data)
    {
        if (data.Over?.Name != Background || (InTutorial && !TakeOFFButtons.Take(2).All(hint => hint.IsActiveInWorld)))
            return;
        takeOff();
        if (!InTutorial)
            CheckCheckpointSave();
    }

    public void InstantService()
    {
        RearmAndRepair();
        TakeSnapshot();
    }

    public void CheckCheckpointSave()
    {
        Purchase.Detach();
        if (savedOnThisCheckpoint)
            TakeSnapshot();
    }

    protected override void Frame()
    {
        base.Frame();
        if (Panel.IsActive)
            supplies.Refresh();
        if (Game.State != GameManager.eState.inprogress)
            Popups.CloseCheckpointGUI();
        if (PluginManager.ads is not null && adAvailable != RewardedVideo.IsAvailable)
            RefreshButtons();
    }

    protected override void Disabled()
    {
        video.Abandon();
        Purchase.Detach();
        AutosaveIcon?.IsActive = false;
    }

    private void takeOff()
    {
        User.watchingvideo = false;

        // The helicopter still stands on the pad for a moment, and the zone would offer this landing's service again.
        safeZone.allowCheckpoint = false;
        Popups.CloseCheckpointGUI();
        Popups.CloseShopPopupGUI();
        CGame.Instance.p_Tutorial?.ChecckpointDone();
        Game.hud.SkipCoinCount();
    }

    private void ServeAutomatically()
    {
        savedOnThisCheckpoint = true;

        // The tutorial's lesson is to fetch the ammunition by hand.
        if (!InTutorial)
            Rearm();
        safeZone.AddHealth();
        TakeSnapshot();
        AutosaveIcon?.IsActive = true;
    }

    private void TakeSnapshot()
    {
        safeZone.SaveState();
        Game.HasSavedOnCheckpoint = true;
    }
}
