using System.Runtime.CompilerServices;

namespace Vellrun.Desktop;

/// <summary>Outlines a mesh with flat copies of it, set behind it and shifted a little to each side.</summary>
internal static class OutlineWriter
{
    /// <summary>Between these distances the line grows to its full width; nearer things stand out by themselves.</summary>
    private const float Nearest = 8f, Whole = 11f;

    private const float WidthShareOfHeight = 2.8f / 720f;

    /// <summary>How much farther from the eye the copies are, as a factor, so that no part of the mesh is hidden by them.</summary>
    private const float SetBack = 1.14f;

    private static readonly Vector2[] Sides = [new(0f, 1f), new(-0.87f, -0.5f), new(0.87f, -0.5f)];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddOutline(this TriangleStream stream, MeshView view, Color color, in Viewpoint eye)
    {
        float depth = eye.ToSeen(view.WorldBounds.Centre).Z;
        float width = 2f * eye.Slopes.Y * depth * WidthShareOfHeight * Maths.Progress(Nearest, Whole, depth);
        if (width <= 0f || !Matrix4x4.Invert(view.Node.ToWorld, out Matrix4x4 toLocal))
            return;
        Vector3 localEye = Vector3.Transform(eye.Position, toLocal);
        var ink = new Vertex(default, 0, Vertex.Pack(Vertex.Shares(color)), Vertex.PackFinish(false, true, Blend.Opaque));
        ReadOnlySpan<Vector3> corners = view.Mesh.Corners;
        ReadOnlySpan<Plane> planes = view.Mesh.Planes;
        foreach (Vector2 side in Sides)
        {
            Matrix4x4 toCopy = view.Node.ToWorld * Matrix4x4.CreateTranslation((eye.Right * side.X + eye.Up * side.Y) * width)
                * Matrix4x4.CreateScale(SetBack, eye.Position);
            for (int face = 0, i = 0; face < planes.Length; face++, i += 3)
            {
                if (Plane.DotCoordinate(planes[face], localEye) <= 0f)
                    continue;
                stream.Add(
                    ink.Moved(Vector3.Transform(corners[i], toCopy)),
                    ink.Moved(Vector3.Transform(corners[i + 1], toCopy)),
                    ink.Moved(Vector3.Transform(corners[i + 2], toCopy)));
            }
        }
    }
}
