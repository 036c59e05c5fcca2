/*
 * Builds crates, cages and buildings, each as a new root node with its collider and script; the
 * caller gets the script and has to place the node. Cages and buildings have a health bar, an
 * intact model and a destroyed one, while a crate has a body that physics can move.
 */
namespace Vellrun.Content;

/// <summary>What missions are about, other than people and vehicles: crates, cages and buildings to defend.</summary>
internal static class Objectives
{
    private const float CageLife = 30f;
    /// <summary>
    /// Leaves a crate free to move along X and Y and to turn about Z, so it can swing and tip but
    /// never drifts out of the plane of play.
    /// </summary>
    private const Locks InTheLane = Locks.MoveZ | Locks.TurnX | Locks.TurnY;

    /// <summary>
    /// BuiltPiece finds the crate's look by the node name "model" and watches the crate's tag for
    /// Tags.Saved, so neither can change here alone.
    /// </summary>
    public static Cargo CreateCrate(PropModel model, float mass)
    {
        var root = new Node("Crate") { Tag = Tags.Cargo, Layer = Layers.Cargo };
        model.AddTo(root);
        root.Add(new BoxCollider(CrateModels.Size));
        root.Add(new Body { Mass = mass, Drag = 0.3f, AngularDrag = 1.5f, Friction = 0.8f, Locks = InTheLane });
        return root.Add(new Cargo { FixingPoint = CrateModels.LiftingEye, Helper = root.AddMarker(1.2f) });
    }

    public static Cage CreateCage()
    {
        var root = new Node("Cage") { Tag = Tags.Cage, Layer = Layers.Enemy };
        PropModel model = PropModels.Cage;
        root.AddBox(model.Hull);
        root.AddHealthBar(2f);
        return root.Add(new Cage
        {
            life = CageLife,
            alive = model.AddTo(root),
            destroyed = Wrecks.AddFragments(root, model.Wreck, 0.4f),
            collector = People.AddCell(root, PropModels.CageSeats, model.Hull),
        });
    }

    public static TargetObject CreateBuilding(PropModel model, float health)
    {
        // The player's tag makes AddHealthBar choose the friendly colour, so it must be set before
        // the bar is added.
        var root = new Node("Building") { Tag = Tags.Player, Layer = Layers.Friend };
        root.AddBox(model.Hull);
        root.AddHealthBar(model.Hull.Max.Y + 0.6f, width: 2.4f);
        root.AddLure(1.4f);
        return root.Add(new TargetObject { health = health, alive = model.AddTo(root), dead = Wrecks.AddBuilding(root, model) });
    }
}
