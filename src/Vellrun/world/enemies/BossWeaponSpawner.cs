namespace Vellrun;

/// <summary>Slides a boss weapon's mount into its authored place when it is first shown.</summary>
public sealed class BossWeaponSpawner : Script
{
    private Vector3 end;
    private Quaternion endr;
    private float timer;

    /// <summary>A sibling whose local pose the mount starts from; without it there is no slide.</summary>
    public Node? start { get; init; }

    public float speed { get; init; } = 0.5f;
    public bool in_position { get; private set; }

    protected override void Started()
    {
        (end, endr) = (Node.LocalPosition, Node.LocalRotation);
        if (start is not null)
            (Node.LocalPosition, Node.LocalRotation) = (start.LocalPosition, start.LocalRotation);
    }

    protected override void Frame()
    {
        if (in_position || !Play.IsInProgress)
            return;
        if (start is null)
        {
            in_position = true;
            return;
        }
        timer += Time.Delta;
        float way = Vector3.Distance(start.LocalPosition, end);
        in_position = timer * speed >= way;
        float share = in_position ? 1f : timer * speed / way;
        (Node.LocalPosition, Node.LocalRotation) = (start.LocalPosition.LerpTo(end, share),
            start.LocalRotation.SlerpTo(endr, share));
    }
}
