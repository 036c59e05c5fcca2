/*
 * Turns a mesh into a fixed body made of one-sided triangles. Enabled copies the corners into
 * world space and gives the physics world one Facet per triangle, and Disabled takes that body out
 * again. The triangles do not follow a node that moves in between; the collider has to be disabled
 * and enabled for that.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vellrun.Engine;

/// <summary>
/// Solid ground that stays where it was enabled. It stops bodies, rays and swept triggers from the front of its triangles.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private RigidBody? fixture;

    public Mesh Mesh => mesh;
    public override Bounds WorldBounds => mesh.Bounds.Transformed(Node.ToWorld);

    protected override void Enabled()
    {
        var triangles = new JTriangle[mesh.TriangleCount];
        for (int i = 0; i < triangles.Length; i++)
            triangles[i] = new JTriangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        fixture = CreateFixture(this);
        var surface = new TriangleMesh(triangles.AsSpan(), ignoreDegenerated: true);
        // Triangles without area are dropped from the surface, so the facets are counted there and
        // not from the mesh.
        fixture.AddShapes(Enumerable.Range(0, surface.Indices.Length).Select(i => new Facet(surface, i)),
            MassInertiaUpdateMode.Preserve);
    }

    protected override void Disabled()
    {
        if (fixture is not null)
            Physics.World.Remove(fixture);
        fixture = null;
    }

    private Vector3 Corner(int index) => Node.ToWorldPoint(mesh.Corners[index]);

    /// <summary>A triangle that rays meet a little beyond its edges, so that none slips through a seam.</summary>
    private sealed class Facet(TriangleMesh surface, int index) : TriangleShape(surface, index)
    {
        private const float Overlap = 1e-4f;

        public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            ref readonly TriangleMesh.Triangle triangle = ref Mesh.Indices[Index];
            Vector3 corner = Mesh.Vertices[triangle.IndexA];
            Vector3 first = (Vector3)Mesh.Vertices[triangle.IndexB] - corner,
                second = (Vector3)Mesh.Vertices[triangle.IndexC] - corner;
            // Solves origin + lambda * direction = corner + u * first + v * second. With edges (1,
            // 0, 0) and (0, 1, 0), an offset of (0.25, 0.5, 4) and a direction of (0, 0, -2),
            // facing is 2, u 0.25, v 0.5 and lambda 2.
            Vector3 face = Vector3.Cross(first, second), offset = (Vector3)origin - corner,
                across = Vector3.Cross(offset, direction);
            float facing = -Vector3.Dot(direction, face);
            float u = Vector3.Dot(second, across) / facing, v = -Vector3.Dot(first, across) / facing;
            (normal, lambda) = (triangle.Normal, Vector3.Dot(offset, face) / facing);
            // A ray along the surface or from behind has a facing of zero or less and misses,
            // whatever the divisions gave.
            return facing > 0f && lambda >= 0f && u >= -Overlap && v >= -Overlap && u + v <= 1f + Overlap;
        }
    }
}
