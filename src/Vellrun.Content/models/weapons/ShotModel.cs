/*
 * Builds the meshes of projectiles and of the muzzle flash, each once and on first use. Streak
 * makes the glowing tracers and Finned the painted rockets, and each shot carries the material
 * that AddTo must draw it with. The flash is separate from the shots: AddFlash hangs it on a
 * muzzle, hidden, for the firing code to switch on.
 */
using static Vellrun.Content.Paints;

namespace Vellrun.Content;

/// <summary>Something in flight along +z, with its tip near the origin.</summary>
public sealed record ShotModel(Mesh Mesh, Material Material)
{
    private static readonly Color Ember = Color.Hex(0xFF8A1E);

    public static ShotModel Tracer => field ??= Streak(Lamp, Warning, 0.9f, 0.04f);
    public static ShotModel HeavyTracer => field ??= Streak(Lamp, Ember, 1.3f, 0.055f);
    public static ShotModel EnemyTracer => field ??= Streak(Color.Hex(0xFFC0A0), Color.Hex(0xFF3020), 1f, 0.06f);
    public static ShotModel Rocket => field ??= Finned(0.6f, 0.045f, Chalk, Warning);
    public static ShotModel GuidedMissile => field ??= Finned(0.9f, 0.07f, Chalk, FriendBlue);
    public static ShotModel EnemyRocket => field ??= Finned(0.85f, 0.075f, Slate, EnemyRed);

    /// <summary>
    /// Painted, not glowing, and centred near its origin instead of trailing behind it.
    /// </summary>
    public static ShotModel Grenade => field ??= new(
        MeshBuilder.Make(mesh => mesh
            .Spindle(Vector3.Zero, 6, (-0.2f, 0.07f, Gunmetal), (-0.06f, 0.09f, Warning), (0.06f, 0.03f, Warning))),
        Material.Painted);

    /// <summary>
    /// One mesh serves all flashes; only the view that AddFlash makes is separate for each muzzle.
    /// </summary>
    private static Mesh FlashMesh => field ??= MeshBuilder.Make(mesh =>
    {
        for (int petal = 0; petal < 6; petal++)
        {
            // Six petals, 60 degrees apart, close the circle around the line of fire.
            using (mesh.At(Vector3.Zero, Vector3.Forward * 60f * petal))
            {
                // The first triangle is a blade that reaches 0.75 forward; the second spreads
                // outwards to 0.27, so the flash shows from the front as well as from the side.
                mesh.Triangle(Vector3.Zero, new(0f, 0.13f, 0.2f), new(0f, 0f, 0.75f), Lamp, Ember, Ember)
                    .Triangle(new(-0.05f, 0f, 0.03f), new(0f, 0.27f, 0.12f), new(0.05f, 0f, 0.03f), Lamp, Ember, Lamp);
            }
        }
    });

    public Node AddTo(Node shot) => shot.AddPart("model", Mesh, material: Material);

    /// <summary>Adds a muzzle flash whose view is switched off.</summary>
    public static Node AddFlash(Node muzzle)
    {
        Node flash = muzzle.AddChild("flash");
        // Starts disabled, so nothing shows until a caller enables the view on the returned node.
        flash.Add(new MeshView(FlashMesh) { Material = Flash, CastsShadow = false, IsEnabled = false });
        return flash;
    }

    /// <summary>
    /// Pointed at both ends and widest at 30% of its length behind the origin. A length of 0.9 runs
    /// from z = -0.9 through -0.27 to 0.1.
    /// </summary>
    private static ShotModel Streak(Color head, Color tail, float length, float radius) => new(
        MeshBuilder.Make(mesh => mesh
            .Spindle(Vector3.Zero, 4, (-length, 0f, tail), (-length * 0.3f, radius, head), (0.1f, 0f, head))),
        Material.Glowing);

    /// <summary>
    /// The missile is placed 0.7 of its length behind the origin: z = -0.42 for the 0.6 long
    /// rocket.
    /// </summary>
    private static ShotModel Finned(float length, float radius, Color body, Color head) =>
        new(MeshBuilder.Make(mesh => mesh.Missile(Vector3.Back * length * 0.7f, length, radius, body, head)), Material.Painted);
}
