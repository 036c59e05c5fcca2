namespace Vellrun;

/// <summary>The volume in which a prison truck, its parent, spots free soldiers.</summary>
public sealed class SoldierCapturer : Script
{
    protected override void TriggerStayed(Collider other)
    {
        if (other.Tag == Tags.Soldier)
            Node.Parent?.Get<JeepConvoy>()?.target = other.Node;
    }
}
