/*
 * Picks faces on the processor and adds them to the stream as finished triangles, for the picture
 * in AddSeen and for the shadow map in AddShading. Both bring the eye or the light into the mesh's
 * own space once, so that a face can be judged by its stored plane before any corner is
 * transformed for output. Faces are tested against the borders only if the mesh as a whole lies
 * partly outside.
 */
using System.Runtime.CompilerServices;

namespace Vellrun.Desktop;

/// <summary>Puts the faces of meshes that can matter to a picture into the stream.</summary>
internal static class MeshWriter
{
    /// <summary>The faces that are turned to the eye and lie in the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddSeen(this TriangleStream stream, MeshView view, in Viewpoint eye, Overlap overlap)
    {
        Matrix4x4 toWorld = view.Node.ToWorld, toClip = toWorld * eye.ToClip;
        // A mesh that is scaled to nothing along an axis has no inverse and is left out.
        if (!Matrix4x4.Invert(toWorld, out Matrix4x4 toLocal))
            return;
        // The transposed inverse keeps normals square to their faces under uneven scaling.
        Matrix4x4 normalToWorld = Matrix4x4.Transpose(toLocal);
        Vector3 localEye = Vector3.Transform(eye.Position, toLocal);
        Material material = view.Material;
        Vector4 tint = Vertex.Shares(material.Color * view.Tint);
        float haze = material.Numbers.GetValueOrDefault(Material.Haze);
        uint finish = Vertex.PackFinish(material.IsLit, material.IsFogged, material.Blend, haze);
        bool isTextured = material.Textures.Count > 0 && !view.Mesh.TextureCoordinates.IsEmpty;
        ReadOnlySpan<Vector2> places = view.Mesh.TextureCoordinates;
        ReadOnlySpan<Vector3> corners = view.Mesh.Corners;
        ReadOnlySpan<Color> colors = view.Mesh.Colors;
        ReadOnlySpan<Plane> planes = view.Mesh.Planes;

        // Corners, colours and texture coordinates come in threes, in the order of the planes:
        // face 2 uses entries 6, 7 and 8.
        for (int face = 0, i = 0; face < planes.Length; face++, i += 3)
        {
            // Positive if the eye is in front of the face, negative if it is behind.
            float side = Plane.DotCoordinate(planes[face], localEye);
            if ((side <= 0f && !material.IsTwoSided) || (overlap == Overlap.Part && IsOutside(corners, i, toClip)))
                continue;
            // Multiplying by side turns the normal of a face seen from behind towards the eye:
            // with side -3, an upward normal becomes (0, -3, 0) and, normalized, points down. The
            // size of side drops out.
            uint normal = Vertex.PackNormal(Vector3.Normalize(Vector3.TransformNormal(planes[face].Normal * side, normalToWorld)));
            var a = new Vertex(Vector3.Transform(corners[i], toWorld), normal, Paint(colors[i], tint), finish);
            var b = new Vertex(Vector3.Transform(corners[i + 1], toWorld), normal, Paint(colors[i + 1], tint), finish);
            var c = new Vertex(Vector3.Transform(corners[i + 2], toWorld), normal, Paint(colors[i + 2], tint), finish);
            if (isTextured)
                (a.Place, b.Place, c.Place) = (places[i], places[i + 1], places[i + 2]);
            stream.Add(a, b, c);
        }
    }

    /// <summary>
    /// The faces that are turned away from the light, in the space of a shadow map. They throw the same shadow as the lit ones,
    /// but no lit face can darken itself, and open ground costs nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddShading(this TriangleStream stream, MeshView view, Vector3 lightDirection, in Matrix4x4 worldToMap)
    {
        Overlap overlap = Clipping.Test(view.WorldBounds, worldToMap);
        if (overlap == Overlap.None || !Matrix4x4.Invert(view.Node.ToWorld, out Matrix4x4 toLocal))
            return;
        Matrix4x4 toMap = view.Node.ToWorld * worldToMap;
        // The inverse takes the light into local space, where its dot product with a plane's
        // normal has the same sign as in the world.
        Vector3 localLight = Vector3.TransformNormal(lightDirection, toLocal);
        ReadOnlySpan<Vector3> corners = view.Mesh.Corners;
        ReadOnlySpan<Plane> planes = view.Mesh.Planes;
        bool isTwoSided = view.Material.IsTwoSided;

        for (int face = 0, i = 0; face < planes.Length; face++, i += 3)
        {
            // Light that falls straight down on level ground gives a negative product, so the
            // ground counts as lit and is skipped unless it is two-sided. Faces edge-on to the
            // light count as lit too.
            bool isLit = Plane.DotNormal(planes[face], localLight) <= 0f;
            if ((isLit && !isTwoSided) || (overlap == Overlap.Part && IsOutside(corners, i, toMap)))
                continue;
            stream.Add(
                new Vertex { Position = Vector3.Transform(corners[i], toMap) },
                new Vertex { Position = Vector3.Transform(corners[i + 1], toMap) },
                new Vertex { Position = Vector3.Transform(corners[i + 2], toMap) });
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Paint(Color color, Vector4 tint) => Vertex.Pack(Vertex.Shares(color) * tint);

    /// <summary>
    /// A face is outside only if all three corners have passed one common side. Sides 1, 1 and 3
    /// share bit 1 and drop the face; 1, 2 and 1 share none and keep it, even if it misses the
    /// picture.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsOutside(ReadOnlySpan<Vector3> corners, int first, in Matrix4x4 toClip) =>
        (Clipping.SidesPassed(corners[first], toClip) & Clipping.SidesPassed(corners[first + 1], toClip)
            & Clipping.SidesPassed(corners[first + 2], toClip)) != 0;
}
