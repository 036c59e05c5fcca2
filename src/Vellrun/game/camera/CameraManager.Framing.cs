namespace Vellrun;

public sealed partial class CameraManager
{
    private const float FastestFraming = 10f;
    private const float FramingMargin = 10f;
    private const float NearestFraming = 15f;
    private const float FarthestFraming = 21f;
    private const float NearFramingHeight = 4f;
    private const float FarFramingHeight = 9f;

    /// <summary>Enemies farther below the helicopter than this are not framed.</summary>
    private float elevation = 6f;

    /// <summary>The side, as the sign of x, that the helicopter faced last.</summary>
    private float facedSide = -1f;

    public Node? target { get; set; }

    /// <summary>The enemies near enough to be framed.</summary>
    public List<Node> enemies { get; } = [];

    public void AddEnemy(Node t)
    {
        if (!enemies.Contains(t))
            enemies.Add(t);
    }

    public void RemoveEnemy(Node t) => enemies.Remove(t);

    /// <summary>Offers a target. A soldier replaces anything else, unless he is nearer.</summary>
    public void SetTarget(Node t)
    {
        if (t.Tag is Tags.Saved or Tags.SavedCargo or Tags.Flare)
            return;
        if (!target.Exists() || (target.Tag != Tags.Soldier && t.Tag == Tags.Soldier && Across(t) >= Across(target)))
            target = t;
    }

    public void ResetTarget() => target = null;

    private float Across(Node other) => MathF.Abs(other.Position.X - HeliPosition.X);

    /// <summary>Keeps the helicopter and the farthest enemy ahead of it in the picture. False when there is none.</summary>
    private bool FrameFight()
    {
        float depth = ChooseTarget();
        if (target is null)
            return false;
        Vector3 goalLookAt = (HeliPosition + target.Position) * 0.5f;
        float halfWidth = MathF.Abs(goalLookAt.X - HeliPosition.X) + FramingMargin;
        float needed = halfWidth > depth ? halfWidth / TANHFOV : depth / TANFOV;
        if (needed > FarthestFraming)
            goalLookAt.X = Maths.Lerp(HeliPosition.X, goalLookAt.X, FarthestFraming / needed);
        float zoom = Maths.Progress(NearestFraming, FarthestFraming, needed);
        float height = Game.isInTunnel ? 0f : Maths.Lerp(NearFramingHeight, FarFramingHeight, zoom);
        var goalPos = new Vector3(goalLookAt.X, HeliPosition.Y + height, -Maths.Lerp(NearestFraming, FarthestFraming, zoom));
        Approach(goalPos, goalLookAt);
        Pos.Z += (goalPos.Z - Pos.Z - hV.Y) * Time.Delta;
        return true;
    }

    /// <summary>Picks the target, and tells how far below the helicopter the lowest enemy on its side is.</summary>
    private float ChooseTarget()
    {
        facedSide = Game.GetHeliGoalDirection() switch { GameManager.FacingLeft => -1f, GameManager.FacingRight => 1f, _ => facedSide };
        target = null;
        float farthest = 0f, lowest = 0f;
        foreach (Node enemy in enemies)
        {
            Vector3 offset = enemy.Position - HeliPosition;
            if (offset.Y > 0f || -offset.Y > elevation || Maths.Sign(offset.X) != facedSide)
                continue;
            if (Across(enemy) > farthest)
                (target, farthest) = (enemy, Across(enemy));
            lowest = MathF.Max(lowest, -offset.Y);
        }
        return lowest;
    }
}
