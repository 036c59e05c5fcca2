/*
 * Manages the popups that are made when needed. In the usual case showing one destroys its
 * predecessor, spawns a new one from the template and calls Init, and closing destroys it and
 * clears the property. The shop and the mission details also hide the HUD and the menu layer while
 * they are open. The tutorial overlay is spawned once and reused, and the wait popup is removed by
 * a delayed routine. Popups of the other kinds share Discard, CloseWaitGUI and the menu switching
 * here.
 */
namespace Vellrun;

/// <summary>Opens and closes every popup of a scene. A popup's property is set while it is shown.</summary>
public sealed partial class PopupLayer : Script
{
    private const float WaitPopupLingerSeconds = 1f;

    /// <summary>
    /// The pending removal of the wait popup, kept so that a later call can stop it.
    /// </summary>
    private RunningRoutine closingWait;
    /// <summary>
    /// Needed because tutorialGUI stays set after closing and so cannot tell whether a lesson is
    /// showing.
    /// </summary>
    private bool tutorialOpened;

    public required Template<PauseGUI> p_PauseGUI { get; init; }
    public required Template<OptionsGUI> p_OptionsGUI { get; init; }
    public required Template<CreditsGUI> p_CreditsGUI { get; init; }
    public required Template<LoadingGUI> p_LoadingGUI { get; init; }
    public required Template<CongratPopupGUI> p_CongratPopupGUI { get; init; }
    public required Template<PurchaseLoadingGUI> p_PurchaseLoadingGUI { get; init; }
    public required Template<InfoPopupGUI> p_InfoPopupGUI { get; init; }
    public required Template<TutorialGUI> p_TutorialGUI { get; init; }
    public required Template<TutorialSuccessGUI> p_TutorialSuccessGUI { get; init; }
    public required Template<ControlHintGUI> p_ControlHintGUI { get; init; }
    public required Template<MissionDetailsGUI> p_MissionDetailsGUI { get; init; }
    public required Template<ShopPopupGUI> p_ShopPopupGUI { get; init; }
    public required Template<WaitGUI> p_WaitGUI { get; init; }

    public PauseGUI? pauseGUI { get; private set; }
    public OptionsGUI? optionsGUI { get; private set; }
    public CreditsGUI? creditsGUI { get; private set; }
    public LoadingGUI? loadingGUI { get; private set; }
    public CongratPopupGUI? congratPopupGUI { get; private set; }
    public PurchaseLoadingGUI? purchaseLoadingGUI { get; private set; }
    public InfoPopupGUI? infoPopupGUI { get; private set; }
    public TutorialSuccessGUI? tutorialSuccessGUI { get; private set; }
    public ControlHintGUI? controlHintGUI { get; private set; }
    public MissionDetailsGUI? mssionDetailsGUI { get; private set; }
    public ShopPopupGUI? shopPopupGUI { get; private set; }
    public WaitGUI? waitGUI { get; private set; }

    /// <summary>The tutorial overlay, from its first showing on; closing only empties it.</summary>
    public TutorialGUI? tutorialGUI { get; private set; }

    /// <summary>This scene's hangar, also after it has been closed.</summary>
    public StartGameGUI? StartGameGUI { get; set; }

    /// <summary>
    /// The property is assigned before Init runs, so code called from Init already finds the new
    /// popup there. The other one-line Show methods work in the same way.
    /// </summary>
    public void ShowPauseGUI() => (pauseGUI = Replace(pauseGUI, p_PauseGUI)).Init();

    public void ClosePauseGUI() => pauseGUI = Discard(pauseGUI);

    public bool HasPauseGUI() => pauseGUI is not null;

    public void ShowOptionsGUI() => (optionsGUI = Replace(optionsGUI, p_OptionsGUI)).Init();

    public void CloseOptionsGUI() => optionsGUI = Discard(optionsGUI);

    public void ShowCreditsGUI(bool end) => (creditsGUI = Replace(creditsGUI, p_CreditsGUI)).Init(end);

    public void CloseCreditsGUI() => creditsGUI = Discard(creditsGUI);

    public void ShowLoadingGUI() => (loadingGUI = Replace(loadingGUI, p_LoadingGUI)).Init();

    public void CloseLoadingGUI() => loadingGUI = Discard(loadingGUI);

    public void ShowCongratPopupGUI(Action? onOk) => (congratPopupGUI = Replace(congratPopupGUI, p_CongratPopupGUI)).Init(onOk);

    public void CloseCongratPopupGUI() => congratPopupGUI = Discard(congratPopupGUI);

    public void ShowPurchaseLoadingGUI() => (purchaseLoadingGUI = Replace(purchaseLoadingGUI, p_PurchaseLoadingGUI)).Init();

    public void ClosePurchaseLoadingGUI() => purchaseLoadingGUI = Discard(purchaseLoadingGUI);

    public void ShowInfoPopupGUI(string text) => (infoPopupGUI = Replace(infoPopupGUI, p_InfoPopupGUI)).Init(text);

    public void CloseInfoPopupGUI() => infoPopupGUI = Discard(infoPopupGUI);

    public void ShowTutorialSuccessGUI(Result result) =>
        (tutorialSuccessGUI = Replace(tutorialSuccessGUI, p_TutorialSuccessGUI)).Init(result);

    public void CloseTutorialSuccessGUI() => tutorialSuccessGUI = Discard(tutorialSuccessGUI);

    public bool IsTutorialSuccessOpen() => tutorialSuccessGUI is not null;

    public void ShowControlHintGUI() => (controlHintGUI = Replace(controlHintGUI, p_ControlHintGUI)).Init();

    public void CloseControlHintGUI() => controlHintGUI = Discard(controlHintGUI);

    public void ShowWaitGUI(string type) => (waitGUI = Replace(waitGUI, p_WaitGUI)).Init(type);

    /// <summary>Removes the wait popup a moment after the last such call.</summary>
    public void CloseWaitGUI()
    {
        // Restarts the delay: with calls at 0 and 0.6 seconds the popup goes at 1.6, not at 1.
        closingWait.Stop();
        closingWait = Run(CloseWaitLater());
    }

    public bool IsWaitGUIOpen() => waitGUI is not null;

    public void ShowShopPopupGUI()
    {
        // A shop that is already open stays as it is, instead of being replaced.
        if (shopPopupGUI is not null)
            return;
        HideMenuGUIs();
        shopPopupGUI = p_ShopPopupGUI.Spawn(Node);
        shopPopupGUI.Init();
        // Hidden but not closed: the property stays set, so time is not restored and
        // CloseShopPopupGUI can bring the screen back.
        checkpointGUI?.Node.IsActive = false;
    }

    public void CloseShopPopupGUI()
    {
        shopPopupGUI = Discard(shopPopupGUI);
        // With a checkpoint screen waiting underneath, this brings back the menu layer but not the
        // HUD, since checkpointGUI is still set.
        ShowMenuGUIs();
        checkpointGUI?.Node.IsActive = true;
        checkpointGUI?.RefreshButtons();
        CloseWaitGUI();
    }

    public void ShowMissionDetailsGUI(int level)
    {
        // Ignored while details are open or the player is at a checkpoint screen.
        if (mssionDetailsGUI is not null || checkpointGUI is not null)
            return;
        // No details are open at this point, but the call still shows the menus, and the main menu
        // before the tutorial was played. HideMenuGUIs must therefore come after it.
        CloseMissionDetailsGUI();
        HideMenuGUIs();
        mssionDetailsGUI = p_MissionDetailsGUI.Spawn(Node);
        mssionDetailsGUI.Init(level);
    }

    public void CloseMissionDetailsGUI()
    {
        mssionDetailsGUI = Discard(mssionDetailsGUI);
        // Until the tutorial has been played, closing the details leads to a freshly spawned main
        // menu.
        if (!Tutorial.WasPlayed)
            CGame.menuLayer.ShowMainMenuGUI();
        ShowMenuGUIs();
    }

    /// <summary>Writes a lesson on the overlay; the frames and the tap sign stay as the lesson set them.</summary>
    public void ShowTutorialGUI(string title, string desc, int leftTouch, int rightTouch)
    {
        // Spawned by the first lesson only; later lessons write on the same overlay.
        tutorialGUI ??= p_TutorialGUI.Spawn(Node);
        tutorialGUI.Node.IsActive = true;
        tutorialGUI.Init(title, desc, leftTouch, rightTouch);
        tutorialOpened = true;
    }

    public void CloseTutorialGUI()
    {
        tutorialGUI?.Clear();
        tutorialOpened = false;
    }

    public bool IsTutorialOpen() => tutorialOpened;

    public void HideMenuGUIs()
    {
        // Scenes without a game manager or a HUD skip this step.
        if (CGame.gameManager is { hud: not null } game)
            game.ShowHud(false);
        // The menus are children of this node, so one switch hides them together and leaves their
        // own active flags alone.
        CGame.menuLayer.OrNull()?.Node.IsActive = false;
    }

    public void ShowMenuGUIs()
    {
        // The hangar is tested for being active, not just present, because this property still
        // refers to it after closing.
        bool hudIsCovered = StartGameGUI is { Node.IsActive: true } || checkpointGUI is not null;
        // The HUD returns only during a running mission with nothing covering it; the menu layer
        // below is switched on regardless of that.
        if (CGame.gameManager is { hud: not null, State: GameManager.eState.inprogress } game && !hudIsCovered)
            game.ShowHud(true);
        CGame.menuLayer.OrNull()?.Node.IsActive = true;
    }

    /// <summary>Popups never take the buttons from the menus by their presence; those that must, hide the menu layer.</summary>
    public bool HasOpenedPopup() => false;

    /// <summary>
    /// Gives back the popup's own depth, so GUIPopup.IsTopLayer compares a value with itself and
    /// holds.
    /// </summary>
    public float GetActualPopupZ(Node popup) => popup.LocalPosition.Z;

    public void RefreshUserCashInfoGUI() { }

    /// <summary>Destroys a screen, if there is one, and gives the nothing that is left of it.</summary>
    internal static T? Discard<T>(T? screen) where T : Component
    {
        // Null is accepted, so callers can close a screen without checking whether it is open. The
        // null returned lets them clear the property in the same assignment.
        screen?.Node.Destroy();
        return null;
    }

    private T Replace<T>(T? open, Template<T> template) where T : Component
    {
        // The result is not needed, as the caller overwrites its property with the new popup.
        Discard(open);
        return template.Spawn(Node);
    }

    private Routine CloseWaitLater()
    {
        // Counts real time, so the popup also goes while the game's time scale is zero.
        yield return Wait.RealSeconds(WaitPopupLingerSeconds);
        // The property is read after the wait, so this removes whichever wait popup is open by
        // then.
        waitGUI = Discard(waitGUI);
    }
}
