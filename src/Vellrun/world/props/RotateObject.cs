namespace Vellrun;

/// <summary>Spins its node about one of its own axes.</summary>
public sealed class RotateObject : Script
{
    public enum axisType { X, Y, Z }

    public axisType axis { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; init; }

    private Vector3 direction => axis switch
    {
        axisType.X => Vector3.UnitX,
        axisType.Y => Vector3.UnitY,
        axisType.Z => Vector3.UnitZ,
        _ => Vector3.Zero,
    };

    protected override void Frame() => Node.Turn(direction * (speed * Time.Delta));
}
