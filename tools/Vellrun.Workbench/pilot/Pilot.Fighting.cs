/*
 * Chooses which enemy to attack, where to hover while firing at it, and what to guard when there
 * is nothing to shoot at. Fight weighs enemies that endanger the next stop against those the
 * mission wants destroyed, then turns to any nearer one that threatens the craft on the way.
 * Attack picks an offset from the enemy and flies there. The quarry and its offset are kept
 * between decisions, so that the pilot does not waver between targets or places. Firing itself is
 * not triggered here; the craft is only placed and turned.
 */
using static Vellrun.Mission.eMissionMode;

namespace Vellrun.Workbench;

public sealed partial class Pilot
{
    /// <summary>Enemies nearer than this to a landing place are dealt with first.</summary>
    private const float DangerRange = 26f;

    /// <summary>
    /// Remoteness favours this enemy, and Attack keeps the firing offset only while it stays the
    /// same.
    /// </summary>
    private Node? quarry;
    /// <summary>
    /// Relative to the enemy, so the place moves along with it.
    /// </summary>
    private Vector2 firingOffset;

    /// <summary>The range at which all mounts that have ammunition reach; 0 when there is none.</summary>
    private static float WeaponRange =>
        Craft.Mounts.Where(mount => Craft.ammo[mount.Type] > 0).Select(mount => mount.fireDistance).DefaultIfEmpty().Min();

    /// <summary>
    /// Searched for once per pilot and then kept, unlike Hostiles, which is gathered anew at each
    /// call.
    /// </summary>
    private List<CaveTrigger> Caves => field ??= Scenes.FindAll<CaveTrigger>();

    private static List<Node> Hostiles =>
    [
        .. Scenes.FindAll<SaveableObject>()
            .Where(thing => thing is EnemyController or JeepConvoy or Cage && thing.Node.Tag != Tags.Player)
            .Select(thing => thing.Node),
    ];

    /// <summary>Does the foolish thing: flies up to the nearest enemy with a gun and stays there.</summary>
    public void HoverInFire(float seconds)
    {
        // Decide asks the errand before all else, so this overrides lessons, service and fighting.
        // When no armed enemy is left it returns false and the usual behaviour takes over until
        // the time is up.
        errand = () =>
        {
            if (Hostiles.Where(node => node.GetInChildren<EnemyWeapon>() is not null).MinBy(Remoteness) is not { } enemy)
                return false;
            quarry = enemy;
            FlyTo(enemy.Position.AsVector2() + new Vector2(-6f, 4f), $"hovering by {enemy.Name}");
            return true;
        };
        Fly(seconds);
        errand = null;
    }

    private bool Fight()
    {
        // Without ammunition the fight is left to the later choices in Decide.
        if (WeaponRange == 0f || Mission.isMissionCompleted())
            return false;
        List<Node> hostiles = Hostiles;
        Node? stop = ZoneBeingServed() ?? NextStop;
        // Urgent enemies and those that threaten the next stop come first. Wanted ones are
        // attacked only if there is no stop, or if free seats can still be filled before going
        // home.
        Node? enemy = hostiles.Where(node => IsUrgent(node) || (stop is not null && IsThreatTo(stop, node))).MinBy(Remoteness)
            ?? (stop is null || HasRoomForPrisoners(stop) ? hostiles.Where(IsWanted).MinBy(Remoteness) : null);
        if (enemy is null)
            return false;

        // What fires from nearer by, on the way there, is silenced first.
        enemy = hostiles.Where(node => IsThreatTo(Craft.Node, node) && !IsRaceAgainst(enemy)).Append(enemy).MinBy(Remoteness)!;
        Attack(enemy);
        return true;
    }

    /// <summary>With nothing to shoot at yet, stays with what has to be protected.</summary>
    private bool Guard()
    {
        // Escort follows the first truck that is still active, so the ward changes when that one
        // is lost.
        Node? ward = Mission.mission.Mode switch
        {
            Escort => Mission.targetConvoys.SelectMany(convoy => convoy.members).FirstOrDefault(truck => truck.IsActiveInWorld),
            CloseAirSupport => Mission.toBeDefended?.Node,
            _ => null,
        };
        if (ward is null || Mission.isMissionCompleted())
            return false;
        FlyTo(ward.Position.AsVector2() + new Vector2(0f, 8f), "standing guard");
        return true;
    }

    /// <summary>Seats that are still free are filled from the next cage before the way home.</summary>
    private static bool HasRoomForPrisoners(Node stop) =>
        Mission.mission.Mode == Vellrun.Mission.eMissionMode.Soldier && HasSeatFree && stop == Base.Node
            && ZoneBeingServed() is null;

    /// <summary>
    /// The present quarry counts as 8 units nearer: at a distance of 30 it is replaced only by an
    /// enemy nearer than 22.
    /// </summary>
    private float Remoteness(Node enemy) => enemy.DistanceTo(Craft.Node) - (enemy == quarry ? 8f : 0f);

    /// <summary>
    /// While such a convoy is the target, nearer threats do not divert the pilot.
    /// </summary>
    private static bool IsRaceAgainst(Node enemy) => enemy.Tag == Tags.Convoy && Mission.mission.Mode is Convoj or AttackSupply;

    private static bool IsUrgent(Node enemy) => Mission.mission.Mode == Convoj && HoldsPrisoners(enemy) && enemy.Tag == Tags.Convoy;

    private static bool HoldsPrisoners(Node enemy) => Objectives.Any(soldier => soldier.IsWithin(enemy));

    /// <summary>
    /// An enemy is a threat only if it is near, has a weapon and has no ground between it and the
    /// place.
    /// </summary>
    private static bool IsThreatTo(Node place, Node enemy) =>
        enemy.DistanceTo(place) < DangerRange && enemy.GetInChildren<EnemyWeapon>() is not null
        && !Physics.Raycast(enemy.Position + Vector3.Up, place.Position + Vector3.Up * 4f - enemy.Position,
        enemy.DistanceTo(place), Layers.GroundMask, out _);

    /// <summary>
    /// Whoever holds prisoners is wanted in every mode; the mode decides about the rest.
    /// </summary>
    private static bool IsWanted(Node enemy) => HoldsPrisoners(enemy) || Mission.mission.Mode switch
    {
        SearchAndDestroy or CloseAirSupport => enemy.Tag != Tags.Cage,
        PrecisionStrike => enemy.Get<EnemyController>()?.mustBeDestroyed == true || CGame.Instance.IsTutorial,
        AttackSupply => Mission.targetConvoys.Any(convoy => convoy.members.Contains(enemy)),
        Escort => Mission.targetConvoys.SelectMany(convoy => convoy.members)
            .Any(truck => truck.IsActiveInWorld && truck.DistanceTo(enemy) < 70f),
        _ => false,
    };

    private void Attack(Node enemy)
    {
        // Must run before quarry is updated, since it compares with the previous one. Candidates
        // are ranked by the flight to them plus twice their deviation from the best range. If none
        // will do, the pilot goes 7 units above the enemy and searches again as long as that place
        // fails the test.
        if (enemy != quarry || !IsFiringPlace(enemy, firingOffset))
            firingOffset = FiringOffsets().Where(offset => IsFiringPlace(enemy, offset))
                .OrderBy(offset =>
                Vector2.Distance(enemy.Position.AsVector2() + offset, Position) + 2f * MathF.Abs(offset.Length() - BestRange))
                .FirstOrDefault(new Vector2(0f, 7f));
        quarry = enemy;
        // The enemy's sideways speed is added to the course so that the craft keeps pace with it;
        // helicopters are left out.
        float drift = enemy.Tag == Tags.EnemyHeli ? 0f : enemy.Get<Body>()?.Velocity.X ?? 0f;
        FlyTo(enemy.Position.AsVector2() + firingOffset, $"attacking {enemy.Name}", drift);
        Face(enemy.Position.X);
    }

    /// <summary>
    /// A weapon range of 20 gives 14; one of 30 would give 21 and is capped at 16.
    /// </summary>
    private static float BestRange => MathF.Min(WeaponRange * 0.7f, 16f);

    private static IEnumerable<Vector2> FiringOffsets() =>
        from side in Enumerable.Range(-8, 17)
        from height in (int[])[1, 3, 5, 7, 10, 13]
        select new Vector2(side * 2f, height);

    private bool IsFiringPlace(Node enemy, Vector2 offset)
    {
        Vector2 place = enemy.Position.AsVector2() + offset;
        // The line starts one unit below the place and ends slightly above the enemy's origin.
        Vector3 line = enemy.Position + Vector3.Up * 0.2f - new Vector3(place - Vector2.UnitY, 0f);
        // The margin of 15 percent keeps small drifts within range. Two points outside any cave
        // both give null and so match. The ray stops half a unit short, so ground right at the
        // enemy does not count as cover.
        return line.Length() < WeaponRange * 0.85f && line.Flat.Length() > 4f && place.Y < Ceiling && Navigator.RoomAt(place) >= 2f
            && CaveAt(new Vector3(place, 0f)) == CaveAt(enemy.Position + Vector3.Up)
            && !Physics.Raycast(new Vector3(place - Vector2.UnitY, 0f), line, line.Length() - 0.5f, Layers.GroundMask, out _);
    }

    /// <summary>Guns take no notice of an enemy across the mouth of a cave.</summary>
    private CaveTrigger? CaveAt(Vector3 point) => Caves.Find(cave => cave.Node.Require<Collider>().WorldBounds.Contains(point));
}
