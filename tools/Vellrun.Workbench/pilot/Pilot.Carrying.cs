using static Vellrun.Mission.eMissionMode;

namespace Vellrun.Workbench;

public sealed partial class Pilot
{
    /// <summary>How far above the ground the end of a fast rope is held.</summary>
    private const float RopeClearance = 0.5f;

    private (Node Soldier, Vector2 Place)? pickUp;

    private static IEnumerable<Node> Objectives => Mission.soldiers?.Where(node => node.IsActiveInWorld) ?? [];
    private static bool UsesRopes => Mission.mission.Mode == DeployFastRope;
    private static Node? RopeEnd => UsesRopes ? Craft.ropeSoldierCollector1?.Node : Craft.cargoCollector?.Node;

    private static Cargo? Load => Craft.cargoCollector?.IsTaken() == true
        ? Objectives.FirstOrDefault(crate => crate.Tag == Tags.SavedCargo)?.Get<Cargo>()
        : null;

    private static IEnumerable<Soldier> Passengers => Objectives
        .Where(node => node.Parent?.GetInParents<SoldierCollector>() is { isFriendly: true })
        .Select(node => node.Require<Soldier>());

    private float RopeLength => field = MathF.Max(field * 0.99f, RopeEnd is { } end ? Position.Y - end.Position.Y : 0f);

    /// <summary>The place where the pilot next has to come down, which it first clears of enemies.</summary>
    private static Node? NextStop => Load is { } crate ? NearestZone(crate.IsValidSafeZone)?.Node
        : (HasSeatFree ? NearestWaiting() : null)
            ?? NearestZone(zone => Passengers.Any(soldier => soldier.IsValidSafeZone(zone)))?.Node;

    private static bool HasSeatFree => Craft.NumberOfSoldiersAndCargoCarried() < Craft.NumberOfSoldiersOrCargoCapacity();

    private static Node? NearestWaiting() =>
        Objectives.Where(node => node.Tag is Tags.Soldier or Tags.Cargo).MinBy(node => node.DistanceTo(Craft.Node));

    private static SafeZone? NearestZone(Func<Node, bool> accepts) =>
        Scenes.FindAll<SafeZone>().Where(zone => accepts(zone.Node)).MinBy(zone => zone.Node.DistanceTo(Craft.Node));

    /// <summary>Fetches and delivers soldiers and crates for as long as there are any.</summary>
    private bool Carry()
    {
        Node? stop = ZoneBeingServed() ?? NextStop;
        if (stop is null)
            return false;
        if (stop.Get<SafeZone>() is { } zone)
            Deliver(zone);
        else if (stop.Get<Cargo>() is not null)
            SinkTo(stop.Position.AsVector2() + new Vector2(0f, RopeLength + 0.3f), 0.5f, "hooking a crate", lands: false);
        else if (UsesRopes)
            SinkTo(stop.Position.AsVector2() + new Vector2(0f, RopeLength + RopeClearance), 1.5f, "roping soldiers up",
                lands: false);
        else
            SinkTo(PickUpPlace(stop) + new Vector2(0f, SkidHeight), 1f, "picking soldiers up", lands: true);
        return true;
    }

    /// <summary>
    /// A zone close by that still takes someone who is aboard: seats that fall free there are no reason to leave yet.
    /// </summary>
    private static Node? ZoneBeingServed() => Mission.safeZones
        .FirstOrDefault(zone =>
        zone.Node.DistanceTo(Craft.Node) < 12f && Passengers.Any(soldier => soldier.IsValidSafeZone(zone.Node)))?.Node;

    /// <summary>Soldiers run to meet the helicopter, so the place is chosen once and kept while they are near it.</summary>
    private Vector2 PickUpPlace(Node soldier)
    {
        Vector2 at = soldier.Position.AsVector2();
        bool isComing = soldier.Require<Soldier>().goToHeli && !soldier.Require<Soldier>().StaticWaitForPickup;
        if (pickUp is not { } chosen || MathF.Abs(chosen.Place.Y - at.Y) > 1.5f
            || MathF.Abs(chosen.Place.X - at.X) > (isComing || chosen.Soldier == soldier ? 14f : 1.5f))
            pickUp = chosen = (soldier, LandingPlaceNear(at));
        return chosen.Place;
    }

    private void Deliver(SafeZone zone)
    {
        if (RopeEnd is null)
        {
            LandIn(zone, "delivering soldiers");
            return;
        }
        Vector2 floor = FloorOf(zone.Node.Require<BoxCollider>().WorldBounds);
        SinkTo(floor + new Vector2(0f, RopeLength + (UsesRopes ? RopeClearance : 1f)), 1.2f, "lowering the load", lands: false);
    }
}
