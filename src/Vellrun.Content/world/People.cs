/*
 * Puts together the figures that go on foot, and the flares and seats that belong to them. AddBody
 * gives a figure its capsule and mass, and Dress gives it a model with varied parts; each kind
 * then gets its own script and the clips it may play. Soldiers and flares are created directly for
 * a caller, while the crews and bystanders are templates. Scripts receive clips by name, so those
 * names must exist in the animator on the same node.
 */
namespace Vellrun.Content;

/// <summary>Those who go on foot: soldiers to be carried, bystanders, and the crews of destroyed vehicles.</summary>
internal static class People
{
    private const float Height = 1.1f, Radius = 0.22f;

    /// <summary>A soldier wakes this far outside the picture, so that he is never seen to start.</summary>
    private const float WakingMargin = 8f;

    /// <summary>
    /// Runs and Idles must not be empty, since CreateSoldier takes the first of each.
    /// </summary>
    private static readonly string[] Runs = [.. SoldierClips.Runs.Select(clip => clip.Name)];
    private static readonly string[] Idles = [.. SoldierClips.Idles.Select(clip => clip.Name)];
    /// <summary>
    /// Copies that play once but keep their names, so that the names in Idles also fit the
    /// bystander's animator, while the clips of the soldiers go on looping.
    /// </summary>
    private static readonly AnimationClip[] SingleIdles = [.. SoldierClips.Idles.Select(clip => clip with { Loops = false })];

    public static Template<Vietcong> EnemyCrew { get; } = new("enemySoldier", root =>
    {
        // The crew lies on the debris layer and not on the soldiers' layer, which keeps it apart
        // from those who can be carried.
        AddBody(root, Layers.Debris);
        Dress(root, SoldierModel.Enemy);
        root.ReportVisibility(Height);
        root.Add(new Vietcong { animator = root.Add(new Animator(SoldierClips.Runs)), animRun = Runs });
    });

    /// <summary>
    /// Has neither collider nor body: a bystander is only there to be seen. The varied speed keeps
    /// a group from moving in step.
    /// </summary>
    public static Template Bystander { get; } = new("bystander", root =>
    {
        Dress(root, SoldierModel.Friend, facesAnyWay: true);
        root.Add(new SoldierMove { animator = root.Add(new Animator(SingleIdles)), Variants = Idles });
        root.Add(new RandomAnimationSpeed { minSpeed = 0.8f, maxSpeed = 1.2f });
    });

    /// <summary>A soldier who hails the helicopter, or one who stands at ease.</summary>
    public static Soldier CreateSoldier(bool isHailing, float speed)
    {
        var root = new Node("Soldier") { Tag = Tags.Soldier };
        AddBody(root, Layers.Soldier);
        Dress(root, SoldierModel.Friend);
        Soldier soldier = root.Add(new Soldier
        {
            speed = speed,
            animator = root.Add(new Animator(SoldierClips.All) { DefaultClip = isHailing ? SoldierClips.StandHelp.Name : Idles[0] }),
            animRunToHeli = Runs,
            animIdle = Idles,
            animRunToSave = Runs[0],
            animWave = SoldierClips.Wave.Name,
        });
        // The box for visibility reaches 8 units each way from the soldier. It sits on a child
        // together with the script that watches it, so that the watcher is not itself what gets
        // disabled: only the Soldier script is.
        Node sight = root.AddChild("sight");
        sight.ReportVisibility(WakingMargin);
        sight.Add(new DisableIfNotVisible { objectToDisable = soldier });
        return soldier;
    }

    /// <summary>The flare that burns on the ground beside a waiting soldier.</summary>
    public static Node AddFlare(Node parent, Vector3 position)
    {
        Node flare = parent.AddSphere("flare", Layers.Soldier, 0.3f);
        (flare.Tag, flare.LocalPosition) = (Tags.Flare, position);
        flare.Add(new SoldierFlare
        {
            mainP = flare.AddChild(Effects.Flare()).Require<ParticleEmitter>(),
            whooshP = flare.AddChild(Effects.FlareLaunch().Waiting()).Require<ParticleEmitter>(),
        });
        return flare;
    }

    /// <summary>The seats of a cage or a truck, which take in whoever is within the given box.</summary>
    public static SoldierCollector AddCell(Node captor, IEnumerable<SeatPose> seats, Bounds reach)
    {
        // The node stays at the captor's origin, so the seats and the reach are both given in the
        // captor's own space.
        Node cell = captor.AddChild(new Node("seats") { Layer = Layers.Seats });
        cell.AddBox(reach, isTrigger: true);
        return cell.Add(new SoldierCollector { slots = cell.AddSeats(seats) });
    }

    private static void AddBody(Node root, int layer)
    {
        root.Layer = layer;
        // Raising the centre by half the height, 0.55, puts the feet at the node's origin, so a
        // figure is placed by the point it stands on.
        root.Add(new CapsuleCollider(Radius, Height) { Centre = Vector3.Up * Height / 2f });
        // With all turning locked, a push can shift a figure but not topple it.
        root.Add(new Body { Mass = 80f, Locks = Locks.Turn, Friction = 2f });
    }

    private static void Dress(Node root, SoldierModel model, bool facesAnyWay = false)
    {
        SoldierViews views = model.AddTo(root);
        // The heads, torsos and arms of one complexion stay together in one racetype, so that they
        // can be chosen as a set and the skin matches.
        root.Add(new SoldierRandomizer
        {
            head = views.Head,
            torso = views.Torso,
            helmet = views.Helmet,
            arms = views.Arms,
            legs = views.Legs,
            race = [.. model.Complexions.Select(look => new SoldierRandomizer.racetype(look.Heads, look.Torsos, look.Arms))],
            legMaterials = model.LegMaterials,
            helmetMaterials = model.HelmetMaterials,
            helmetMeshes = model.HelmetMeshes,
            randomHatless = true,
            rotateRandom = facesAnyWay,
            nakedChance = 4f,
        });
    }
}
