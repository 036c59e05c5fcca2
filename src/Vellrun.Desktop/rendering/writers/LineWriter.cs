/*
 * Builds a chain of quads along the points of a line, where neighbouring quads share the edge at
 * their common point, so that the ribbon bends without gaps.
 */
using System.Runtime.InteropServices;

namespace Vellrun.Desktop;

/// <summary>Puts lines into the stream as ribbons that are turned to the eye.</summary>
internal static class LineWriter
{
    public static void AddLine(this TriangleStream stream, LineView line, in Viewpoint eye)
    {
        Material material = line.Material;
        var corner = new Vertex(
            default, Vertex.PackNormal(Vector3.Up), Vertex.Pack(Vertex.Shares(line.Color * material.Color)),
            Vertex.PackFinish(material.IsLit, material.IsFogged, material.Blend));
        ReadOnlySpan<Vector3> points = CollectionsMarshal.AsSpan(line.Points);
        Vector3 lastAcross = default;
        for (int i = 0; i < points.Length; i++)
        {
            // An inner point takes its direction from both neighbours, point 1 from 0 to 2; the
            // clamped indices leave the end points with their only neighbour.
            Vector3 along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            Vector3 across = Vector3.Cross(along, points[i] - eye.Position).Normalized * (line.Width * 0.5f);
            // The first point only supplies an edge, so a line of fewer than two points adds
            // nothing.
            if (i > 0)
            {
                stream.AddQuad(
                    corner with { Position = points[i - 1] - lastAcross }, corner with { Position = points[i - 1] + lastAcross },
                    corner with { Position = points[i] + across }, corner with { Position = points[i] - across });
            }
            lastAcross = across;
        }
    }
}
