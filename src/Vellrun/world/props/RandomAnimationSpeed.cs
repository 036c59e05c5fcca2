namespace Vellrun;

/// <summary>Keeps like things from moving in step.</summary>
public sealed class RandomAnimationSpeed : Script
{
    public float minSpeed { get; init; }
    public float maxSpeed { get; init; }

    protected override void Started()
    {
        Node.Require<Animator>().Speed = Chance.Range(minSpeed, maxSpeed);
        Remove();
    }
}
