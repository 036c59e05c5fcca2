/*
 * Draws engineering works, a train and standing stones in the same way as the rest of the
 * catalogue, as lambdas that chain calls on a Sketch. Pair repeats a part for both signs of an
 * axis, Row repeats it at even steps, and At turns or moves whatever its callback draws. Many
 * shapes start below y = 0, so that they stay rooted where the ground falls away. Pieces with a
 * stated length are centred on x = 0, so the Viaduct reaches from -4 to 4 and must keep its ends
 * matching for the next piece.
 */
namespace Vellrun.Content;

public static partial class Scenery
{
    /// <summary>
    /// The canopy rests at 2.7 on posts of that height, 0.3 clear of the shop roof, and reaches
    /// back over the shop's front. The pole ends at 5, inside the yellow disc, whose lower edge is
    /// at 4.6.
    /// </summary>
    public static SceneryModel FillingStation { get; } = new(s => s
        .Solid(new(0f, 0f, 1.8f), new(7f, 2.4f, 3f), White).Panel(new(2.2f, 0f, 0.3f), 0.9f, 1.6f, Blue)
        .Window(new(-1f, 0.7f, 0.3f), 3.4f, 1f, Iron).Block(new(0f, 2.7f, -0.6f), new(7.6f, 0.45f, 4.6f), Red)
        .Pair(x => s.Post(new(x * 3f, 0f, -2.2f), 2.7f, 0.12f, White).Block(new(x * 1.1f, 0f, -2f), new(0.6f, 1.3f, 0.45f), Red)
            .Window(new(x * 1.1f, 0.8f, -2.22f), 0.36f, 0.3f))
        .Post(new(5.6f, 0f, -1.6f), 5f, 0.1f, Steel).Drum(new(5.6f, 5.6f, -1.7f), new(5.6f, 5.6f, -1.5f), 1f, Yellow, 10)
        .Panel(new(5.6f, 5.4f, -1.7f), 1.4f, 0.4f, Red).Add(Barrels, new(-5f, 0f, -0.5f)));

    /// <summary>8 long and 9 high.</summary>
    public static SceneryModel Viaduct { get; } = new(s => s
        .Block(new(0f, 7.9f, 0f), new(8f, 1.1f, 2.8f), 0xBCA888).Block(Vector3.Down * 3f, new(1.8f, 10.9f, 2.4f), 0xAC9878)
        .Pair(x => s.Row(0f, 60f, 3, angle =>
        {
            // Gives a point on a quarter circle, in degrees. At 0 it is x = 0.9, the flank of the
            // pier, and y = 4.6; at 90 it is x = 4, the end of the piece, and y = 7.7. Two
            // adjoining pieces therefore close one arch.
            Vector2 Arch(float at) => new(x * (4f - Maths.Cos(at) * 3.1f), 4.6f + Maths.Sin(at) * 3.1f);
            (Vector2 left, Vector2 right) = x > 0f ? (Arch(angle), Arch(angle + 30f)) : (Arch(angle + 30f), Arch(angle));
            // Fills the space between a 30 degree stretch of arch and the deck at 7.9. Left and
            // right were swapped for negative x so that left is the smaller x on both sides and
            // the outline keeps its direction.
            s.Slab(-1.2f, 1.2f, 0xAC9878, left, left with { Y = 7.9f }, right with { Y = 7.9f }, right);
        })));

    /// <summary>30 wide and 10 high, to close the back of a gorge or a lake.</summary>
    public static SceneryModel Dam { get; } = new(s => s
        .Block(Vector3.Down * 3f, new(30f, 13f, 4f), Concrete).Railing(new(-15f, 10f, -1.9f), new(15f, 10f, -1.9f), Iron)
        .Row(-12.5f, 12.5f, 6, x => s.At(new(x, 0f, -2f), new(0f, 90f, 0f), _ => s
            .Slab(-0.6f, 0.6f, 0x9A958A, new(0f, -3f), new(0f, 10f), new(0.8f, 10f), new(5f, -3f))))
        .Row(-5f, 5f, 3, x => s.Panel(new(x, 7f, -2f), 3f, 1.8f, Iron).Panel(new(x, -1f, -2f), 2.4f, 8f, 0xC6E8F2))
        .Pair(x => s.Block(new(x * 10f, 10f, 0f), new(3f, 2.4f, 3f), White).Window(new(x * 10f, 11f, -1.5f), 1.8f, 0.7f)));

    /// <summary>3 long.</summary>
    public static SceneryModel Railway { get; } = new(s => s
        .Block(Vector3.Down * 0.4f, new(3f, 0.5f, 2.2f), 0x7E766C)
        .Row(-1.1f, 1.1f, 4, x => s.Block(new(x, 0.1f, 0f), new(0.3f, 0.07f, 1.8f), DarkWood))
        .Pair(z => s.Beam(new(-1.5f, 0.22f, z * 0.55f), new(1.5f, 0.22f, z * 0.55f), 0.07f, Iron)));

    /// <summary>An engine and two wagons for level <see cref="Railway"/>, 20 long.</summary>
    public static SceneryModel Train { get; } = new(s => s
        .Row(-6.8f, 6.8f, 3, x => s.Block(new(x, 0.7f, 0f), new(6.4f, 0.3f, 1.7f), Iron)
            .Row(-2.2f, 2.2f, 4, axle => s.Drum(new(x + axle, 0.62f, -0.7f), new(x + axle, 0.62f, 0.7f), 0.38f, Opening)))
        .Block(new(-7.6f, 1f, 0f), new(4.4f, 1.3f, 1.4f), Red).Block(new(-4.7f, 1f, 0f), new(1.7f, 2f, 1.7f), Red)
        .Panel(new(-7.6f, 1.3f, -0.7f), 4.4f, 0.25f, Yellow).Window(new(-4.7f, 2.1f, -0.85f), 1.1f, 0.6f)
        .Drum(new(-2.9f, 1.85f, 0f), new(2.9f, 1.85f, 0f), 0.88f, Steel, 10).Lamp(new(-9.85f, 2f, 0f), 0.17f)
        .Block(new(6.8f, 1f, 0f), new(6f, 1.9f, 1.7f), Rust).Panel(new(6.8f, 1.1f, -0.85f), 1.6f, 1.6f, DarkWood));

    /// <summary>20 high, for the middle distance.</summary>
    public static SceneryModel WindTurbine { get; } = new(s => s
        .Beam(Vector3.Down * 2f, Vector3.Up * 14f, 0.55f, White, 6, 0.25f)
        .Drum(new(0f, 14.2f, 1.2f), new(0f, 14.2f, -1.1f), 0.5f, White, 6, 0.3f)
        .Row(20f, 260f, 3, angle => s.At(new(0f, 14.2f, -0.9f), new(0f, 0f, angle), _ => s
            .Slab(-0.05f, 0.05f, White, new(-0.12f, 0f), new(-0.12f, 6.4f), new(0.5f, 1.4f))
            .Panel(new(-0.04f, 5f, -0.05f), 0.24f, 0.8f, Red))));

    /// <summary>Standing stones, 14 across.</summary>
    public static SceneryModel StoneCircle { get; } = new(s => s
        .Block(Vector3.Zero, new(2.4f, 0.7f, 1.4f), 0x7E766C, 0.85f)
        .Row(30f, 330f, 6, angle => s.At(Vector3.Zero, new(0f, angle, 0f), _ =>
        {
            // Of the angles 30, 90, 150, 210, 270 and 330, the middle four count as whole; the two
            // pairs nearest the front are broken.
            bool isWhole = angle is > 60f and < 300f;
            // Whole stones are both 3.8 high, to bear the lintel. In a broken pair the sign of x
            // makes one 1.7 and the other 2.9.
            s.Pair(x => s.Block(new(x * 1.3f, 0f, -6f), new(1.4f, isWhole ? 3.8f : 2.3f + x * 0.6f, 1f), 0x9A9184, 0.78f));
            // The lintel starts at 3.8 and is 4.4 long, 0.2 beyond the feet of the stones on
            // either side.
            if (isWhole)
                s.Block(new(0f, 3.8f, -6f), new(4.4f, 0.8f, 1f), 0x8D8278, 0.94f);
        })));

    /// <summary>5 long and 5.5 high, for the back of a mine.</summary>
    public static SceneryModel PitProps { get; } = new(s => s
        .Post(Vector3.Zero, 5.4f, 0.24f, Wood).Beam(new(-2.5f, 5.4f, 0f), new(2.5f, 5.4f, 0f), 0.22f, Wood)
        .Pair(x => s.Beam(new(0f, 4f, 0f), new(x * 1.4f, 5.4f, 0f), 0.14f, DarkWood)));
}
