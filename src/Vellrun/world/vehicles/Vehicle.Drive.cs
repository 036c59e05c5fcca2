namespace Vellrun;

public abstract partial class Vehicle
{
    private const float UnstickingLift = 0.1f;

    /// <summary>Slow steps in a row. It starts far below zero, so that a vehicle has time to settle and pull away.</summary>
    private int stuck = -100;

    /// <summary>The forward speed that the drive holds.</summary>
    public float actualSpeed { get; protected set; }

    /// <summary>Makes up the whole difference to the wanted speed in one step, or lifts a vehicle that is caught.</summary>
    protected void Drive(Body driven)
    {
        float forward = Vector3.Dot(driven.Velocity, Node.Forward), sideways = Vector3.Dot(driven.Velocity, Node.Right);
        if (forward >= actualSpeed * 0.5f)
            stuck = 0;
        else if (++stuck > 0)
        {
            Node.Position += Vector3.Up * UnstickingLift;
            stuck = -1;
            return;
        }
        driven.Velocity += Node.Forward * (actualSpeed - forward) - Node.Right * sideways;
    }
}
