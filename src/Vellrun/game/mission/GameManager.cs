/*
 * Holds the state of the running mission and prepares it before the flight starts. Init looks up
 * the mission for the scene, chooses the helicopter, collects the objectives, spawns the HUD and
 * fills its maxima, in an order where later steps use what earlier ones stored. The mission mode
 * decides which arrays are filled, and a null array there steers the later win checks. Convoys
 * switched off here are brought back by BeginFlight and the convoy rules.
 */
using static Vellrun.Mission.eMissionMode;

namespace Vellrun;

/// <summary>
/// Runs a mission. This file sets it up; its rules, results, checkpoints, flight, loadout and music have their own.
/// </summary>
public sealed partial class GameManager : SaveableObject
{
    private const int FastRopeSeats = 4;
    /// <summary>
    /// Plays are counted from level 6, one before ClaimOffer may first grant an offer at level 7.
    /// </summary>
    private const int FirstLevelCountedForOffer = 6;

    private static readonly Vector3 StormBeforeCamera = new(0f, 2f, 5f);

    private Canvas? hudCanvas;

    static GameManager() => ClassState.AtLaunch(() => (infiniteLives, disableHUD) = (false, false));

    /// <summary>A debug switch: health never changes.</summary>
    public static bool infiniteLives { get; set; }

    /// <summary>A debug switch: the HUD stays hidden.</summary>
    public static bool disableHUD { get; set; }

    public Template<HUD> p_HUD { get; set; } = null!;
    public ConvoyManager[] enemiConvoys { get; set; } = [];

    /// <summary>The convoys to escort or to destroy.</summary>
    public ConvoyManager[] targetConvoys { get; set; } = [];

    /// <summary>
    /// Has to be present in a CloseAirSupport mission: InitObjectiveCount, BeginFlight and
    /// WatchDefence rely on it.
    /// </summary>
    public TargetOjectContainer? toBeDefended { get; set; }

    /// <summary>The construction crates still to be delivered, in order.</summary>
    public List<Node> cargos { get; set; } = [];

    /// <summary>Where each construction crate waits to be picked up.</summary>
    public Node? cargoStartPoint { get; set; }

    public Mission mission { get; private set; } = null!;
    public HUD hud { get; private set; } = null!;
    public Radar radar { get; private set; } = null!;
    public SafeZone[] safeZones { get; private set; } = [];

    /// <summary>What has to be carried, soldiers or crates; null in a mission that carries nothing.</summary>
    public Node[]? soldiers { get; private set; }

    /// <summary>The enemies that count as targets; a convoy's members stand here once for each wave.</summary>
    public EnemyController?[]? enemies { get; private set; }

    public List<Node> buildingSites { get; } = [];

    /// <summary>
    /// Hides the static SaveableObject.Init, which clears the registry of saveable objects; this
    /// one prepares a single mission.
    /// </summary>
    public new void Init()
    {
        User.gamestartend = true;
        FindZones();
        mission = GameSettings.GetMission(Scenes.BuildIndex)
            ?? throw new InvalidOperationException($"{Scenes.Name} has no mission.");
        InitVoices();
        InitMusic();
        ChooseInputMode();
        ChangeHelicopter(FirstHelicopterType());
        GatherObjectives();
        InitHUD();
        ShowHud(false);
        radar = hud.Node.GetInChildren<Radar>(includeInactive: true)
            ?? throw new InvalidOperationException("The HUD has no radar.");
        InitObjectiveCount();
        // Info.Slots comes from the helicopter chosen above. A build or cargo mission carries one
        // crate and a fast rope mission four soldiers, whatever the slots.
        hud.SetHeliMax(
            mission.Mode switch { DeployFastRope => FastRopeSeats, Build or Mission.eMissionMode.Cargo => 1, _ => helicopter.Info.Slots });
        hud.SetHeliAct(0);
        isHeliAlive = true;
        if (mission.Level >= FirstLevelCountedForOffer && TimeManager.Instance.Exists())
            TimeManager.Instance.playTimes++;
        InitWeather();
        PlaceDogtags();
        // Kept at mission1 or above, so a level with a lower number is not recorded as the last
        // one.
        User.LastLevelPlayed = Math.Max(mission.Level, (int)CGame.eApplicationLevel.mission1);
    }

    public void InitHUD()
    {
        hud = p_HUD.Spawn(Node);
        hud.Node.LocalPosition = Vector3.Zero;
        hudCanvas = hud.Node.GetInChildren<Canvas>();
        hud.Init();
    }

    public void ShowHud(bool show) => hudCanvas?.IsEnabled = show;

    protected override void Disabled()
    {
        DestroyVoices();
        DestroyMusic();
    }

    private static void SetActive(ConvoyManager[] convoys, bool isActive)
    {
        foreach (ConvoyManager convoy in convoys)
            convoy.Node.IsActive = isActive;
    }

    private void FindZones()
    {
        safeZones = [.. Scenes.FindAll<SafeZone>()];
        // AllCheckpointAchi compares touchedcheckp with this total; a zone needs both the tag and
        // the flag to count.
        allcheckp = safeZones.Count(zone => zone.Node.Tag == Tags.Checkpoint && zone.isCheckpoint);
    }

    private HelicopterInfo.eType FirstHelicopterType()
    {
        if (CGame.Instance.IsTutorial)
            return HelicopterInfo.eType.Hind;
        HelicopterInfo.ePurpose purpose = mission.IsAttackMission()
            ? HelicopterInfo.ePurpose.Attack : HelicopterInfo.ePurpose.Cargo;
        // A restart takes the type stored in the profile; otherwise the mission's purpose picks
        // one. If the lookup gives null, Sokol is used.
        HelicopterInfo? info = User.isRestart
            ? GameSettings.GetHelicopterInfo(User.ActHelicopterType)
            : GameSettings.SelectLastUnlockedHeliOfType(purpose);
        return info?.Type ?? HelicopterInfo.eType.Sokol;
    }

    private void GatherObjectives()
    {
        // Cases that end in break go on to switch the enemy convoys off; those that return leave
        // them as they are.
        switch (mission.Mode)
        {
            case Mission.eMissionMode.Soldier or Convoj or Deploy or DeployFastRope:
                soldiers = [.. Scenes.FindTagged(Tags.Soldier)];
                return;
            case Mission.eMissionMode.Cargo:
                soldiers = [.. Scenes.FindTagged(Tags.Cargo)];
                return;
            case Build:
                // A copy: soldiers keeps its length for the HUD maximum while cargos shrinks with
                // the deliveries.
                soldiers = [.. cargos];
                buildingSites.AddRange(cargos.Select(crate => crate.Parent).OfType<Node>());
                break;
            case SearchAndDestroy or Escort:
                enemies = EnemiesOfAllWaves();
                break;
            case PrecisionStrike:
                List<EnemyController> marked = Scenes.FindAll<EnemyController>().FindAll(enemy => enemy.mustBeDestroyed);
                // Null instead of empty matters: a count compared with null is false, whereas 0 ==
                // 0 would meet the objective at once, and ApplyRules advances no convoys while
                // enemies is null.
                enemies = marked.Count > 0 ? [.. marked] : null;
                break;
            case CloseAirSupport or AttackSupply:
                enemies = [.. Scenes.FindAll<EnemyController>()];
                toBeDefended = Scenes.Find<TargetOjectContainer>();
                break;
            default:
                return;
        }
        SetActive(enemiConvoys, false);
    }

    private EnemyController?[] EnemiesOfAllWaves()
    {
        var all = new List<EnemyController?>();
        foreach (EnemyConvoyManager convoy in enemiConvoys.OfType<EnemyConvoyManager>())
        {
            // Three members with a respawnCount of 2 give six entries. A member without an
            // EnemyController adds a null that still counts toward Length.
            for (int wave = 0; wave < convoy.respawnCount; wave++)
                all.AddRange(convoy.members.Select(member => member.Get<EnemyController>()));
            // Switched off before the scene scan, so that members already entered per wave are not
            // found again.
            convoy.Node.IsActive = false;
        }
        return [.. all, .. Scenes.FindAll<EnemyController>()];
    }

    private void InitObjectiveCount()
    {
        switch (mission.Mode)
        {
            case SearchAndDestroy or PrecisionStrike:
                hud.SetSavedMax(enemies?.Length ?? 0);
                break;
            case CloseAirSupport:
                hud.SetSavedMax((int)toBeDefended!.GetHealth());
                break;
            case Escort or AttackSupply:
                InitTargetConvoys();
                break;
            // Takes in the carrying missions, Build among them; Test gets no maximum.
            case not Test:
                hud.SetSavedMax(soldiers?.Length ?? 0);
                break;
        }
    }

    private void InitTargetConvoys()
    {
        int vehicles = targetConvoys.Sum(convoy => convoy.members.Count);
        hud.SetSavedMax(vehicles);
        SetActive(targetConvoys, false);
        if (mission.Mode == AttackSupply)
        {
            MarkTargetConvoysWanted();
            return;
        }
        // An escort counts down: five vehicles start as saved = 5, and EnemyDestroyed takes one
        // off when a JeepConvoy tagged Player is lost.
        saved = vehicles;
        hud.SetSavedAct(saved);
    }

    private void MarkTargetConvoysWanted()
    {
        foreach (ConvoyManager convoy in targetConvoys)
            convoy.SetRelation(eRelation.eR_WantedEnemy);
    }

    private void InitWeather()
    {
        if (thunder is null)
        {
            CGame.Instance.LightIntensity = 1f;
            return;
        }
        // Parented to the camera, so the storm moves along with it at a fixed offset.
        thunder.Node.SetParent(CGame.mainCamera);
        thunder.Node.LocalPosition = StormBeforeCamera;
        windTime = Time.Now + Chance.Range(3f, 5f);
    }
}
