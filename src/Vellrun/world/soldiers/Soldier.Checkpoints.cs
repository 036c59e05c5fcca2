/*
 * Takes a snapshot of a soldier in Save and puts him back in Reset, so Save has to come first.
 * Reset restores flags, physics, parent and place, and then tells from the restored flags whether
 * he belongs on the radar. In a fast-rope mission DropNear comes last, as it overrides the
 * restored parent, tag and place.
 */
namespace Vellrun;

public sealed partial class Soldier
{
    private const float DropHeight = 5f;
    private const int DropSpread = 3;

    private (bool GoToHeli, bool GoToSave, bool Waver, bool Waves, bool IsRunning, bool UsesRay, float Timer, Node? Goal) savedMind;
    private (string Tag, bool HasCapsule, bool IsKinematic, string? Clip) savedState;

    /// <summary>The zone at which a soldier of a fast-rope mission was when the checkpoint was saved.</summary>
    private Vector3? drop_position;

    public void ForceSave() => Save();

    public override void Save()
    {
        (saved_active, savedParent) = (Node.IsActiveInWorld, Node.Parent);
        (savedLocalPosition1, savedLocalRotation1) = (Node.LocalPosition, Node.LocalRotation);
        savedMind = (goToHeli, goToSave, waver, waveGoodBye, isRunning, useFastPhys, timer, trP);
        savedState = (Node.Tag, capsule.IsEnabled, body.IsKinematic, animator.Playing);
        bool isOnRopes = Play.Mode == Mission.eMissionMode.DeployFastRope;
        // Null outside fast-rope missions or when no zone is found, so that an older zone cannot
        // linger.
        drop_position = isOnRopes && CGame.gameManager.GetCheckpointPosition(Node, out Vector3 zone) ? zone : null;
    }

    public override void Reset()
    {
        (goToHeli, goToSave, waver, waveGoodBye, isRunning, useFastPhys, timer, trP) = savedMind;
        (Node.Tag, capsule.IsEnabled, body.IsKinematic, string? clip) = savedState;
        // The parent comes first, because the saved position and rotation are relative to it.
        Node.SetParent(savedParent);
        (Node.LocalPosition, Node.LocalRotation, Node.IsActive) = (savedLocalPosition1, savedLocalRotation1, saved_active);
        takePlace = false;
        body.Sleep();
        animator.Play(clip ?? animIdle[0]);
        bool isDelivered = !saved_active || goToSave || waveGoodBye;
        if (isDelivered)
            Radar.Current?.Remove(Node);
        else
            ShowOnRadar();
        if (!isDelivered && drop_position is { } zone)
            DropNear(zone);
    }

    /// <summary>The ropes are made anew after a restore, so whoever hung on them boards again.</summary>
    private void DropNear(Vector3 zone)
    {
        LeaveSeat(falls: true);
        Node.Tag = Tags.Soldier;
        Node.Position = zone
            + new Vector3(Chance.Whole(-DropSpread, DropSpread), DropHeight, Chance.Whole(-DropSpread, DropSpread));
        // The ray starts 6 above the zone and is 10 long, so it finds ground down to 4 below the
        // zone; on a miss the body falls from where it is.
        StandOnGround();
        animator.Play(animIdle[0]);
    }
}
