/*
 * Adds wheels, side marks, aerials, drums, sandbag walls and rockets to a mesh builder that a
 * model is already filling. The methods place simple shapes in the builder's current frame and
 * hand a builder back, so calls chain inside one expression. Flat marks and hubs are lifted
 * slightly off the surface behind them, because faces at equal depth would flicker.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>Small things that turn up on many models.</summary>
public static class Fittings
{
    /// <summary>
    /// The axle runs along x, which is the axis that RollingAxle turns its node about. A width of
    /// 0.2 puts the rod's ends 0.1 from the centre and the hub discs at 0.106.
    /// </summary>
    public static MeshBuilder Tyre(this MeshBuilder mesh, Vector3 centre, float radius, float width, Color hub, int sides = 8)
    {
        Vector3 half = Vector3.Right * width / 2f;
        return mesh.Rod(centre - half, centre + half, radius, Rubber, sides)
            .Spot(centre + half * 1.06f, Vector3.Right, radius * 0.55f, hub, 5)
            .Spot(centre - half * 1.06f, Vector3.Left, radius * 0.55f, hub, 5);
    }

    /// <summary>The friendly mark: a white spot in a blue ring.</summary>
    public static MeshBuilder FriendMark(this MeshBuilder mesh, Vector3 centre, Vector3 facing, float radius) => mesh
        .Spot(centre + facing * 0.012f, facing, radius, FriendBlue, 10)
        .Spot(centre + facing * 0.024f, facing, radius * 0.45f, Chalk, 6);

    /// <summary>The hostile mark: a red wedge with a dark core.</summary>
    public static MeshBuilder EnemyMark(this MeshBuilder mesh, Vector3 centre, Vector3 facing, float radius) => mesh
        .Spot(centre + facing * 0.012f, facing, radius, EnemyRed, 3)
        .Spot(centre + facing * 0.024f, facing, radius * 0.35f, Soot, 3);

    /// <summary>
    /// The tip leans towards -z by 12% of the height, so a whip 2 tall ends 0.24 behind its foot.
    /// </summary>
    public static MeshBuilder Whip(this MeshBuilder mesh, Vector3 foot, float height) =>
        mesh.Rod(foot, foot + new Vector3(0f, height, -height * 0.12f), 0.018f, Soot, 3, 0.008f);

    public static MeshBuilder FuelDrum(this MeshBuilder mesh, Vector3 foot, Color color) =>
        mesh.Column(foot, 8, (0f, 0.2f, color), (0.22f, 0.2f, Chalk), (0.34f, 0.2f, color), (0.56f, 0.2f, color));

    /// <summary>Courses of sandbags along an arc about the y axis, whose middle lies on +z.</summary>
    public static MeshBuilder SandbagArc(this MeshBuilder mesh, float radius, int bags, int courses, float arc = 360f)
    {
        const float BagHeight = 0.19f;
        // The step is in degrees and the length is the arc that one step covers. Radius 2.1 with 4
        // bags over 65 degrees gives 16.25 degrees and about 0.6, and the box is made 8% longer so
        // that neighbours overlap.
        float step = arc / bags, length = radius * step * Maths.DegreesToRadians;
        for (int course = 0; course < courses; course++)
        {
            for (int bag = 0; bag < bags; bag++)
            {
                Color color = Sandbag * (0.84f + 0.08f * ((bag + course * 2) % 3));
                // Odd courses shift by half a step so that joints don't line up: with a step of
                // 16.25 over 65 degrees, course 0 starts at -32.5 and course 1 at -24.375.
                using (mesh.At(Vector3.Zero, Vector3.Up * ((bag + course % 2 * 0.5f) * step - arc / 2f)))
                    mesh.Box(
                        new(0f, (course + 0.5f) * BagHeight, radius), new(length * 1.08f, BagHeight, 0.36f), color,
                        new(0.84f, 0.7f));
            }
        }
        return mesh;
    }

    /// <summary>A finned rocket along +z whose tail is at the given point.</summary>
    public static MeshBuilder Missile(this MeshBuilder mesh, Vector3 tail, float length, float radius, Color body, Color head)
    {
        mesh.Spindle(
            tail, 6, (0f, radius, body), (length * 0.74f, radius, head), (length * 0.88f, radius * 0.85f, head),
            (length, 0f, head));
        // One plate spans both sides of the body, so two rolls are enough for four fins.
        foreach (float roll in (float[])[45f, 135f])
        {
            using (mesh.At(tail, Vector3.Forward * roll))
                mesh.Shell(head, Fin(-0.006f), Fin(0.006f));
        }
        return mesh;

        // The two calls give the faces of a plate 0.012 thick, widest at the tail and pointed at
        // 35% of the length.
        Vector3[] Fin(float y) => [new(-radius * 2.4f, y, 0f), new(radius * 2.4f, y, 0f), new(0f, y, length * 0.35f)];
    }
}
