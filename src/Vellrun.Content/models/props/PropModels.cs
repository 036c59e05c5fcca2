/*
 * Builds small props on first use and keeps each one for later readers. Parts that should glow go
 * into the second mesh, which PropModel draws with its glowing material; the marker arrow leaves
 * its body empty and so glows as a whole. Bars makes the cage walls both here and on the prison
 * truck, while Barb, Star and Tag draw details that their props repeat.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>Things that are picked up, shot open or pointed at.</summary>
public static class PropModels
{
    private static readonly Color Gold = Color.Hex(0xFFC22E);

    /// <summary>Stands on y = 0.</summary>
    public static PropModel Cage => field ??= PropModel.Of(mesh =>
    {
        // The floor spans y = -0.25 to 0.05, and its top is the height at which CageSeats puts its
        // occupants.
        mesh.Box(new(0f, -0.1f, 0f), new(2.1f, 0.3f, 1.7f), Rust).Box(new(0.2f, 0.7f, -0.78f), new(0.2f, 0.24f, 0.08f), Warning);
        Bars(mesh, new(1.9f, 1.4f, 1.5f));
    });

    /// <summary>
    /// Index picks the row: the first three places lie at z = -0.35 and the last three at 0.3.
    /// Index 3, for example, gives x = 0.2, z = 0.3.
    /// </summary>
    public static SeatPose[] CageSeats { get; } =
        [.. ((float[])[-0.2f, 0.6f, -0.6f, 0.2f, -0.6f, 0.6f])
            .Select((x, i) => new SeatPose(new(x, 0.05f, i < 3 ? -0.35f : 0.3f), 180f, true))];

    /// <summary>Hangs from its origin.</summary>
    public static PropModel Hook => field ??= PropModel.Of(mesh => mesh
        .Column(Vector3.Zero, 6, (-0.16f, 0.06f, Warning), (-0.08f, 0.12f, Soot), (0f, 0.12f, Warning), (0.12f, 0.04f, Warning))
        .Tubing(
            0.036f, Steel, new(0f, -0.14f, 0f), new(0.11f, -0.28f, 0f), new(0.07f, -0.41f, 0f), new(-0.06f, -0.42f, 0f),
            new(-0.12f, -0.3f, 0f)));

    /// <summary>About its middle, facing along z.</summary>
    public static PropModel Coin => field ??= PropModel.Of(
        mesh => mesh
            .Spindle(
                Vector3.Zero, 10, (-0.045f, 0.22f, Gold), (-0.02f, 0.26f, Gold * 0.85f), (0.02f, 0.26f, Gold),
                (0.045f, 0.22f, Gold)),
        shine => shine.Radially(2, face => face
            .Spot(Vector3.Forward * 0.048f, Vector3.Forward, 0.19f, Gold, 10)
            .Star(0.056f)));

    /// <summary>Two tags on a chain, about their middle.</summary>
    public static PropModel DogTag => field ??= PropModel.Of(
        mesh => mesh
            .Placed(new(0f, 0.42f, 0f), new(90f, 0f, 0f), chain => chain.Hoop(Vector3.Zero, 0.17f, 0.21f, 0.03f, Warning, 8)),
        shine => shine
            .Placed(new(0f, 0.28f, 0.04f), new(0f, 0f, 24f), tag => Tag(tag, Steel * 1.15f))
            .Placed(new(0f, 0.28f, -0.04f), new(0f, 0f, -12f), tag => Tag(tag, Color.Hex(0xEAF4FA))));

    /// <summary>Points down at its origin.</summary>
    public static PropModel MarkerArrow => field ??= PropModel.Of(_ => { }, shine => shine
        .Shell(Warning, Barb(-0.06f), Barb(0.06f))
        .Box(new(0f, 0.66f, 0f), new(0.28f, 0.42f, 0.12f), Warning)
        .Placed(new(0f, -0.09f, 0f), Vector3.Zero, edge => edge.Shell(Soot, Barb(-0.03f), Barb(0.03f)), 1.3f)
        .Box(new(0f, 0.68f, 0f), new(0.38f, 0.48f, 0.07f), Soot));

    /// <summary>The bars and roof of a cage that stands on y = 0.</summary>
    internal static void Bars(MeshBuilder mesh, Vector3 size)
    {
        // The least gap between bars, not the exact one, because the count is rounded down.
        const float Spacing = 0.34f;
        mesh.Box(Vector3.Up * (size.Y + 0.03f), new(size.X + 0.12f, 0.06f, size.Z + 0.12f), EnemyRed)
            .Box(Vector3.Up * (size.Y + 0.11f), new(size.X + 0.1f, 0.1f, size.Z + 0.1f), Charcoal, new(0.8f, 0.8f));
        // The second call swaps width and depth and turns by 90 degrees, so the two calls close
        // all four sides.
        Walls(size.X, size.Z, 0f);
        Walls(size.Z, size.X, 90f);

        void Walls(float width, float depth, float yaw)
        {
            // A width of 1.9 gives 5 bars, set 1.9 / 5 = 0.38 apart. The width must be at least
            // Spacing, since the count is also the divisor below.
            int count = (int)(width / Spacing);
            // Bars and corner post start here, and the bars stop one step short of the far corner.
            // The next wall round supplies the post there, so each corner gets one.
            var foot = new Vector3(-width / 2f, 0f, depth / 2f);
            mesh.Radially(2, wall => wall
                .Repeated(count, Vector3.Right * width / count, bar => bar.Rod(foot, foot with { Y = size.Y }, 0.028f, Gunmetal, 3))
                .Box(foot with { Y = size.Y / 2f }, new(0.09f, size.Y, 0.09f), Charcoal)
                .Box(new(0f, 0.3f, depth / 2f), new(width, 0.06f, 0.05f), Slate), yaw);
        }
    }

    /// <summary>
    /// The tip is at the origin and the points come in the same order for any z, so a front and a
    /// back outline match point for point when Shell joins them.
    /// </summary>
    private static Vector3[] Barb(float z) => [new(0f, 0f, z), new(0.38f, 0.46f, z), new(-0.38f, 0.46f, z)];

    /// <summary>
    /// On the coin, z = 0.056 puts the star just in front of the disc at 0.048, which itself clears
    /// the metal face at 0.045.
    /// </summary>
    private static void Star(this MeshBuilder mesh, float z)
    {
        for (int point = 0; point < 5; point++)
        {
            // The placement ends with the using block, so each point is turned from upright and
            // not from the point before it.
            using (mesh.At(Vector3.Forward * z, Vector3.Forward * 72f * point))
                mesh.Patch(Vector3.Forward, Lamp, new(-0.05f, 0f, 0f), new(0.05f, 0f, 0f), new(0f, 0.16f, 0f));
        }
    }

    /// <summary>
    /// Slab takes its outline along z and y, so the quarter turn makes the tag face z. The text
    /// lines are 0.044 thick against the tag's 0.036 and therefore show on both faces.
    /// </summary>
    private static void Tag(MeshBuilder mesh, Color metal) => mesh.Placed(Vector3.Zero, new(0f, 90f, 0f), turned => turned
        .Slab(
            0.018f, metal,
            [(-0.1f, 0f), (0.1f, 0f), (0.2f, -0.1f), (0.2f, -0.56f), (0.1f, -0.66f), (-0.1f, -0.66f), (-0.2f, -0.56f),
                (-0.2f, -0.1f)])
        .Repeated(3, Vector3.Down * 0.11f, line => line.Box(new(0f, -0.26f, 0f), new(0.044f, 0.04f, 0.25f), Slate)));
}
