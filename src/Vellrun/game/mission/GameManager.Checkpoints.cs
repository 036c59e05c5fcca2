namespace Vellrun;

public sealed partial class GameManager
{
    private const int FramesWithoutControl = 5;
    private const float CheckpointReach = 5f;

    private Snapshot snapshot = new();

    /// <summary>Where the helicopter reappears.</summary>
    public Vector3 checkPoint { get; set; }

    /// <summary>How often a checkpoint was loaded in this run.</summary>
    public int continues { get; private set; }

    public bool HasSavedOnCheckpoint { get; set; }

    public override void Save() => snapshot = new Snapshot
    {
        ElapsedTime = elapsedTime,
        Counters = (saved, destroyed, next_EnemyConvoy, onHeli),
        MissionComplete = missionComplete,
        Coins = (CollectedCoins, User.coins),
        ExtraAmmo = ExtraAmmoMultiplier,
        Cargos = [.. cargos],
        CaveIDs = [.. helicopter.caveIDs],
    };

    public override void Reset()
    {
        elapsedTime = snapshot.ElapsedTime;
        (saved, destroyed, next_EnemyConvoy, onHeli) = snapshot.Counters;
        missionComplete = snapshot.MissionComplete;
        (CollectedCoins, User.coins) = snapshot.Coins;
        ExtraAmmoMultiplier = snapshot.ExtraAmmo;
        cargos = [.. snapshot.Cargos];
        cargos.ForEach(crate => crate.IsActive = false);
        ShowOnlyNextCrate(zonesOfEach: int.MaxValue);
        ResetRopes();
        (missionCompleteTimer, hasCheered) = (SecondsToConfirm, false);
        helicopter.caveIDs.Clear();
        helicopter.caveIDs.AddRange(snapshot.CaveIDs);
        ChangeState(eState.inprogress);
    }

    /// <summary>Puts the helicopter back at the checkpoint; <see cref="SaveableObject.ResetObjects"/> then does the rest.</summary>
    public void LoadCheckpoint()
    {
        reposition = false;
        unableControl = FramesWithoutControl;
        continues++;
        ReviveHelicopter(FacingCamera);
        helicopter.SetExtraAmmo(snapshot.ExtraAmmo);
        helicopter.ResetWeapons();
        SavedAmmo();
        ResumeFlight(cameraOffset: new Vector3(0f, 5f, -5f));
        Cargo.Xs.Clear();
    }

    /// <summary>Gives the player a whole, empty helicopter at the base or the checkpoint loaded last. The world stays as it is.</summary>
    public void ContinueGame()
    {
        ChangeHelicopter(User.ActHelicopterType);
        ReviveHelicopter(FacingAway);
        helicopter.FreeSeats();
        ResetRopes();
        onHeli = 0;
        ChangeState(eState.inprogress);
        ResumeFlight(cameraOffset: new Vector3(0f, 2f, -8f));
    }

    /// <summary>Does nothing: the failed screen takes the steps itself, beginning with <see cref="LoadCheckpoint"/>.</summary>
    public void ContinueFromLastCheckpoint() { }

    /// <summary>Finds the safe zone in which something stands.</summary>
    public bool GetCheckpointPosition(Node t, out Vector3 position)
    {
        SafeZone? near = Array.Find(safeZones, zone => zone.Node.DistanceTo(t) < CheckpointReach);
        position = near?.Node.Position ?? default;
        return near is not null;
    }

    private void ReviveHelicopter(int heading)
    {
        helicopter.Revive();
        MoveToCheckpoint();
        health = maxHealth;
        isHeliAlive = true;
        (xF, yF) = (0f, 0f);
        SnapHeading(heading);

        // A helicopter that vanished in a crash was never seen to leave the places it was in.
        InSafeZone(false, null);
        (isInCave, isInflames) = (false, false);
        RehangRopes();
    }

    private void MoveToCheckpoint() => helicopter.Node.Position = checkPoint with { Z = helicopter.Node.Position.Z };

    private void ResumeFlight(Vector3 cameraOffset)
    {
        if (!disableHUD)
            ShowHud(true);
        CGame.mainCamera.Position = helicopter.Node.Position + cameraOffset;
        CGame.cameraManager.ResetTarget();
        CGame.cameraManager.ResetValues();
        InitMusic();
        helicopter.InitVoices();
        hud.CollectAmmoTypes();
    }

    private sealed record Snapshot
    {
        public float ElapsedTime { get; init; }
        public (int Saved, int Destroyed, int NextEnemyConvoy, int OnHeli) Counters { get; init; }
        public bool MissionComplete { get; init; }
        public (int Collected, int InProfile) Coins { get; init; }
        public float ExtraAmmo { get; init; } = 1f;
        public Node[] Cargos { get; init; } = [];
        public int[] CaveIDs { get; init; } = [];
    }
}
