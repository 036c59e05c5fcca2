using static Vellrun.WeaponInfo.eType;

namespace Vellrun;

public sealed partial class HeliWeapon
{
    private const float SlowestAim = 10f;
    private const float FastestAim = 20f;
    private const float HighestPitch = -40f;
    private const float LowestPitch = 80f;

    /// <summary>The line of fire ends this short of a target, which stands on the ground.</summary>
    private const float TargetClearance = 0.5f;

    /// <summary>Hostiles in range that become candidates as soon as they and the helicopter are in the same cave.</summary>
    private readonly List<Node> inOtherCaves = [];

    private Quaternion restPose;
    private float rotSpeed;

    public Node? target { get; private set; }

    /// <summary>There were candidates in the last frame.</summary>
    public bool attacking { get; private set; }

    /// <summary>The candidates in range, nearest first.</summary>
    public List<Node> availableTargets { get; } = [];

    /// <summary>Limits an angle of 0 to 360 by limits that may lie on either side of 0.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle is < 90f or > 270f)
            (angle, min, max) = (Signed(angle), Signed(min), Signed(max));
        float limited = angle < min ? min : MathF.Min(angle, max);
        return limited < 0f ? limited + 360f : limited;

        static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
    }

    /// <summary>The target has died.</summary>
    public void KillConfirm()
    {
        (attacking, target, firstShot) = (false, null, true);
        StopAudioShoot();
        CGame.cameraManager.ResetTarget();
    }

    public void RemoveTarget(Node t)
    {
        if (!availableTargets.Remove(t))
            inOtherCaves.Remove(t);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (heli is not null && IsHostile(other.Node))
            ListFor(other.Node).Add(other.Node);
    }

    protected override void TriggerExited(Collider other) => RemoveTarget(other.Node);

    private static bool IsHostile(Node node) => node.Tag switch
    {
        Tags.EnemyWeapon => true,
        Tags.Cage => node.Get<Cage>() is { IsClosed: true },
        Tags.Tank or Tags.Jeep or Tags.Convoy or Tags.EnemyHeli =>
            node.Get<Vehicle>() is { } vehicle && (vehicle is not MultiTankController boss || boss.AllStagesBeaten()),
        _ => false,
    };

    private List<Node> ListFor(Node hostile) => heli!.caveIDs.Contains(CaveOf(hostile)) ? availableTargets : inOtherCaves;

    /// <summary>A weapon is in the cave of what carries it.</summary>
    private static int CaveOf(Node hostile) => hostile.GetInParents<Destructible>()?.caveID ?? Play.Outside;

    /// <summary>Drops what has left the world, and moves over what has changed caves.</summary>
    private void Review(List<Node> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            Node hostile = list[i];
            List<Node>? proper = hostile.IsActiveInWorld ? ListFor(hostile) : null;
            if (proper == list)
                continue;
            list.RemoveAt(i);
            proper?.Add(hostile);
        }
    }

    private void ForgetTargets()
    {
        availableTargets.Clear();
        inOtherCaves.Clear();
        target = null;
    }

    private bool RefreshCandidates()
    {
        Review(inOtherCaves);
        Review(availableTargets);
        SortNearestFirst();
        bool hasCandidates = availableTargets.Count > 0;
        firstShot |= hasCandidates && !attacking;
        return attacking = hasCandidates;
    }

    private void SortNearestFirst()
    {
        List<Node> list = availableTargets;
        for (int i = 1; i < list.Count; i++)
        {
            for (int j = i; j > 0 && Node.DistanceTo(list[j]) < Node.DistanceTo(list[j - 1]); j--)
                (list[j], list[j - 1]) = (list[j - 1], list[j]);
        }
    }

    private void Attack()
    {
        rotSpeed = Math.Clamp(rotSpeed + Time.Delta, SlowestAim, FastestAim);
        Node? inSight = Time.Now > timer + Interval && Time.Delta > 0f ? NearestInSight() : null;
        target = inSight ?? target;
        if (Pool <= 0)
        {
            StopAudioShoot();
            if (User.autofire && Time.Delta > 0f && !SoundManager.Instance.IsPlayingOutOfAmmo())
                SoundManager.Instance.PlayOutOfAmmo();
        }
        else if (target is not null && availableTargets.Contains(target))
        {
            AimAt(target.Position);
            if (inSight is not null && User.autofire)
                Shoot();
        }
    }

    private Node? NearestInSight()
    {
        foreach (Node candidate in availableTargets)
        {
            Vector3 way = candidate.Position - Node.Position;
            if (!Physics.Raycast(Node.Position, way, way.Length() - TargetClearance, Layers.GroundMask, out _))
                return candidate;
        }
        return null;
    }

    private void AimAt(Vector3 point)
    {
        tr.Rotation = tr.Rotation.SlerpTo(Quaternion.Looking(point - tr.Position, Vector3.Down), Time.Delta * rotSpeed);
        Vector3 angles = tr.LocalEuler;
        tr.LocalEuler = angles with { X = ClampAngle(angles.X, HighestPitch, LowestPitch) };
    }

    private Quaternion RestPose()
    {
        // A door gun under a nose turns on a bracket that already faces forwards.
        bool isDoorGunUnderNose = slot == WeaponCard.eWeaponSlot.Nose && otherTransform is not null;
        if (isDoorGunUnderNose || Type is Rocket or TOW or Gunpod or GunpodGatling)
            return Quaternion.Identity;

        // A nose gun in a door turns as a whole, and would otherwise rest pointing at the tail.
        bool keepsFacing = slot == WeaponCard.eWeaponSlot.Door && otherTransform is null;
        return (keepsFacing ? Node.LocalRotation : Quaternion.Identity) * Quaternion.FromEuler(originalRotation);
    }

    private void Rest() => (rotSpeed, tr.LocalRotation) = (SlowestAim, restPose);
}
