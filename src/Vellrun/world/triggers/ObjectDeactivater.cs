namespace Vellrun;

/// <summary>Switches off whatever enters it with one of the listed tags.</summary>
public sealed class ObjectDeactivater : Script
{
    public required string[] tag { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        if (tag.Contains(other.Tag))
            other.Node.IsActive = false;
    }
}
