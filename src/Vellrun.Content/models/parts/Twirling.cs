namespace Vellrun.Content;

/// <summary>Keeps a part turning about its own y axis.</summary>
public sealed class Twirling(float degreesPerSecond) : Script
{
    protected override void Frame() => Node.Turn(Vector3.Up * (degreesPerSecond * Time.Delta));
}
