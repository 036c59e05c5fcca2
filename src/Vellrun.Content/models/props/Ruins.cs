/*
 * Builds a ruin from nothing but the bounds of the building it replaces. Add lays a mound of ash,
 * raises four jagged walls through Wall, then drops roof pieces, beams and rubble inside and
 * around them. Nothing is random, so the same bounds give the same ruin.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>Turns a building into what a fire leaves of it.</summary>
internal static class Ruins
{
    private const int BlocksPerWall = 6;

    public static void Add(MeshBuilder mesh, Mesh building)
    {
        // The ruin is drawn in to 80% of the building; the height in size is not used.
        Vector3 size = building.Bounds.Size * 0.8f;
        mesh.Column(
            Vector3.Down * 0.2f, 9, (0f, MathF.Max(size.X, size.Z) * 0.8f, Soot * 1.6f), (0.25f, size.X * 0.6f, Soot),
            (0.4f, 0f, Soot));
        // Length and depth swap on the quarter turns so that the walls meet as a rectangle.
        Wall(mesh, 0f, size.X, size.Z, 1.5f);
        Wall(mesh, 90f, size.Z, size.X, 1.1f);
        Wall(mesh, 180f, size.X, size.Z, 0.55f);
        Wall(mesh, 270f, size.Z, size.X, 1.3f);
        mesh.Placed(new(0.1f, 0.55f, 0.1f), new(-16f, 18f, 20f), roof => roof
                .Box(Vector3.Zero, new(size.X * 0.6f, 0.1f, size.Z * 0.5f), WreckPiece.Charred(Olive, Vector3.Zero))
                .Box(new(-0.3f, 0.08f, 0f), new(0.6f, 0.08f, size.Z * 0.45f), WreckPiece.Charred(FriendBlue, Vector3.Zero)))
            .Radially(3, beam => beam.Tubing(0.06f, Soot, new(size.X * 0.4f, 0f, 0.3f), new(0.5f, 1.6f, -0.5f)), 20f)
            .Radially(7, rubble => rubble.Placed(new(0f, 0.08f, size.X * 0.68f), new(25f, 30f, 15f), block => block
                .Box(Vector3.Zero, new(0.42f, 0.26f, 0.32f), Concrete * 0.6f)));
    }

    private static void Wall(MeshBuilder mesh, float yaw, float length, float depth, float height)
    {
        float step = length / BlocksPerWall;
        // Slab runs along z, so 90 degrees more make a wall of yaw 0 run along x.
        using (mesh.At(Vector3.Zero, new Vector3(0f, yaw + 90f, 0f)))
        {
            for (int i = 0; i < BlocksPerWall; i++)
            {
                float from = i * step - length / 2f, to = from + step;
                // Taller blocks are less sooty: the blend is 0.3 at full height and about 0.64 at
                // the lowest edge.
                Color color = Color.Lerp(Concrete * 0.8f, Soot, 0.75f - 0.45f * Edge(i) / height);
                // The top falls to 85% of the next block's starting height, which leaves a notch
                // at each joint.
                mesh.Slab(0.1f, color, [(from, -0.2f), (to, -0.2f), (to, Edge(i + 1) * 0.85f), (from, Edge(i))], x: -depth / 2f);
            }
        }

        // Ranges from 0.24 to 1 times the height; yaw shifts the pattern from wall to wall.
        float Edge(int i) => height * (0.62f + 0.38f * Maths.Cos(i * 71f + yaw));
    }
}
