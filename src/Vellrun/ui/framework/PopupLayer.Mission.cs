/*
 * Keeps one instance of each of these popups for the life of the layer. Init builds them hidden
 * and has to run before any of them is shown. Showing one copies the instance into its public
 * property, fills it and activates it; closing deactivates it and clears the property, so a
 * property that is not null means shown. The offer is tied to the failed screen, which is opened
 * again whenever the offer closes.
 */
namespace Vellrun;

// The popups of play scenes, which are made in advance and then shown and hidden.
public sealed partial class PopupLayer
{
    private CheckpointGUI checkpointGUIInstance = null!;
    private MissionFailedGUI missionFailedGUIInstance = null!;
    private IngameOfferGUI offerGUIInstance = null!;
    private MissionCompletedGUI missionCompletedGUIInstance = null!;
    /// <summary>
    /// The result of the last offer, from which CloseOfferGUI fills the failed screen again.
    /// </summary>
    private Result results = null!;

    public required Template<CheckpointGUI> p_CheckpointGUI { get; init; }
    public required Template<MissionFailedGUI> p_MissionFailedGUI { get; init; }
    public required Template<IngameOfferGUI> p_OfferGUI { get; init; }
    public required Template<MissionCompletedGUI> p_MissionCompletedGUI { get; init; }

    public CheckpointGUI? checkpointGUI { get; private set; }
    public MissionFailedGUI? missionFailedGUI { get; private set; }
    public IngameOfferGUI? offerGUI { get; private set; }
    public MissionCompletedGUI? missionCompletedGUI { get; private set; }

    /// <summary>The checkpoint screen's service panel is open, and time has to stand still.</summary>
    public bool IsServicePanelOpen => checkpointGUI is { Panel.IsActive: true };

    public void Init()
    {
        checkpointGUIInstance = MakeHidden(p_CheckpointGUI);
        missionFailedGUIInstance = MakeHidden(p_MissionFailedGUI);
        offerGUIInstance = MakeHidden(p_OfferGUI);
        missionCompletedGUIInstance = MakeHidden(p_MissionCompletedGUI);
    }

    public void ShowCheckpointGUI(SafeZone sz)
    {
        // A second call while the popup is open is ignored, so it keeps the safe zone it was
        // opened with.
        if (checkpointGUI is not null)
            return;
        checkpointGUI = checkpointGUIInstance;
        checkpointGUI.Init(sz);
        checkpointGUI.Node.IsActive = true;
    }

    public void CloseCheckpointGUI(bool resetTime = false)
    {
        // Must come before Hide, which clears the property that holds the step to restore. With no
        // checkpoint screen open, time is left as it is.
        if (checkpointGUI is not null)
            (Time.Scale, Time.Step) = (1f, checkpointGUI.FixedDeltaTime);
        checkpointGUI = Hide(checkpointGUI);
        // Follows Hide because ShowMenuGUIs keeps the HUD hidden as long as checkpointGUI is set.
        ShowMenuGUIs();
        CloseWaitGUI();
    }

    public void ShowMissionCompletedGUI(Result result)
    {
        // Deactivates a popup that is still shown, so that Init fills it while hidden and it is
        // then activated anew.
        CloseMissionCompletedGUI();
        missionCompletedGUI = missionCompletedGUIInstance;
        missionCompletedGUI.Init(result);
        missionCompletedGUI.Node.IsActive = true;
    }

    public void CloseMissionCompletedGUI() => missionCompletedGUI = Hide(missionCompletedGUI);

    public void ShowMissionFailedGUI(Result result)
    {
        CloseMissionFailedGUI();
        missionFailedGUI = missionFailedGUIInstance;
        missionFailedGUI.Init(result);
        missionFailedGUI.Node.IsActive = true;
    }

    public void CloseMissionFailedGUI() => missionFailedGUI = Hide(missionFailedGUI);

    /// <summary>Shows the offer over the failed screen of a result.</summary>
    public void ShowOfferGUI(Result r)
    {
        // Has to be set before CloseOfferGUI, which shows the failed screen with it even if no
        // offer was open.
        results = r;
        CloseOfferGUI();
        offerGUI = offerGUIInstance;
        offerGUI.Node.IsActive = true;
    }

    public void CloseOfferGUI()
    {
        offerGUI = Hide(offerGUI);
        ShowMissionFailedGUI(results);
    }

    /// <summary>
    /// Returns null so that the caller can hide the popup and clear its property in one assignment.
    /// Unlike Discard, it leaves the node alive.
    /// </summary>
    private static T? Hide<T>(T? popup) where T : Component
    {
        popup?.Node.IsActive = false;
        return null;
    }

    private T MakeHidden<T>(Template<T> template) where T : Component
    {
        Node popup = template.Build();
        // Switched off before it joins the scene, so the popup does not appear while it is being
        // prepared.
        popup.IsActive = false;
        return Node.AddChild(popup).Require<T>();
    }
}
