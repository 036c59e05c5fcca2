using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vellrun.Engine;

/// <summary>
/// Smooths contacts over the edges of triangles, and rids their normals of rounding noise. A normal that leans by next to
/// nothing along a body's locked axis gives the friction there an infinite mass, which turns the body's position into NaN.
/// </summary>
internal sealed class NormalFilter : INarrowPhaseFilter
{
    private const float Noise = 1e-5f;

    private readonly TriangleEdgeCollisionFilter edges = new();

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        bool touches = edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
        normal = new JVector(Clean(normal.X), Clean(normal.Y), Clean(normal.Z));
        return touches;
    }

    private static float Clean(float component) => MathF.Abs(component) < Noise ? 0f : component;
}
