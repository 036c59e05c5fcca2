namespace Vellrun;

/// <summary>Someone who waits, runs to the helicopter, rides in a seat and runs off. Only a free one is tagged "Soldier".</summary>
public sealed partial class Soldier : SaveableObject
{
    private const float FadeSeconds = 0.2f, WaverShare = 0.1f;

    private Body body = null!;
    private Collider capsule = null!;

    /// <summary>The seat while settling into it, the run-off point after delivery.</summary>
    private Node? trP;

    private float timer;
    private bool waver;
    private bool isRunning;

    public required float speed { get; init; }
    public required Animator animator { get; init; }
    public required IReadOnlyList<string> animRunToHeli { get; init; }
    public required IReadOnlyList<string> animIdle { get; init; }
    public required string animRunToSave { get; init; }
    public required string animWave { get; init; }

    /// <summary>The soldier never runs, and boards only when the seats come to him.</summary>
    public bool StaticWaitForPickup { get; set; }

    public Node? flare { get; set; }

    /// <summary>The ground that he keeps to on his way to the helicopter, so that he runs off no roof or cliff.</summary>
    public Bounds? Territory { get; set; }

    /// <summary>Where the soldier may be let out, cages and trucks included; empty for anywhere.</summary>
    public List<Node> safeZones { get; } = [];

    public bool goToHeli { get; private set; }
    public bool takePlace { get; private set; }
    public bool goToSave { get; private set; }
    public bool waveGoodBye { get; private set; }

    /// <summary>A ray keeps the soldier on the ground, in place of the physics.</summary>
    public bool useFastPhys { get; private set; }

    public bool IsValidSafeZone(Node zone) => safeZones.Allow(zone);

    public void UseFastPhysics(bool value) => useFastPhys = value;

    public void GoToHeli(bool i)
    {
        goToHeli = i;
        if (i)
            SoundManager.Instance.playSound(SoundManager.eSoundType.SoldierOnTheGround);
    }

    public void GrabSlot(bool isStanding, Node seat)
    {
        flare?.IsActive = false;
        (goToHeli, body.IsKinematic, useFastPhys, capsule.IsEnabled) = (false, true, false, false);
        Node.SetParent(seat);
        (Node.LocalPosition, trP, takePlace, Node.Tag) = (Vector3.Zero, seat, true, Tags.Saved);
        safeZones.Highlight(true);
        StayAwake();
        Animate(Play.Mode == Mission.eMissionMode.DeployFastRope ? "pilot" : isStanding ? "stand" : "sit");
    }

    public void BeSaved(Node zone)
    {
        LeaveSeat(falls: false);
        (useFastPhys, goToSave, trP) = (true, true, zone.Children[0]);
        Animate(animRunToSave);
        safeZones.Highlight(false);
        Radar.Current?.Remove(Node);
    }

    public void Eject()
    {
        LeaveSeat(falls: true);
        (useFastPhys, goToSave, trP, Node.Tag) = (false, false, null, Tags.Soldier);
        Animate("standHelp");
        safeZones.Highlight(false);
    }

    public void SavedFromConvoy()
    {
        LeaveSeat(falls: true);
        Node.Tag = Tags.Soldier;
        safeZones.Highlight(false);
        GoToHeli(true);
    }

    public void Wave(bool i)
    {
        (waveGoodBye, goToSave, timer) = (i, !i, 0f);
        waver &= i;
        Animate(i ? animWave : animRunToSave);
    }

    protected override void Created()
    {
        base.Created();
        (body, capsule) = (Node.Require<Body>(), Node.Require<Collider>());
        (body.IsKinematic, IsEnabled) = (false, true);
    }

    protected override void Started()
    {
        waver = Chance.Value < WaverShare;
        StandOnGround();
        if (Play.Mode == Mission.eMissionMode.Convoj)
            StayAwake();
        else
            IsEnabled = Node.GetInChildren<DisableIfNotVisible>() is not { IsSeen: false };
        ShowOnRadar();
        safeZones.RemoveAll(zone => !zone.Exists());
    }

    private void LeaveSeat(bool falls)
    {
        (timer, takePlace, goToHeli, isRunning) = (0f, false, false, false);
        Node.SetParent(null);
        Node.Rotation = Quaternion.Looking(Node.Forward.Flat);
        (capsule.IsEnabled, body.IsKinematic) = (true, !falls);
    }

    /// <summary>From now on the soldier also acts out of the camera's sight.</summary>
    private void StayAwake()
    {
        Node.GetInChildren<DisableIfNotVisible>()?.RemoveNow();
        (IsEnabled, animator.Speed) = (true, 1f);
    }

    private void ShowOnRadar()
    {
        Radar.Current?.Add(Node, eRelation.eR_Friendly);
        Radar.Current?.HighLight(Node, true);
    }

    private void Animate(string clip) => animator.CrossFade(clip, FadeSeconds);
}
