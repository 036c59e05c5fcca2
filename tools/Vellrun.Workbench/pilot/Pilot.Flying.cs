/*
 * Turns a goal into stick movements: flying to a point, sinking onto it, landing in a zone and
 * turning the nose. FlyTo asks the Navigator for a course, while SinkTo uses FlyTo to line up
 * above a point and then steers the descent itself. Both are meant to be called afresh at each
 * decision; between calls only isDescending remembers that a descent has begun. The airspace is
 * surveyed once per pilot, and a Navigator is kept for each size of craft and load.
 */
namespace Vellrun.Workbench;

public sealed partial class Pilot
{
    /// <summary>How far above its resting place the helicopter lines up for a landing or a pick-up.</summary>
    private const float LineUpHeight = 2.5f;

    private const float TouchdownSpeed = 1.1f;

    /// <summary>Full lift on both sides takes a helicopter at least this much higher than the pilot cares to fly.</summary>
    private const float ClimbBeyondCeiling = 2f;

    private readonly Dictionary<(int, int, int), Navigator> navigators = [];
    /// <summary>
    /// Set by SinkTo and cleared by FlyTo. It widens the allowed sideways error, so that a small
    /// sway does not break off a descent.
    /// </summary>
    private bool isDescending;

    private Airspace Airspace => field ??= Survey();

    private Navigator Navigator
    {
        get
        {
            float hanging = Position.Y - (Load?.Node.Get<Collider>()?.WorldBounds.Min.Y ?? Position.Y);
            // The reach below is rounded up to an even number, so that small changes in how the
            // load hangs do not call for a new Navigator each time. A rope length of 6.3 gives 7.3
            // and thus 8.
            var size = ((int)MathF.Ceiling(HalfLength), 1, Load is null
                ? 1 : 2 * (int)MathF.Ceiling(MathF.Max(hanging, RopeLength + 1f) / 2f));
            if (!navigators.TryGetValue(size, out Navigator? navigator))
                navigators[size] = navigator = new Navigator(Airspace, size, Ceiling - 2f);
            return navigator;
        }
    }

    private static Vector3 HullSize => Craft.playable.Require<BoxCollider>().Size;
    private static float HalfLength => MathF.Max(HullSize.X, HullSize.Z) * 0.5f;
    private static float SkidHeight => Craft.GetInitialPosition().Y;
    private static float LoadMass => Load?.Node.Get<Body>()?.Mass ?? 0f;

    /// <summary>The height at which one side's lift just carries the helicopter and its load.</summary>
    private static float Ceiling => 15f * MathF.Sqrt(8f * Craft.liftForce / (-Physics.Gravity.Y * (Craft.r.Mass + LoadMass))) - 5f;

    /// <summary>Where this helicopter can get to from where it stands.</summary>
    public static Reach SurveyReach() => new(Survey(), (int)MathF.Ceiling(HalfLength), Ceiling + ClimbBeyondCeiling, Position);

    /// <summary>
    /// The ground meshes set the width of the lane, so there must be at least one: Min throws on an
    /// empty list.
    /// </summary>
    private static Airspace Survey()
    {
        List<Bounds> ground = [.. Scenes.FindAll<MeshCollider>().Select(collider => collider.WorldBounds)];
        IEnumerable<Script> hazards = Scenes.FindAll<TreeBarrier>().Concat<Script>(Scenes.FindAll<Water>());
        return new Airspace(ground.Min(bounds => bounds.Min.X), ground.Max(bounds => bounds.Max.X),
            hazards.SelectMany(hazard => hazard.Node.Components.OfType<Collider>()).Select(collider => collider.WorldBounds));
    }

    /// <summary>Flies to a point, which may itself be moving, and stays there.</summary>
    private void FlyTo(Vector2 goal, string intent, float drift = 0f)
    {
        (Intent, isDescending) = (intent, false);
        Vector2 course = Navigator.Course(Position, Velocity, goal) + new Vector2(drift, 0f);
        // On or close to the ground the course is ignored and the craft goes straight up first,
        // instead of moving sideways along the ground.
        bool isOnGround = Craft.isLanded || (Craft.altitude < SkidHeight + 0.8f && Velocity.Length() < 3f);
        stick.Fly(Mission, isOnGround ? new Vector2(0f, 3f) : course, LoadMass);
    }

    /// <summary>Lines up above a point and sinks straight down until the helicopter's origin is there.</summary>
    private void SinkTo(Vector2 point, float tolerance, string intent, bool lands)
    {
        Vector2 way = point - Position;
        // True from 1.5 below the point to 6.5 above it, which includes the line-up height.
        bool isAbove = -way.Y is > -1.5f and < LineUpHeight + 4f;
        // Once down and near enough, the stick is let go; otherwise FlyTo would lift the craft off
        // again.
        if (lands && isAbove && Craft.isLanded && MathF.Abs(way.X) < tolerance + 1f)
        {
            Intent = intent;
            stick.Release();
            return;
        }
        // Starting a descent takes a small error and little sideways speed; continuing one allows
        // 1.5 more and no longer checks the speed.
        if (!isAbove || MathF.Abs(way.X) > tolerance + (isDescending ? 1.5f : 0f) || (!isDescending && MathF.Abs(Velocity.X) > 2f))
        {
            FlyTo(point + new Vector2(0f, LineUpHeight), intent);
            return;
        }

        (Intent, isDescending) = (intent, true);
        bool isSteady = MathF.Abs(way.X) < tolerance + 0.3f && MathF.Abs(Velocity.X) < 1.3f;
        // An unsteady craft is held 1.2 above the point. When landing, it still sinks at 0.77 at
        // the point itself, so that it does touch down; otherwise it comes to rest there. From 2
        // above, the three cases give -0.8, -1.97 and -2.4.
        float sinking = !isSteady ? way.Y + 1.2f : lands ? way.Y * 0.6f - TouchdownSpeed * 0.7f : way.Y * 1.2f;
        stick.Fly(Mission, new Vector2(Navigator.Approach(way.X), MathF.Max(sinking, -2.8f)), LoadMass);
    }

    private void LandIn(SafeZone zone, string intent)
    {
        // Wider zones allow more sideways error: a width of 6 gives 1, and from 7 on it stays at
        // 1.5.
        Bounds bounds = zone.Node.Require<BoxCollider>().WorldBounds;
        SinkTo(FloorOf(bounds) + new Vector2(0f, SkidHeight), Math.Clamp(bounds.Size.X * 0.5f - 2f, 0.7f, 1.5f), intent,
            lands: true);
    }

    /// <summary>
    /// The search starts just above the centre of the zone, and the result is not lower than the
    /// zone's underside, even with a gap in the ground.
    /// </summary>
    private static Vector2 FloorOf(Bounds zone) =>
        new(zone.Centre.X, MathF.Max(Airspace.GroundBelow(zone.Centre.AsVector2() + Vector2.UnitY) ?? zone.Min.Y, zone.Min.Y));

    /// <summary>The nearest level place, at the height of a point, with room for the helicopter.</summary>
    private Vector2 LandingPlaceNear(Vector2 point)
    {
        for (int step = 0; step < 24; step++)
        {
            // Tries offsets of 0, 1, -1, 2, -2 and so on up to 12, so the nearest place wins.
            var above = new Vector2(MathF.Round(point.X) + (step + 1) / 2 * (step % 2 * 2 - 1), point.Y + 2f);
            if (Airspace.GroundBelow(above) is { } ground && MathF.Abs(ground - point.Y) < 1.5f
                && IsLevelAndOpen(new Vector2(above.X, ground)))
                return new Vector2(above.X, ground);
        }
        // With no suitable place the point itself is returned, so callers get a goal in any case.
        return point;
    }

    private bool IsLevelAndOpen(Vector2 place)
    {
        // Checks five points over the craft's length plus a unit at each end.
        for (float side = -1f; side <= 1f; side += 0.5f)
        {
            Vector2 above = place + new Vector2(side * (HalfLength + 1f), 2f);
            if (Airspace.IsBlocked(above) || Airspace.IsBlocked(above + new Vector2(0f, 2f))
                || Airspace.GroundBelow(above) is not { } ground || MathF.Abs(ground - place.Y) > 0.3f)
                return false;
        }
        return true;
    }

    private void Face(float towardsX)
    {
        int heading = towardsX > Position.X ? GameManager.FacingRight : GameManager.FacingLeft;
        // Within 4 units the heading is left alone, or the craft would turn to and fro above its
        // target. The key stays down until ReleaseHeadingKeys runs at the next decision.
        if (MathF.Abs(towardsX - Position.X) > 4f && Mission.GetHeliGoalDirection() != heading)
            game.Keys.Set(heading == GameManager.FacingRight ? DesktopKey.E : DesktopKey.Q, true);
    }

    private void ReleaseHeadingKeys()
    {
        game.Keys.Set(DesktopKey.Q, false);
        game.Keys.Set(DesktopKey.E, false);
    }
}
