/*
 * Dresses and animates the menu's helicopter. Started notes the body's speed, freezes the body and
 * then mounts weapons; Frame turns the rotors from the noted speed. AddWeapons draws one type for
 * the main places and one for each wing pair, and Mount builds each weapon under playable.
 */
using static Vellrun.WeaponInfo.eType;

namespace Vellrun;

/// <summary>The helicopter behind the main menu: it spins its rotors and carries weapons drawn by chance.</summary>
public sealed class HelicopterMenu : Script
{
    private const float IdleRotorDegreesPerSecond = 1000f;
    private const float RotorDegreesPerSpeed = 100f;

    private static readonly Vector3 rot = new(0f, -90f, 0f);
    private static readonly Vector3 rotAttacker = new(0f, 180f, 180f);
    private static readonly Vector3 DoorGunRest = new(30f, 0f, 0f);

    private float velocity;

    public required HelicopterInfo.eType Type { get; init; }
    public required HelicopterInfo.ePurpose Purpose { get; init; }
    public Node? rotorMain { get; init; }
    public Node? rotorSecondary { get; init; }

    /// <summary>The part of the model that carries the weapons.</summary>
    public required Node playable { get; init; }

    public Vector3[] MainWeaponPositions { get; init; } = [];
    /// <summary>
    /// Wing places default to one on each side, so a model without a given pair has to set an empty
    /// array. Main places default to none.
    /// </summary>
    public Vector3[] WingInnerWeaponPositions { get; init; } = [Vector3.Right, Vector3.Left];
    public Vector3[] WingMiddleWeaponPositions { get; init; } = [Vector3.Right, Vector3.Left];
    public Vector3[] WingOuterWeaponPositions { get; init; } = [Vector3.Right, Vector3.Left];

    protected override void Started()
    {
        if (Node.Get<Body>() is { } rb)
        {
            // Read once, before the locks hold the body still. Without a body it stays 0 and the
            // rotors turn at the idle rate.
            velocity = rb.Velocity.Length();
            rb.Locks = Locks.All;
        }
        AddWeapons();
    }

    protected override void Frame()
    {
        // A noted speed of 5 gives 5 * 100 + 1000 = 1500 degrees a second. The second rotor turns
        // the opposite way.
        Vector3 turn = Vector3.Up * Time.Delta * (velocity * RotorDegreesPerSpeed + IdleRotorDegreesPerSecond);
        rotorMain?.Turn(turn);
        rotorSecondary?.Turn(-turn);
    }

    /// <summary>
    /// With attack set the purpose is ignored. Otherwise a cargo helicopter draws from the
    /// door-mounted types and the others from the remaining main weapons.
    /// </summary>
    private static WeaponInfo.eType RandWeapon(HelicopterInfo.ePurpose purpose, bool attack) => Chance.Pick<WeaponInfo.eType>(
        attack ? [TOW, Rocket, Gunpod, GunpodGatling]
        : purpose == HelicopterInfo.ePurpose.Cargo ? [M60DoorMounted, GrenadeLauncherDoorMounted, MinigunDoorMounted]
        : [M60, GrenadeLauncherNose, Minigun]);

    private void AddWeapons()
    {
        if (MainWeaponPositions.Length > 0)
            AddMainWeapon(RandWeapon(Purpose, attack: false));
        AddSideWeapon(WingInnerWeaponPositions);
        AddSideWeapon(WingMiddleWeaponPositions);
        AddSideWeapon(WingOuterWeaponPositions);
    }

    private void AddMainWeapon(WeaponInfo.eType weptype)
    {
        bool inDoors = Purpose == HelicopterInfo.ePurpose.Cargo;
        for (int i = 0; i < MainWeaponPositions.Length; i++)
        {
            // Door guns alternate sides: even places face -90 degrees, odd ones -90 + 180 = 90.
            // The order of MainWeaponPositions therefore decides which way each gun points.
            Vector3 facing = inDoors ? rot + Vector3.Up * 180f * (i % 2) : rotAttacker;
            // A door gun's originalRotation is its tilted rest, not the angle it was mounted at.
            // Mount gives null when there is no prefab or no HeliWeapon on it, and the assignment
            // is then skipped.
            Mount(weptype, MainWeaponPositions[i], facing)?.originalRotation = inDoors ? DoorGunRest : facing;
        }
    }

    private void AddSideWeapon(Vector3[] pos)
    {
        if (pos.Length == 0)
            return;
        // Drawn once before the loop, so that both wings of a pair carry the same weapon.
        WeaponInfo.eType weptype = RandWeapon(HelicopterInfo.ePurpose.Attack, attack: true);
        foreach (Vector3 position in pos)
            Mount(weptype, position, rotAttacker);
    }

    private HeliWeapon? Mount(WeaponInfo.eType weptype, Vector3 position, Vector3 angles)
    {
        if (Storage.Instance.GetWeaponPrefab(weptype)?.Build() is not { } weapon)
            return null;
        (weapon.LocalPosition, weapon.LocalEuler) = (position, angles);
        return playable.AddChild(weapon).Get<HeliWeapon>();
    }
}
