namespace Vellrun;

public sealed partial class CargoCollector
{
    /// <summary>How far below the helicopter's centre the rope begins.</summary>
    private const float BellyDepth = 0.8f;

    private const float GroundClearance = 0.1f;

    private Helicopter helicopter = null!;
    private Vector3[] localPositions = [];
    private bool resetlocalpositions;

    /// <summary>The first link is jointed to the helicopter.</summary>
    private bool tC = true;

    /// <summary>The rope's root; unless set, the parent of the first link.</summary>
    public Node? mainTransform { get; set; }

    /// <summary>How far to the helicopter's right the rope hangs.</summary>
    public float side { get; private set; }

    /// <summary>Near the ground a free rope is drawn in, so that its end, and whoever hangs there, stays above it.</summary>
    private float ReeledIn => MathF.Max(BellyDepth - localPositions[^1].Y + GroundClearance - helicopter.altitude, 0f);

    public void SetSide(float value)
    {
        side = value;
        ropes[0].LocalPosition = Vector3.Zero;
        foreach (Node link in ropes)
            link.Position = link.Position with { X = ropes[0].Position.X };
    }

    /// <summary>Straightens the rope in the next frame.</summary>
    public void ResetLocalpositions() => resetlocalpositions = true;

    protected override void Started()
    {
        helicopter = Play.Player;
        if (Play.Mode == Mission.eMissionMode.Cargo)
            CGame.gameManager.hud.SetHeliMax(1);
        localPositions = [.. ropes.Select(link => link.LocalPosition)];
        mainTransform ??= ropes[0].Parent;
        helicopter.Node.AddChild("HeliJoint").Position = ropes[0].Position;
    }

    protected override void Frame()
    {
        if (!helicopter.playable.Exists())
        {
            Node.Destroy();
            return;
        }
        if (tC != IsTaken())
            JoinToHelicopter(!tC);
        if (!tC)
        {
            resetlocalpositions |= ropes[0].LocalPosition.X != 0f;
            mainTransform?.Position = helicopter.Node.Position - helicopter.playable.Up * BellyDepth
                + helicopter.playable.Right * side
                + Vector3.Up * ReeledIn;
        }
        if (resetlocalpositions)
            Straighten();
        DrawRope();
    }

    private void JoinToHelicopter(bool isJoined)
    {
        tC = isJoined;
        ropes[0].Require<Joint>().Connected = isJoined ? helicopter.rigidbody : null;
        ropes[0].Require<Body>().IsKinematic = !isJoined;
        if (!isJoined)
            ropes[0].Rotation = Quaternion.Identity;
    }

    private void Straighten()
    {
        resetlocalpositions = false;
        for (int i = 0; i < ropes.Count; i++)
        {
            (ropes[i].LocalPosition, ropes[i].LocalRotation) = (localPositions[i], Quaternion.Identity);
            ropes[i].Get<Body>()?.Sleep();
        }
    }

    private void DrawRope()
    {
        if (Node.Get<LineView>() is not { Points: var points })
            return;
        points.Clear();
        points.Add(helicopter.Node.Position);
        foreach (Node link in ropes)
            points.Add(link.Position with { Y = MathF.Min(link.Position.Y, points[0].Y) });
        if (IsTaken())
            points.Add(hookModel.Position);
    }
}
