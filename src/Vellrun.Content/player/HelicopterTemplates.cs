/*
 * Assembles the node trees of the helicopters, once as menu exhibits and once ready to fly. Both
 * kinds take their shape from HelicopterModels and their texts from the game's tables; the flying
 * kind adds physics from Handling, a cabin that collects soldiers, awareness triggers, effects and
 * a hidden wreck. In the flying tree, the root carries the body and the Helicopter component,
 * while its child "playable" holds the intact machine and "destroyed" its remains. The lists hold
 * only build delegates, so a missing model or table row shows up when a template is built.
 */
namespace Vellrun.Content;

/// <summary>The fifteen helicopters, to fly and to show behind the menu.</summary>
public static class HelicopterTemplates
{
    /// <summary>Skids hold on any slope that a helicopter can stand on.</summary>
    private const float SkidFriction = 1.2f;

    /// <summary>
    /// Turns the health in the tables into hit points: a value of 3 gives 150.
    /// </summary>
    private const float HealthPerArmour = 50f;
    private const float SoldierCallRange = 10f;
    /// <summary>
    /// Wider than the firing range of every player weapon in Ballistics except the TOW, which opens
    /// fire at 26.
    /// </summary>
    private const float EnemyAlertRange = 24f;
    /// <summary>
    /// AddAwareness gives this to all three triggers, not only to the one for enemies.
    /// </summary>
    private const float EnemyStandOff = 9f;
    private const float CameraTargetRange = 14f;
    /// <summary>
    /// Wreck masses are not on the scale of kilograms that Handling uses, where the lightest
    /// helicopter has 2400.
    /// </summary>
    private const float WreckCabinMass = 3f;
    private const float WreckPieceMass = 1.3f;

    /// <summary>How far beyond the hull a soldier is pulled aboard.</summary>
    private static readonly Vector3 BoardingReach = new(0.7f, 0.25f, 0.4f);

    /// <summary>Olive paint would otherwise be lost against trees.</summary>
    private static readonly Color HullOutline = Color.Hex(0xFFE9A0);

    /// <summary>
    /// None and HelicopterCount only mark the ends. A value added between them needs a row in
    /// Handling.Of, a model in HelicopterModels.Flyable and an entry in the game's tables; one
    /// added after HelicopterCount is ignored.
    /// </summary>
    private static IEnumerable<HelicopterInfo.eType> Types =>
        Enum.GetValues<HelicopterInfo.eType>()
            .Where(type => type is > HelicopterInfo.eType.None and < HelicopterInfo.eType.HelicopterCount);

    public static IReadOnlyList<(HelicopterInfo.eType, Template<HelicopterMenu>)> OnDisplay { get; } =
        [.. Types.Select(type => (type, new Template<HelicopterMenu>($"{type} on display", root => BuildDisplay(root, type))))];

    /// <summary>
    /// Every call makes a new list, because the dust colour is bound into the build delegates.
    /// </summary>
    public static IReadOnlyList<(HelicopterInfo.eType, Template<Helicopter>)> Flying(Color dust) =>
        [.. Types.Select(type => (type, new Template<Helicopter>($"{type}", root => BuildFlying(root, type, dust))))];

    /// <summary>
    /// The key is the enum member's name, so renaming a member means renaming the model's key as
    /// well.
    /// </summary>
    private static HelicopterModel ModelOf(HelicopterInfo.eType type) => HelicopterModels.Flyable[type.ToString()]();

    private static HelicopterInfo InfoOf(HelicopterInfo.eType type) =>
        GameSettings.GetHelicopterInfo(type) ?? throw new InvalidOperationException($"The tables have no {type}.");

    /// <summary>
    /// The exhibit gets no body, collider, cabin or wreck, only the moving parts and the mounts
    /// that the menu works with.
    /// </summary>
    private static void BuildDisplay(Node root, HelicopterInfo.eType type)
    {
        HelicopterModel model = ModelOf(type);
        Node playable = root.AddChild("playable");
        HelicopterNodes parts = AddModel(playable, model);
        // The emitters stay attached to the model; the returned array is dropped because
        // HelicopterMenu takes none.
        AddThrusters(playable, model);
        root.Add(new HelicopterMenu
        {
            Type = type,
            Purpose = InfoOf(type).Purpose,
            playable = playable,
            rotorMain = parts.RotorMain,
            rotorSecondary = parts.RotorSecondary,
            MainWeaponPositions = model.MainMounts,
            WingInnerWeaponPositions = model.WingInnerMounts,
            WingMiddleWeaponPositions = model.WingMiddleMounts,
            WingOuterWeaponPositions = model.WingOuterMounts,
        });
    }

    private static void BuildFlying(Node root, HelicopterInfo.eType type, Color dust)
    {
        (HelicopterModel model, Handling handling, HelicopterInfo info) = (ModelOf(type), Handling.Of(type), InfoOf(type));
        // This must come first: it makes the playable node under which the model, cabin, thrusters
        // and smoke are hung.
        Node playable = AddHull(root, model, handling);
        HelicopterNodes parts = AddModel(playable, model);
        // The view with the most triangles is taken for the hull. This runs while playable holds
        // only the model, so no later addition can win. A model without any mesh view would fail
        // here.
        playable.GetAllInChildren<MeshView>().MaxBy(view => view.Mesh.TriangleCount)!.Outline = HullOutline;
        root.Add(new Helicopter
        {
            Type = type,
            Purpose = info.Purpose,
            maxHealth = info.Health * HealthPerArmour,
            liftForce = handling.LiftForce,
            torqueForce = handling.Torque,
            proTorqueForce = handling.ProTorque,
            maxRot = handling.Bank,
            maxDeTorque = handling.LevellingTorque,
            playable = playable,
            destroyed = AddWreck(root, model),
            rotorMain = parts.RotorMain,
            rotorSecondary = parts.RotorSecondary,
            glass = parts.Glass,
            LandingGear = parts.Gear,
            anim_wheels_out = HelicopterModel.GearOut,
            anim_wheels_in = HelicopterModel.GearIn,
            MainWeaponPositions = model.MainMounts,
            WingInnerWeaponPositions = model.WingInnerMounts,
            WingMiddleWeaponPositions = model.WingMiddleMounts,
            WingOuterWeaponPositions = model.WingOuterMounts,
            soldierCollector = AddCabin(playable, model),
            awakeTriggers =
            [
                AddAwareness(root, AwakeTrigger.tType.Soldiers, SoldierCallRange),
                AddAwareness(root, AwakeTrigger.tType.Enemies, EnemyAlertRange),
                AddAwareness(root, AwakeTrigger.tType.CameraTarget, CameraTargetRange),
            ],
            engineParticles = AddThrusters(playable, model),
            dust = AddEffect(root, Effects.RotorDust(dust)),
            smoke = AddEffect(playable, Effects.DamageSmoke().At(model.Exhaust)),
            treeHit = AddEffect(root, Effects.Leaves()),
        });
    }

    /// <summary>
    /// The body sits on the root and its collider on the playable child. The locks leave movement
    /// along x and y and a turn about z, so the helicopter flies in one upright plane and rolls
    /// within it.
    /// </summary>
    private static Node AddHull(Node root, HelicopterModel model, Handling handling)
    {
        root.Tag = Tags.Player;
        root.Add(new Body
        {
            Mass = handling.Mass,
            Inertia = new Vector3(handling.Inertia),
            Drag = handling.Drag,
            AngularDrag = handling.AngularDrag,
            Friction = SkidFriction,
            Locks = Locks.MoveZ | Locks.TurnX | Locks.TurnY,
        });
        // Both nodes carry the player's tag, but only this one, which has the collider, is put on
        // the helicopter layer.
        Node playable = root.AddChild(new Node("playable") { Tag = Tags.Player, Layer = Layers.Helicopter });
        playable.Add(new BoxCollider(model.Hull.Size) { Centre = model.Hull.Centre });
        return playable;
    }

    private static HelicopterNodes AddModel(Node playable, HelicopterModel model)
    {
        HelicopterNodes parts = model.AddTo(playable);

        // The helicopter moves its panes down the render queue, so they cannot share a material.
        parts.Glass.Get<MeshView>()?.Material = new Material { Shader = Shaders.Glass, Blend = Blend.Alpha };
        return parts;
    }

    /// <summary>
    /// The effect's node must have an emitter for Require to find. The parent decides what the
    /// effect belongs to: smoke and thrusters go with playable, dust and leaves with the root.
    /// </summary>
    private static ParticleEmitter AddEffect(Node parent, Node effect) => parent.AddChild(effect).Require<ParticleEmitter>();

    /// <summary>
    /// A model without thrusters gives an empty array, not null.
    /// </summary>
    private static ParticleEmitter[] AddThrusters(Node playable, HelicopterModel model) =>
        [.. model.Thrusters.Select(nozzle => AddEffect(playable, Effects.Thruster().At(nozzle)))];

    private static SoldierCollector AddCabin(Node playable, HelicopterModel model)
    {
        // A node of its own gives the boarding zone the seats layer, apart from the solid hull on
        // the helicopter layer.
        Node cabin = playable.AddChild(new Node("cabin") { Layer = Layers.Seats });
        // The size is the full width of the box, so the reach counts twice: 0.7 beyond each side
        // makes it 1.4 wider.
        cabin.Add(new BoxCollider(model.Hull.Size + 2f * BoardingReach) { Centre = model.Hull.Centre, IsTrigger = true });
        return cabin.Add(new SoldierCollector { isFriendly = true, slots = cabin.AddSeats(model.Seats) });
    }

    /// <summary>
    /// Each kind gets its own trigger sphere on the root, and each trigger names the whole
    /// helicopter as the object concerned.
    /// </summary>
    private static AwakeTrigger AddAwareness(Node root, AwakeTrigger.tType kind, float range)
    {
        Node sphere = root.AddChild(new Node($"awareness of {kind}") { Layer = Layers.Awareness });
        sphere.Add(new SphereCollider(range) { IsTrigger = true });
        return sphere.Add(new AwakeTrigger { awakeType = kind, awakeObject = root, keepDistance = EnemyStandOff });
    }

    private static Node AddWreck(Node root, HelicopterModel model)
    {
        // Hangs beside playable, not under it, so either can be shown without the other. It stays
        // switched off until the helicopter is destroyed.
        Node wreck = root.AddChild(new Node("destroyed") { IsActive = false });
        foreach (WreckPiece piece in model.Wreck)
        {
            Node part = piece.AddTo(wreck);
            part.Layer = Layers.Debris;
            // Unlike the hull's box, this one is given no centre, so it sits on the origin of the
            // piece's node.
            part.Add(new BoxCollider(piece.Size));
            // The first piece of the model's wreck counts as the cabin and is the heavier one, so
            // the order of that list matters.
            float mass = piece == model.Wreck[0] ? WreckCabinMass : WreckPieceMass;
            part.Add(new Body { Mass = mass, AngularDrag = 1f, IsInterpolated = true });
        }
        // The first child is the cabin, since the pieces were added before anything else; adding
        // the explosion earlier would move the fire onto it. The model needs at least one piece.
        // Fire and smoke hang on the cabin and travel with it, while the explosion stays with the
        // wreck node.
        wreck.Children[0].AddChild(Effects.WreckFire());
        wreck.Children[0].AddChild(Effects.Smoke()).Name = "plume";
        wreck.AddChild(Effects.Explosion(1.6f));
        wreck.Add(new ExplodingDebris());
        return wreck;
    }
}
