namespace Vellrun;

/// <summary>What a development tool draws guides with. The shipped game has none, so no guide ever shows in it.</summary>
public interface IGuidePen
{
    void Sphere(Vector3 centre, float radius, Color color);
    void Line(Vector3 from, Vector3 to, Color color);
    void WireBox(Bounds box, Color color);
}

/// <summary>A guide: a rectangle around the world's origin, by its half width and half height.</summary>
public sealed class DebugFrame : Script
{
    private const float CornerRadius = 10f;

    public Color color { get; init; }
    public float w { get; init; }
    public float h { get; init; }

    public void DrawGuides(IGuidePen pen)
    {
        Vector3[] corners = [new(-w, -h, 0f), new(w, -h, 0f), new(w, h, 0f), new(-w, h, 0f)];
        for (int i = 0; i < corners.Length; i++)
        {
            pen.Sphere(corners[i], CornerRadius, color);
            pen.Line(corners[i], corners[(i + 1) % corners.Length], color);
        }
    }
}

/// <summary>A guide: the bounds of the node's collider.</summary>
public sealed class GizmoDrawer : Script
{
    public void DrawGuides(IGuidePen pen) => pen.WireBox(Node.Require<Collider>().WorldBounds, Color.Blue);
}
