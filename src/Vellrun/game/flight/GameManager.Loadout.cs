/*
 * Builds the player's helicopter from a template and arms it. ChangeHelicopter discards the old
 * one with its ropes and wreck, spawns and places the new one, hangs its ropes, fills the health,
 * tells the camera and then mounts the weapons. The methods that change a weapon hand Remount a
 * group, its positions and its slot, and can also be called alone to swap one group. The mounts
 * are kept in lists of the helicopter, so one has to exist before a weapon is changed.
 */
using static Vellrun.WeaponCard.eWeaponSlot;

namespace Vellrun;

public sealed partial class GameManager
{
    private static readonly Vector3 HangarPosition = new(0f, 1f, 0f);
    private static readonly Vector3 TowardsNose = new(0f, 180f, 180f);
    private static readonly Vector3 TowardsGround = new(90f, 0f, 0f);
    private static readonly Vector3 DoorGunAtRest = new(30f, 0f, 0f);

    public Helicopter helicopter { get; private set; } = null!;

    /// <summary>The ammunition factor that every helicopter built from now on gets.</summary>
    public float ExtraAmmoMultiplier { get; set; } = 1f;

    /// <summary>
    /// The list is read through the present helicopter, so one fetched before ChangeHelicopter
    /// belongs to the old one.
    /// </summary>
    public List<HeliWeapon> mainWeapons => helicopter.mainWeapons;
    public List<HeliWeapon> wingInnerWeapons => helicopter.wingInnerWeapons;
    public List<HeliWeapon> wingMiddleWeapons => helicopter.wingMiddleWeapons;
    public List<HeliWeapon> wingOuterWeapons => helicopter.wingOuterWeapons;

    /// <summary>
    /// Replaces the helicopter, unless it already is of that type. A type without a template gives the first one.
    /// </summary>
    public void ChangeHelicopter(HelicopterInfo.eType type)
    {
        if (helicopter.OrNull()?.Type == type)
            return;
        // Resolved before anything is discarded, so a missing template throws while the old
        // helicopter is still whole.
        Template<Helicopter> template = Storage.Instance.GetHelicopterPrefab(type)
            ?? Storage.Instance.GetHelicopterPrefab(HelicopterInfo.eType.Sokol)
            ?? throw new InvalidOperationException($"The storage has no template of {type}, nor of {HelicopterInfo.eType.Sokol}.");
        DiscardHelicopter();
        helicopter = template.Spawn(Node);
        PlaceHelicopter(helicopter.GetInitialPosition());
        helicopter.ExtraAmmo = ExtraAmmoMultiplier;
        HangRopes();
        health = maxHealth = helicopter.maxHealth;
        // The camera keeps its own reference, which points to the discarded helicopter until this
        // call.
        CGame.cameraManager.SetHelicopterParams();
        MountChosenWeapons();
        if (hud.Exists() && helicopter.Purpose != HelicopterInfo.ePurpose.Attack)
            hud.SetHeliMax(helicopter.NumberOfSoldiersOrCargoCapacity());
    }

    public void ResetHelicopterForStart(HelicopterInfo.eType type)
    {
        // A helicopter of the same type keeps its mounts and is only placed again; another type
        // starts from its own initial position.
        if (helicopter.OrNull()?.Type == type)
            PlaceHelicopter(HangarPosition);
        else
            ChangeHelicopter(type);
    }

    public void ChangeWeapon(WeaponInfo.eType type)
    {
        // Attack2 has door mounts as well, though MountChosenWeapons gives it the main weapon and
        // keeps the door weapon for Cargo.
        bool hasDoorGuns = helicopter.Purpose is HelicopterInfo.ePurpose.Cargo or HelicopterInfo.ePurpose.Attack2;
        Remount(mainWeapons, helicopter.MainWeaponPositions, type, hasDoorGuns ? Door : Nose);
    }

    public void ChangeWingInnerWeapon(WeaponInfo.eType type) =>
        Remount(wingInnerWeapons, helicopter.WingInnerWeaponPositions, type, WingInner);

    public void ChangeWingMiddleWeapon(WeaponInfo.eType type) =>
        Remount(wingMiddleWeapons, helicopter.WingMiddleWeaponPositions, type, WingMiddle);

    public void ChangeWingOuterWeapon(WeaponInfo.eType type) =>
        Remount(wingOuterWeapons, helicopter.WingOuterWeaponPositions, type, WingOuter);

    private void DiscardHelicopter()
    {
        if (!helicopter.Exists())
            return;
        // The ropes are spawned apart from the helicopter's node and are found through its fields,
        // so they go while it is still there.
        DiscardRopes();
        // KillHeli detaches the wreck, so after a crash destroying the helicopter's node would not
        // take it along.
        helicopter.destroyed.Destroy();

        // Switched off at once, so that its end does not silence the engine of the next one.
        helicopter.Node.IsActive = false;
        helicopter.Node.Destroy();
    }

    private void PlaceHelicopter(Vector3 position)
    {
        (helicopter.Node.Position, helicopter.Node.Rotation) = (position, Node.Rotation);
        if (State == eState.failed)
            MoveToCheckpoint();
    }

    private void MountChosenWeapons()
    {
        bool isTransport = helicopter.Purpose == HelicopterInfo.ePurpose.Cargo;
        if (CGame.Instance.IsTutorial)
        {
            ChangeWeapon(isTransport ? WeaponInfo.eType.MinimiDoorMounted : WeaponInfo.eType.M60);
            ChangeWingMiddleWeapon(WeaponInfo.eType.Gunpod);
            ChangeWingOuterWeapon(WeaponInfo.eType.Rocket);

            // Mounting a group refills the pools of the groups before it, and the tutorial begins unarmed.
            foreach (HeliWeapon mount in helicopter.Mounts)
                mount.UnloadWeapon();
            return;
        }
        ChangeWeapon(isTransport ? User.ActDoorWeaponType : User.ActMainWeaponType);
        ChangeWingInnerWeapon(User.ActWingInnerWeaponType);
        ChangeWingMiddleWeapon(User.ActWingMiddleWeaponType);
        ChangeWingOuterWeapon(User.ActWingOuterWeaponType);
    }

    private void Remount(List<HeliWeapon> group, Vector3[] positions, WeaponInfo.eType type, WeaponCard.eWeaponSlot slot)
    {
        group.ForEach(mount => mount.Node.Destroy());
        group.Clear();
        // Without a template, or with a weapon still locked outside the tutorial, the group stays
        // empty; the ammunition is refreshed all the same.
        if (Storage.Instance.GetWeaponPrefab(type) is { } template && (CGame.Instance.IsTutorial || User.IsWeaponUnlocked(type)))
            group.AddRange(positions.Select((position, index) => Mount(template, position, slot, index)));
        helicopter.RefreshAmmo();
    }

    /// <summary>
    /// Door guns turn by their index: 0 gives -90 degrees, 1 gives 90 and 2 gives -90 again, so the
    /// order of the positions decides which way each gun faces.
    /// </summary>
    private HeliWeapon Mount(Template<HeliWeapon> template, Vector3 position, WeaponCard.eWeaponSlot slot, int index)
    {
        HeliWeapon mount = template.Spawn(helicopter.playable);
        (mount.heli, mount.slot, mount.Node.LocalPosition) = (helicopter, slot, position);
        (mount.Node.LocalEuler, mount.originalRotation) = slot switch
        {
            Door => (new Vector3(0f, index % 2 == 0 ? -90f : 90f, 0f), DoorGunAtRest),
            Nose => (TowardsNose, TowardsNose),
            _ => (helicopter.Type == HelicopterInfo.eType.Ufo ? TowardsGround : TowardsNose, Vector3.Zero),
        };
        // Loaded last, when the mount has its helicopter, slot and pose.
        mount.LoadWeapon();
        return mount;
    }
}
