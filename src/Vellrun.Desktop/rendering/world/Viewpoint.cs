namespace Vellrun.Desktop;

/// <summary>A camera as it stands for one picture. Its projection is where the left-handed world is mirrored for OpenGL.</summary>
internal readonly struct Viewpoint
{
    public Viewpoint(Camera camera, float aspect)
    {
        (Position, Right, Up, Forward) = (camera.Node.Position, camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        float slope = MathF.Tan(camera.FieldOfView * 0.5f * Maths.DegreesToRadians), range = camera.Far - camera.Near;
        Slopes = new Vector2(slope * aspect, slope);
        var projection = new Matrix4x4
        {
            M11 = 1f / Slopes.X,
            M22 = 1f / Slopes.Y,
            M33 = (camera.Far + camera.Near) / range,
            M34 = 1f,
            M43 = -2f * camera.Far * camera.Near / range,
        };
        ToClip = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the width and half the height of the picture at distance 1.</summary>
    public Vector2 Slopes { get; }

    public Matrix4x4 ToClip { get; }

    /// <summary>How far a point lies to the right, up and ahead.</summary>
    public Vector3 ToSeen(Vector3 point)
    {
        Vector3 offset = point - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }

    public float DistanceTo(Bounds bounds) => Vector3.Distance(Position, Vector3.Clamp(Position, bounds.Min, bounds.Max));

    public bool IsInRange(MeshView view)
    {
        float distance = DistanceTo(view.WorldBounds);
        return distance >= view.MinDistance && distance < view.MaxDistance;
    }
}
