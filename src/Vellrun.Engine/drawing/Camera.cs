namespace Vellrun.Engine;

/// <summary>Looks along its node's forward axis. The camera enabled last is the main one.</summary>
public sealed class Camera : Component
{
    static Camera() => ClassState.AtLaunch(() => Main = null);

    public static Camera? Main { get; private set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1500f;

    /// <summary>Pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 ToScreenPoint(Vector3 worldPoint)
    {
        Vector3 seen = Node.Rotation.Inverted.Rotate(worldPoint - Node.Position);
        var half = new Vector2(Device.Current.ScreenWidth, Device.Current.ScreenHeight) * 0.5f;
        float pixelsPerUnit = half.Y / (Slope * (seen.Z == 0f ? 1e-6f : seen.Z));
        return new Vector3(half + new Vector2(seen.X, seen.Y) * pixelsPerUnit, seen.Z);
    }

    /// <summary>Whether any part of a box may lie within the picture.</summary>
    public bool Sees(Bounds bounds)
    {
        Quaternion rotation = Node.Rotation;
        Vector3 offset = bounds.Centre - Node.Position, half = bounds.Size * 0.5f;
        float up = Slope, side = up * Device.Current.ScreenWidth / Math.Max(Device.Current.ScreenHeight, 1);
        return Reach(new(1f, 0f, side)) >= 0f && Reach(new(-1f, 0f, side)) >= 0f
            && Reach(new(0f, 1f, up)) >= 0f && Reach(new(0f, -1f, up)) >= 0f
            && Reach(Vector3.UnitZ) >= Near && Reach(-Vector3.UnitZ) >= -Far;

        float Reach(Vector3 inwards)
        {
            Vector3 normal = rotation.Rotate(inwards);
            return Vector3.Dot(normal, offset) + Vector3.Dot(Vector3.Abs(normal), half);
        }
    }

    private float Slope => MathF.Tan(FieldOfView * 0.5f * Maths.DegreesToRadians);

    protected override void Enabled() => Main = this;

    protected override void Disabled()
    {
        if (Main == this)
            Main = null;
    }
}

/// <summary>Draws one texture into another, or onto the screen for null, through a material's shader.</summary>
public interface IScreenPasses
{
    void Draw(Texture source, RenderTexture? destination, Material material);
}

/// <summary>A running component on the main camera's node that reworks the picture before the widgets are drawn.</summary>
public interface IImageEffect
{
    void Render(IScreenPasses passes, Texture source, RenderTexture? destination);
}
