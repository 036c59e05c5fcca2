namespace Vellrun;

/// <summary>The edge of the playing field: it pushes every body inside it towards its own left.</summary>
public sealed class Border : Script
{
    private const float Acceleration = 40f;

    protected override void TriggerStayed(Collider other)
    {
        if (other.Body is { } body)
            body.AddForce(-Node.Right * (Acceleration * body.Mass));
    }
}
