/*
 * Drives the tutorial as a state machine in which each state has one method that runs every frame.
 * Frame first lets a short start delay and any pause pass, then handles a lost helicopter, reads
 * the touches, runs UpdateMethod and lastly eases the time scale. SetState is the way from one
 * lesson to the next: it sets the rules that depend on the state's place in the enum, then picks
 * the new method. Started lowers the control difficulty for the lessons and Destroyed puts it
 * back.
 */
namespace Vellrun;

/// <summary>
/// Leads a new player through the lessons. It flies nothing itself: it opens and shuts the input gate, slows the world to
/// a stop while a lesson waits, and writes on the overlay.
/// </summary>
public sealed partial class Tutorial : Script
{
    private const int SoldiersToSave = 4;
    private const int EnemiesToDestroy = 3;
    private const float RestingSpeed = 0.1f;

    /// <summary>
    /// Null until the first SetState, which is why Frame invokes it conditionally.
    /// </summary>
    private UpdateDelegate? UpdateMethod;
    private SphereCollider? soldierTrigger;
    /// <summary>
    /// Game seconds before the lessons begin. Resume also reads it, to choose between normal and
    /// crawling speed.
    /// </summary>
    private float starting = 0.5f;

    static Tutorial() => ClassState.AtLaunch(() => (isInputEnabled, goBackToMenu) = (true, false));

    private delegate void UpdateDelegate();

    /// <summary>The lessons. Several rules compare them by order.</summary>
    public enum eTutorialState
    {
        /// <summary>
        /// A new lesson must be placed with care: SetState switches on auto-turn for all states
        /// after RotateInfo and the soldier collector for all after Radar1.
        /// </summary>
        TakeOff1, Land1, Land2, TakeOff2, RotateLeft, GoLeft, Restore, RotateRight, RotateInfo, LeftHUD, CheckpointMenu, Radar1,
        PickUp, RotateInfo2, Destroy, Tilt, Land3, Rescue, TakeOff3, RotateUp, RotateDown, EndMission, Nothing,
    }

    public enum eDirection { Left, Right, Under }

    /// <summary>The input gate: while it is shut, the helicopter gets neither lift nor tilt.</summary>
    public static bool isInputEnabled { get; set; }

    /// <summary>The tutorial was started by the main menu's tutorial button.</summary>
    public static bool goBackToMenu { get; set; }

    public static bool WasPlayed
    {
        get => StoredSettings.GetInt(StoredKeys.TutorialPlayed) != 0;
        set => StoredSettings.SetInt(StoredKeys.TutorialPlayed, value ? 1 : 0);
    }

    /// <summary>Where the checkpoint lesson takes place.</summary>
    public required SafeZone tutorialSafeZone { get; init; }

    public required SafeZone tutorialBaseZone { get; init; }

    /// <summary>
    /// Starts as Nothing, so that Frame can tell that no lesson has begun and wait for the
    /// helicopter to come to rest.
    /// </summary>
    public eTutorialState currentState { get; private set; } = eTutorialState.Nothing;

    // Handed over by the checkpoint screen and the HUD.
    public Node? CPButton { get; set; }
    public Node? AmmoButton { get; set; }
    public Node[] TakeOffButtons { get; set; } = [];
    public Node? cargo_capacity { get; set; }
    public Node? AmmoIndicator { get; set; }

    private static GameManager Game => CGame.gameManager!;
    private static PopupLayer Popups => CGame.popupLayer;
    private static Helicopter Heli => Game.helicopter;
    private static Radar Radar => Game.hud.radar;

    public eDirection WhereAreSoldiers() => eDirection.Under;

    protected override void Started()
    {
        // The player's own choice must be stored before the next line overwrites it.
        User.StoredControlDifficulty = User.ControlDifficulty;
        User.ControlDifficulty = eControl.amateur;
        // Taken before any lesson slows the world, because later steps are computed from this
        // value.
        OriginalFixedDeltaTime = Time.Step;
        Game.hud.ShowWeaponEmpty(false);
        Heli.soldierCollector?.Node.IsActive = false;
        soldierTrigger = Heli.awakeTriggers
            .FirstOrDefault(trigger => trigger.awakeType == AwakeTrigger.tType.Soldiers)?.Node.Get<SphereCollider>();
    }

    protected override void Destroyed()
    {
        // The gate is static and outlives this object, so it must not be left shut.
        isInputEnabled = true;
        // Without a stored difficulty there is nothing to put back. Clearing the stored value
        // below makes the restoration happen once.
        if (User.StoredControlDifficulty is not { } contDiff)
            return;
        (User.ControlDifficulty, User.StoredControlDifficulty) = (contDiff, null);
        Time.Step = OriginalFixedDeltaTime;
    }

    protected override void Frame()
    {
        if (starting > 0f)
        {
            starting -= Time.Delta;
            return;
        }

        // Lessons wait during a pause, where their texts would be lost and its buttons would count as taps.
        if (Popups.HasPauseGUI())
        {
            // Makes the easing start from standstill after the pause, towards whatever goal the
            // lesson had set.
            currentTimeScale = 0f;
            return;
        }

        // A crash or failure overrides any lesson. The request repeats every frame, but SetState
        // ignores a state that is already current.
        if (!Game.isHeliAlive || Game.State == GameManager.eState.failed)
            SetState(eTutorialState.Rescue);
        else if (currentState == eTutorialState.Nothing && Heli.velocity < RestingSpeed)
            SetState(eTutorialState.TakeOff1);
        // Comes before the lesson, so that it judges the holds of this frame.
        UpdateInputHold();
        UpdateMethod?.Invoke();
        CushionWhileTheLessonKeepsTheLift();
        // Checked after the lesson has run, because the lesson may have just changed the state.
        if (currentState is eTutorialState.Destroy or eTutorialState.EndMission && Heli.NumberOfSoldiersAndCargoCarried() == 0)
            PointAtEnemiesLeft();
        EaseTimeScale();
    }

    private static void PointAtEnemiesLeft()
    {
        bool enemiesAreLeft = Game.destroyedEnemies < EnemiesToDestroy;
        Radar.radarMode = enemiesAreLeft ? eRadarMode.eRM_ShowTargets : eRadarMode.eRM_ShowLandingZone;
        // The mode is forced only while enemies are left; once three are destroyed, the Soldier
        // mode set by DestroyEnemies stands.
        if (enemiesAreLeft)
            Game.mission.Mode = Mission.eMissionMode.PrecisionStrike;
    }

    private void SetState(eTutorialState state)
    {
        // Entering a state has side effects, such as stopping time, so asking for the current
        // state again must do nothing.
        if (state == currentState)
            return;
        currentState = state;
        // Must come before the switch: Stopped sets the goal to 0 for lessons that wait, and this
        // line would undo it.
        SetGoalTimeScale(1f);
        Game.SetAutoTurn(state > eTutorialState.RotateInfo);
        Heli.soldierCollector?.Node.IsActive = state > eTutorialState.Radar1;
        // The helpers in these arms act once, on entry; only the method they return runs every
        // frame. States without an arm, such as Tilt, keep the previous method.
        UpdateMethod = state switch
        {
            eTutorialState.TakeOff1 => BeginTakeOff(),
            eTutorialState.Land1 => Land1Method,
            eTutorialState.Land2 => Stopped(Land2Method),
            eTutorialState.TakeOff2 => Facing(Heading.Front, TakeOff2Method),
            eTutorialState.RotateLeft => Stopped(Facing(Heading.Left, TurnAroundMethodLeft)),
            eTutorialState.GoLeft => GoLeftMethod,
            eTutorialState.Restore => Stopped(RestoreMethod),
            eTutorialState.RotateRight => Stopped(Facing(Heading.Right, TurnAroundMethodRight)),
            eTutorialState.RotateInfo => LeadTo(tutorialSafeZone, LookInDirection),
            eTutorialState.LeftHUD => BeginHudTour(),
            eTutorialState.CheckpointMenu => BeginCheckpoint(),
            eTutorialState.Radar1 => Stopped(Facing(Heading.Any, Radar1Method)),
            eTutorialState.PickUp => PickUpMethod,
            eTutorialState.RotateInfo2 => LeadTo(tutorialBaseZone, LookInDirection2),
            eTutorialState.Destroy => DestroyEnemies,
            eTutorialState.Rescue => RescueMethod,
            eTutorialState.EndMission => CompleteTutorial,
            _ => UpdateMethod,
        };
    }

    private UpdateDelegate Stopped(UpdateDelegate lesson)
    {
        SetGoalTimeScale(0f);
        return lesson;
    }

    private static UpdateDelegate Facing(Heading onlyHeading, UpdateDelegate lesson)
    {
        Game.SetValidDirection((int)onlyHeading);
        return lesson;
    }

    private static void RescueMethod() => isInputEnabled = true;

    /// <summary>
    /// The values are passed on and compared as plain integers, so renumbering them would break the
    /// match with the game's directions.
    /// </summary>
    private enum Heading { Any = -1, Left = 1, Front = 2, Right = 3 }
}
