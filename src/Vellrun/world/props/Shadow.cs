namespace Vellrun;

/// <summary>A shadow that falls straight down and turns with the helicopter.</summary>
public sealed class Shadow : Script
{
    private Node? pTr;

    protected override void Started()
    {
        if (CGame.IsSlowDevice())
            Node.Destroy();
        else
            pTr = Play.Player.playable;
    }

    protected override void Frame() => Node.Rotation = Quaternion.Looking(Vector3.Down, -(pTr.OrNull() ?? Node).Right.Flat);
}
