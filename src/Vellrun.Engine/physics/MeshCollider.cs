using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vellrun.Engine;

/// <summary>Solid ground that stays where it was enabled. It stops bodies, rays and swept triggers from the front of its triangles.</summary>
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
        fixture.AddShapes(TriangleShape.CreateAllShapes(new TriangleMesh(triangles.AsSpan(), ignoreDegenerated: true)), MassInertiaUpdateMode.Preserve);
    }

    protected override void Disabled()
    {
        if (fixture is not null)
            Physics.World.Remove(fixture);
        fixture = null;
    }

    private Vector3 Corner(int index) => Node.ToWorldPoint(mesh.Corners[index]);
}
