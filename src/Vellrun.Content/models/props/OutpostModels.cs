/*
 * Builds five static buildings from boxes, columns and tubes, using the shared fittings for marks,
 * drums and sandbags. A model is made when its property is first read and then kept; reading All
 * makes whichever are still missing. Foundations and tower legs reach down to y -0.3, so slightly
 * uneven ground leaves no gap beneath them. Doors and friendly marks face -z, so a new building
 * should keep that side as its front.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>The friendly buildings that missions defend. They stand on y = 0 with their fronts towards -z.</summary>
public static class OutpostModels
{
    /// <summary>
    /// The roof slab's top is at 1.66 + 0.08 = 1.74, which is where the drum stands. SandbagArc
    /// centres its wall on +z, so the half turn brings it round to the front.
    /// </summary>
    public static PropModel CommandPost => field ??= PropModel.Of(mesh => mesh
        .Box(new(0f, 0.65f, 0f), new(3.8f, 1.9f, 2.8f), Concrete, new(0.92f, 0.9f))
        .Box(new(0f, 1.66f, 0f), new(3.8f, 0.16f, 2.8f), Olive)
        .Box(new(0.7f, 2.15f, 0.1f), new(1.4f, 0.85f, 1.4f), Olive)
        .Box(new(0.7f, 2.28f, 0.1f), new(1.43f, 0.3f, 1.43f), Pane)
        .Box(new(0.7f, 2.66f, 0.1f), new(1.75f, 0.18f, 1.75f), FriendBlue, new(0.7f, 0.7f))
        .Box(new(-1.1f, 0.55f, -1.33f), new(0.6f, 1.15f, 0.14f), DarkOlive)
        .Repeated(2, Vector3.Right * 0.9f, window => window.Box(new(0.2f, 1.05f, -1.3f), new(0.62f, 0.3f, 0.1f), Pane))
        .Whip(new(-1.3f, 1.7f, 0.6f), 2f)
        .FuelDrum(new(-1.2f, 1.74f, -0.4f), FriendBlue)
        .Placed(new(0.6f, 0f, 0.2f), new(0f, 180f, 0f), wall => wall.SandbagArc(2.1f, 4, 2, 65f)));

    /// <summary>
    /// Seven ribs 0.55 apart run from z -1.65 to 1.65 and make six bands in alternating shades.
    /// </summary>
    public static PropModel Barracks => field ??= PropModel.Of(mesh => mesh
        .Shell(band => band % 2 == 0 ? Olive : Olive * 0.86f, [.. Enumerable.Range(0, 7).Select(i => HutRib(i * 0.55f - 1.65f))])
        .Box(new(0f, -0.1f, 0f), new(3.5f, 0.4f, 3.6f), Concrete)
        .Box(new(0f, 0.62f, -1.72f), new(0.7f, 1.15f, 0.24f), Timber)
        .FriendMark(new(0f, 1.45f, -1.65f), Vector3.Back, 0.2f)
        .BothSides(side => side.Box(new(0.9f, 0.8f, -1.65f), new(0.5f, 0.4f, 0.06f), Pane))
        .Rod(new(0.7f, 1.4f, 0.8f), new(0.7f, 2.2f, 0.8f), 0.08f, Gunmetal));

    /// <summary>
    /// The dish's profile climbs to 0.5 at radius 1.25 and then comes back down to 0.12 at the
    /// centre, which gives the bowl an inner face. It tilts about a point at 2.6, just above the
    /// pedestal's top at 2.55.
    /// </summary>
    public static PropModel RadarStation => field ??= PropModel.Of(mesh => mesh
        .Box(new(0f, 0.55f, 0f), new(2.8f, 1.7f, 2.4f), Olive)
        .Box(new(0f, 1.42f, 0f), new(3f, 0.14f, 2.6f), FriendBlue)
        .Box(new(-0.7f, 0.55f, -1.2f), new(0.6f, 1.1f, 0.08f), DarkOlive)
        .Box(new(0.55f, 0.85f, -1.2f), new(1f, 0.36f, 0.06f), Pane)
        .Column(new(0f, 1.45f, 0f), 6, (0f, 0.5f, Steel), (1.1f, 0.18f, Steel))
        .Placed(new(0f, 2.6f, 0f), new(-55f, 30f, 0f), dish => dish
            .Column(
                Vector3.Zero, 10, (0f, 0.2f, Steel), (0.2f, 0.8f, Chalk), (0.5f, 1.25f, Chalk), (0.26f, 0.75f, Chalk),
                (0.12f, 0f, Chalk))
            .Rod(Vector3.Zero, Vector3.Up * 1.1f, 0.06f, Orange, 4)));

    /// <summary>
    /// The tanks stand on the slab's top at 0.1, with centres 2 apart and radius 0.88, which leaves
    /// 0.24 between them. The pipe's ends at z -0.7 are buried inside the tanks.
    /// </summary>
    public static PropModel FuelDepot => field ??= PropModel.Of(mesh => mesh
        .Box(new(0f, -0.1f, 0f), new(4f, 0.4f, 2.6f), Concrete)
        .Tubing(0.07f, Warning, new(-1f, 0.4f, -0.7f), new(-1f, 0.4f, -1.1f), new(1f, 0.4f, -1.1f), new(1f, 0.4f, -0.7f))
        .BothSides(side => side
            .Column(
                new(1f, 0.1f, 0.1f), 10, (0f, 0.88f, Olive), (1.2f, 0.88f, FriendBlue), (1.5f, 0.88f, Olive), (1.8f, 0.88f, Steel),
                (2.1f, 0.15f, Steel))
            .FriendMark(new(1f, 0.85f, -0.76f), Vector3.Back, 0.22f)));

    /// <summary>
    /// Legs lean inwards, so the braces must follow: at y 1.2 a leg has come in from 0.95 to about
    /// 0.78, which is where the brace meets it. Move a leg and the brace's points need working out
    /// again.
    /// </summary>
    public static PropModel WatchTower => field ??= PropModel.Of(mesh => mesh
        .Radially(4, side => side
            .Tubing(0.075f, Timber * 0.8f, new(0.95f, -0.3f, 0.95f), new(0.65f, 2.4f, 0.65f), new(0.7f, 3.6f, 0.7f))
            .Tubing(0.04f, Timber, new(0.9f, 0.1f, 0.9f), new(-0.78f, 1.2f, 0.78f), new(0.66f, 2.3f, 0.66f)))
        .Box(new(0f, 2.62f, 0f), new(1.6f, 0.6f, 1.6f), Olive, new(1.08f, 1.08f))
        .FriendMark(new(0f, 2.62f, -0.86f), Vector3.Back, 0.22f)
        .Box(new(0f, 3.8f, 0f), new(2.1f, 0.45f, 2.1f), FriendBlue, new(0.1f, 0.1f)));

    public static PropModel[] All => [CommandPost, Barracks, RadarStation, FuelDepot, WatchTower];

    /// <summary>
    /// Eight points trace half an ellipse from x 1.6 over to -1.6. None falls at 90 degrees, so the
    /// roof has a flat ridge at about 1.75 instead of a peak at 1.8.
    /// </summary>
    private static Vector3[] HutRib(float z) =>
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(1.6f * Maths.Cos(i * 180f / 7f), 1.8f * Maths.Sin(i * 180f / 7f), z))];
}
