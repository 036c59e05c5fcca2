/*
 * Places and blinks the blips and drives the two edge arrows. LateFrame walks the entities; an
 * active one is blinked and put on the strip, and one farther than Range to a side also reports to
 * a Side through PointTo. ShowArrow comes after the loop, because an arrow's look can depend on
 * several entities.
 */
namespace Vellrun;

public sealed partial class Radar
{
    /// <summary>World units from the helicopter to the radar's side edges, and to its top and bottom.</summary>
    private const float Range = 60f, DepthRange = 15f;

    private const float BlipBlinkSeconds = 0.25f, ArrowBlinkSeconds = 0.5f;

    private float alterTimer;

    protected override void LateFrame()
    {
        if (CGame.gameManager.OrNull()?.helicopter.OrNull() is not { } helicopter)
            return;
        Vector2 halfSize = Node.Box.Extent * 0.5f;
        Side left = new(), right = new();
        foreach (RadarEntity entity in entities)
        {
            if (!entity.realObject.IsActiveInWorld)
            {
                entity.radar.IsEnabled = false;
                continue;
            }
            Blink(entity);
            Vector3 offset = entity.realObject.Position - helicopter.Node.Position;
            entity.radar.Box.Position = PlaceOnStrip(offset, halfSize);
            if (offset.X < -Range)
                PointTo(entity, ref left, ref right);
            else if (offset.X > Range)
                PointTo(entity, ref right, ref left);
        }
        alterTimer += Time.RealDelta;
        // One timer serves both arrows, so that they blink in step; it is cleared only after both
        // have seen isDue.
        bool isDue = alterTimer > ArrowBlinkSeconds;
        ShowArrow(goLeft, left, isDue);
        ShowArrow(goRight, right, isDue);
        if (isDue)
            alterTimer = 0f;
    }

    private static void Blink(RadarEntity entity)
    {
        // A plain blip is switched on in each frame, which also brings it back after its object
        // was inactive.
        if (!entity.highLight)
            entity.radar.IsEnabled = true;
        else if (entity.timer > BlipBlinkSeconds)
            (entity.timer, entity.radar.IsEnabled) = (0f, !entity.radar.IsEnabled);
        entity.timer += Time.RealDelta;
    }

    /// <summary>The strip narrows towards its top, and whatever lies beyond it is pinned to its slanted edge.</summary>
    private static Vector2 PlaceOnStrip(Vector3 offset, Vector2 halfSize)
    {
        // The edge draws in by as much as y rises from the bottom. With a half size of 100 by 20
        // and offset.Z at 0, y is 0 and edge is 80: an object at X = 54 would land at 90 and is
        // pinned to 80, yet lights no arrow, being within Range.
        float y = offset.Z / DepthRange * halfSize.Y, edge = halfSize.X - (y + halfSize.Y);
        float x = offset.X / Range * halfSize.X;
        bool isPinned = MathF.Abs(offset.X) > Range || MathF.Abs(x) > edge;
        return new Vector2(isPinned ? Maths.Sign(offset.X) * edge : x, y);
    }

    private void PointTo(RadarEntity entity, ref Side side, ref Side otherSide)
    {
        bool isZone = entity is { relation: eRelation.eR_Neutral, highLight: true };
        bool isObjective = entity.relation is eRelation.eR_Protect or eRelation.eR_WantedEnemy;
        bool isWanted = radarMode switch
        {
            eRadarMode.eRM_ShowLandingZone => isZone,
            eRadarMode.eRM_ShowTargets => isObjective || entity is { relation: eRelation.eR_Friendly, highLight: true },
            _ => isObjective || entity.highLight,
        };
        if (!isWanted)
            return;
        side.IsLit = true;
        if (radarMode != eRadarMode.eRM_Alternating)
            side.Color = otherSide.Color = entity.radar.Color;
        else if (isZone || entity.relation is eRelation.eR_Protect or eRelation.eR_Friendly)
        {
            // A side starts black, so the first entity never matches. If a blue friend has
            // reported and a yellow zone follows, blue is found and the arrow gets two colours; in
            // reverse order yellow is found.
            side.HasTwoColors |= side.Color == (isZone ? Color.Blue : Color.Yellow);
            side.Color = entity.radar.Color;
        }
    }

    private static void ShowArrow(Picture arrow, Side side, bool isDue)
    {
        // With one colour, IsEnabled != isDue flips the arrow when the timer is due and leaves it
        // alone otherwise.
        if (!side.IsLit)
            arrow.IsEnabled = false;
        else if (!side.HasTwoColors)
            (arrow.Color, arrow.IsEnabled) = (side.Color, arrow.IsEnabled != isDue);
        else
        {
            arrow.IsEnabled = true;
            if (isDue)
                arrow.Color = arrow.Color == Color.Blue ? Color.Yellow : Color.Blue;
        }
    }

    /// <summary>What one edge arrow has to show in this frame.</summary>
    private struct Side()
    {
        public bool IsLit;
        public bool HasTwoColors;
        public Color Color = Color.Black;
    }
}
