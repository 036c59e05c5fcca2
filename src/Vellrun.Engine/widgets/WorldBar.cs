namespace Vellrun.Engine;

/// <summary>
/// A gauge that floats at its node's place in the world and faces the camera. It needs no canvas and lies under all.
/// </summary>
public sealed class WorldBar : Component
{
    private static readonly List<WorldBar> running = [];

    static WorldBar() => ClassState.AtLaunch(running.Clear);

    public static IReadOnlyList<WorldBar> Running => running;

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = new(2f, 0.22f);

    /// <summary>The share that is filled, 0 to 1.</summary>
    public float Fill { get; set; } = 1f;

    public Color Color { get; set; } = Color.Green;
    public Color Background { get; set; } = new(0f, 0f, 0f, 0.65f);

    /// <summary>The pixels that the bar covers; empty while it is behind the camera.</summary>
    public Area OnScreen
    {
        get
        {
            if (Camera.Main is not { } camera)
                return default;
            Vector3 half = camera.Node.Rotation.Rotate(new Vector3(Size * 0.5f, 0f));
            Vector3 min = camera.ToScreenPoint(Node.Position - half), max = camera.ToScreenPoint(Node.Position + half);
            return min.Z < camera.Near ? default : new Area(new(min.X, min.Y), new(max.X, max.Y));
        }
    }

    protected override void Enabled() => running.Add(this);

    protected override void Disabled() => running.Remove(this);
}
