/*
 * Starts a scene in two steps and holds static references to its managers and layers. Created
 * prepares graphics, layers, storage and, where a GameManager node exists, the mission; Started
 * then loads the user once per launch, makes sure of a TimeManager and opens the first screen. The
 * order within Created matters, because later steps can reach what earlier ones have set. While
 * the scene runs, LateFrame updates the input, and a loss of focus pauses a mission and saves.
 */
namespace Vellrun;

/// <summary>Whether a scene's popup layer prepares the popups of a mission.</summary>
public enum eLayerType { Menu, Game }

/// <summary>
/// The application controller. Every scene has one: it starts the scene, changes it, and is the way to its managers.
/// </summary>
public sealed partial class CGame : Script
{
    public const int LEVELCOUNT = 41;
    public const string VERSION = "1.0";
    public const bool IsFree = true;

    private const int LaunchOfNotificationAsk = 3;
    private const int LaunchOfRatingAsk = 5;
    private const float MenuTimeScale = 0.1f;

    private static readonly Vector3 LayerPosition = new(0f, 0f, 1f);

    /// <summary>
    /// Both managers are dropped on every unload, so the menu does not find those of the last
    /// mission. A scene must be unloaded before the next one's Created, or this would wipe what
    /// InitMission has just set.
    /// </summary>
    static CGame() => ClassState.AtLaunch(() =>
    {
        ForgetScene();
        Scenes.Unloaded += ForgetScene;
    });

    public static CGame Instance { get; private set; } = null!;
    public static PopupLayer popupLayer { get; private set; } = null!;
    public static MenuLayer menuLayer { get; private set; } = null!;

    /// <summary>Only play scenes have one; code that also runs in the menu asks whether it exists.</summary>
    public static GameManager gameManager { get; private set; } = null!;

    public static CameraManager cameraManager { get; private set; } = null!;
    /// <summary>
    /// Null when there is no main camera, in spite of the declared type; UpdateQualitySettings
    /// therefore goes through OrNull.
    /// </summary>
    public static Node mainCamera => Camera.Main?.Node!;

    /// <summary>A change reaches the engine only while no finger is down.</summary>
    public static bool IsMultiTouchEnabled
    {
        get;
        set
        {
            field = value;
            if (Input.Touches.IsEmpty)
                Input.MultiTouchEnabled = value;
        }
    }

    public eLayerType layerType { get; init; } = eLayerType.Game;
    public required Template<PopupLayer> p_PopupLayer { get; init; }
    public required Template<MenuLayer> p_MenuLayer { get; init; }
    public required Template<TimeManager> p_timeManager { get; init; }
    public Tutorial? p_Tutorial { get; init; }

    /// <summary>The share of its reward that a mission pays when it was completed before.</summary>
    public float MissionRewardMultiplier { get; init; } = 0.25f;

    public bool IsTutorial { get; private set; }

    public void InitMenuMusic() => SoundManager.Instance.playBG(SoundManager.eSoundType.Music_Menu_2);

    public void DestroyMenuMusic() => SoundManager.Instance.stopBG();

    public void OnIAPPurchasedGeneral(eIAP iap)
    {
        popupLayer.ClosePurchaseLoadingGUI();
        popupLayer.ShowInfoPopupGUI(Localization.Localize("GENERAL_purchase_success"));
    }

    public void OnPurchaseFailedGeneral(eIAP iap, string message) => popupLayer.ClosePurchaseLoadingGUI();

    public void OnPurchaseCancelledGeneral(eIAP iap) => popupLayer.ClosePurchaseLoadingGUI();

    /// <summary>
    /// The layers and Storage.Instance have to be set before InitMission, which runs
    /// GameManager.Init. Multi-touch is switched off first and on again by InitMission, so it stays
    /// off in scenes without a GameManager.
    /// </summary>
    protected override void Created()
    {
        InitGraphics();
        User.Version = VERSION;
        Instance = this;
        IsMultiTouchEnabled = false;
        IsTutorial = Scenes.BuildIndex == (int)eApplicationLevel.tutorial;
        InitLayers();
        Scenes.Find("/Storage")!.Require<Storage>().Awaken();
        InitMission();
        ControlManager.ControlManagerUpdateInput = false;
    }

    protected override void Started()
    {
        // BeginLaunch sets User.started, so the scenes that follow skip it.
        if (!User.started)
            BeginLaunch();
        // The TimeManager keeps itself across scenes, so later scenes find it and spawn none.
        if (!TimeManager.Instance.Exists())
            p_timeManager.Spawn();
        OpenFirstScreen();
        if (Scenes.Name == MenuSceneName)
            RandomHeli();
    }

    protected override void LateFrame() => ControlManager.UpdateInput();

    protected override void FocusChanged(bool hasFocus)
    {
        // While User.watchingvideo is set, losing focus neither pauses nor saves.
        if (hasFocus || User.watchingvideo)
            return;
        // The pattern also fails on a null gameManager, so the menu is never paused here. The
        // tutorial and a mission that already shows the pause popup are left as they are, but the
        // save below still runs for them.
        if (gameManager.OrNull() is { State: GameManager.eState.inprogress, mission.AppLevel: not eApplicationLevel.tutorial }
            && !popupLayer.HasPauseGUI())
        {
            Time.Scale = 0f;
            popupLayer.ShowPauseGUI();
        }
        User.Save(true);
    }

    /// <summary>
    /// Music of the menu and of missions shares one background source, so this silences whichever
    /// is playing.
    /// </summary>
    protected override void Disabled() => DestroyMenuMusic();

    protected override void Destroyed()
    {
        // ControlManager's state is static and outlives the scene; without the reset, a button
        // held now could still count as held in the next one.
        ControlManager.ControlManagerUpdateInput = false;
        ControlManager.ResetButtons();
    }

    private static void ForgetScene() => (gameManager, cameraManager) = (null!, null!);

    private static void InitMission()
    {
        if (Scenes.Find("/GameManager") is not { } managers)
            return;
        IsMultiTouchEnabled = true;
        (gameManager, cameraManager) = (managers.Require<GameManager>(), managers.Require<CameraManager>());
        // Init comes after the assignment, so code it calls can already reach both managers
        // through CGame.
        gameManager.Init();
    }

    private void BeginLaunch()
    {
        // InitGraphics applied the quality before the user's data was loaded, so it has to be
        // applied again after this.
        User.Load(false);
        UpdateQualitySettings();
        // Each question comes up only at its exact count, 3 or 5, and not above it. When both are
        // due, the notification question wins and the rating one is skipped.
        if (LocalNotification.notifasktimes == LaunchOfNotificationAsk && User.askedForNotification)
            popupLayer.ShowNotificationGUI();
        else if (User.rateasktimes == LaunchOfRatingAsk && User.askForRate)
            popupLayer.ShowRateGUI("");
        User.started = true;
        PluginManager.iap?.RestorePurchase();
    }

    private void InitLayers()
    {
        popupLayer = p_PopupLayer.Spawn(LayerPosition, Quaternion.Identity);
        if (layerType == eLayerType.Game)
            popupLayer.Init();
        menuLayer = p_MenuLayer.Spawn(LayerPosition, Quaternion.Identity);
    }

    private void OpenFirstScreen()
    {
        bool isMenu = Scenes.BuildIndex == (int)eApplicationLevel.menu;
        // Sets the scale in every scene, which also undoes the 0 that a pause may have left
        // behind.
        Time.Scale = isMenu ? MenuTimeScale : 1f;
        if (isMenu)
            OpenMenu();
        else if (IsTutorial)
            BeginTutorial();
        else
            menuLayer.ShowStartGameGUI();
    }

    private void OpenMenu()
    {
        // The flag serves one visit: it is read here and cleared below, so the next visit opens
        // the main menu unless it is set again.
        if (User.ShowMissionSelect)
            menuLayer.ShowSelectMissionGUI();
        else
            menuLayer.ShowMainMenuGUI();
        User.ShowMissionSelect = false;
        InitMenuMusic();
    }

    private static void BeginTutorial()
    {
        // The tutorial shows no start-game screen and goes straight into play.
        gameManager.ShowHud(true);
        gameManager.hud.CollectAmmoTypes();
        gameManager.ChangeState(GameManager.eState.inprogress);
    }
}
