namespace Vellrun;

/// <summary>
/// The base of every screen. A press of back either runs the screen's back action or closes the one blocking popup.
/// </summary>
public abstract class GUILayer : Script
{
    private const float BackDebounceSeconds = 0.1f;

    private static long frameOfLastDismissal;

    private dClick? _onBack;
    private float hardwareBackTimeOut;

    static GUILayer() => ClassState.AtLaunch(() => frameOfLastDismissal = -1);

    public delegate void dClick();

    /// <summary>A marker that shows while a game controller is connected.</summary>
    public Node? controllerArrow { get; set; }

    public IReadOnlyList<Button>? okbuttons { get; private set; }

    protected static PopupLayer Popups => CGame.popupLayer;
    protected static MenuLayer Menus => CGame.menuLayer;
    protected static SoundManager Sounds => SoundManager.Instance;

    /// <summary>The game manager, for the screens that exist in play scenes only.</summary>
    protected static GameManager Game => CGame.gameManager!;

    /// <summary>No screen of this scene hears the buttons any more.</summary>
    public static void SilenceButtons()
    {
        ControlManager.ControlManagerUpdateInput = false;
        ControlManager.OnButtonPressed = null;
        ControlManager.ResetButtons();
    }

    public virtual bool IsTopLayer() => true;

    /// <summary>Registers for the buttons, after every screen registered so far.</summary>
    public void InitOkButtons(IReadOnlyList<Button>? buttons, dClick? onBack)
    {
        Unregister();
        ControlManager.OnButtonPressed += OnButtonPressed;
        ControlManager.OnControllerConnected += OnControllerConnected;
        _onBack = onBack ?? _onBack;
        okbuttons = buttons;
    }

    public void RemoveOkButtons() => ControlManager.OnButtonPressed -= OnButtonPressed;

    protected override void Frame() => hardwareBackTimeOut -= Time.RealDelta;

    protected override void Destroyed()
    {
        Unregister();
        _onBack = null;
        controllerArrow?.Destroy();
        controllerArrow = null;
    }

    protected static void ChangeLevel(CGame.eApplicationLevel level) => CGame.Instance.ChangeApplicationLevel(level);

    protected static void ReloadLevel() => ChangeLevel((CGame.eApplicationLevel)Scenes.BuildIndex);

    /// <summary>Gives every label the current language's font, and writes the captions.</summary>
    protected void ApplyLanguage(params LocalizedData[] captions)
    {
        Localization.ApplyFont(Node);
        Localization.Fill(captions);
    }

    private void OnButtonPressed(ControlManager.eControlButton controlButton)
    {
        bool isBack = controlButton
            is ControlManager.eControlButton.BACK or ControlManager.eControlButton.PAUSE or ControlManager.eControlButton.BACK2;
        if (!isBack || _onBack is null || !ControlManager.ControlManagerUpdateInput || !Node.IsActiveInWorld || !IsTopLayer())
            return;

        // A press that has closed a popup through one screen is used up: the next screen must not go back as well.
        if (hardwareBackTimeOut > 0f || frameOfLastDismissal == Time.FrameCount || Popups.BlockingPopupCount > 1)
            return;
        if (CGame.Instance.IsTutorial && !Game.isHeliAlive)
            return;

        hardwareBackTimeOut = BackDebounceSeconds;
        if (Popups.BlockingPopupCount == 0)
        {
            _onBack();
            return;
        }
        frameOfLastDismissal = Time.FrameCount;
        Popups.CloseBlockingPopup();
    }

    private void OnControllerConnected(bool connected) => controllerArrow?.IsActive = connected;

    private void Unregister()
    {
        RemoveOkButtons();
        ControlManager.OnControllerConnected -= OnControllerConnected;
    }
}
