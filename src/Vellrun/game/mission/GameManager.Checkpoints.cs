namespace Vellrun;

public sealed partial class GameManager
{
    private const int FramesWithoutControl = 5;
    private const float CheckpointReach = 5f;

    private float saved_elapsedTime;
    private int saved_saved, saved_destroyed, saved_next_EnemyConvoy, saved_onHeli;
    private bool saved_MissionComplete;
    private int saved_coins, saved_user_csoins;
    private float saved_ExtraAmmo = 1f;
    private Node[] saved_cargos = [];
    private int[] saved_heliCaveIDs = [];

    /// <summary>Where the helicopter reappears.</summary>
    public Vector3 checkPoint { get; set; }

    /// <summary>How often a checkpoint was loaded in this run.</summary>
    public int continues { get; private set; }

    public bool HasSavedOnCheckpoint { get; set; }

    public override void Save()
    {
        (saved_elapsedTime, saved_MissionComplete, saved_ExtraAmmo) = (elapsedTime, missionComplete, ExtraAmmoMultiplier);
        (saved_saved, saved_destroyed, saved_next_EnemyConvoy, saved_onHeli) = (saved, destroyed, next_EnemyConvoy, onHeli);
        (saved_coins, saved_user_csoins) = (CollectedCoins, User.coins);
        (saved_cargos, saved_heliCaveIDs) = ([.. cargos], [.. helicopter.caveIDs]);
    }

    public override void Reset()
    {
        (elapsedTime, missionComplete, ExtraAmmoMultiplier) = (saved_elapsedTime, saved_MissionComplete, saved_ExtraAmmo);
        (saved, destroyed, next_EnemyConvoy, onHeli) = (saved_saved, saved_destroyed, saved_next_EnemyConvoy, saved_onHeli);
        (CollectedCoins, User.coins) = (saved_coins, saved_user_csoins);
        cargos = [.. saved_cargos];
        cargos.ForEach(crate => crate.IsActive = false);
        ShowOnlyNextCrate(zonesOfEach: int.MaxValue);
        ResetRopes();
        (missionCompleteTimer, hasCheered) = (SecondsToConfirm, false);
        helicopter.caveIDs.Clear();
        helicopter.caveIDs.AddRange(saved_heliCaveIDs);
        ChangeState(eState.inprogress);
    }

    /// <summary>Puts the helicopter back at the checkpoint; <see cref="SaveableObject.ResetObjects"/> then does the rest.</summary>
    public void LoadCheckpoint()
    {
        reposition = false;
        unableControl = FramesWithoutControl;
        continues++;
        ReviveHelicopter(FacingCamera);
        helicopter.SetExtraAmmo(saved_ExtraAmmo);
        helicopter.ResetWeapons();
        SavedAmmo();
        ResumeFlight(cameraOffset: new Vector3(0f, 5f, -5f));
        Cargo.Xs.Clear();
    }

    /// <summary>
    /// Gives the player a whole, empty helicopter at the base or the checkpoint loaded last. The world stays as it is.
    /// </summary>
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
        InitVoices();
        hud.CollectAmmoTypes();
    }
}
