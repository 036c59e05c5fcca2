/*
 * Builds wrecks ahead of time as inactive children named "destroyed" of the thing that may be
 * lost. AddEmpty makes that child with its explosion, and the public methods then fill it. Burn
 * puts smoke and fire on a hulk, while AddDebris adds loose pieces that carry their own lifetime.
 * In a vehicle's or helicopter's wreck list the first piece is the hulk, so such a list must not
 * be empty.
 */
namespace Vellrun.Content;

/// <summary>What is left of things: a hulk that burns, and pieces that fly off it. Each is added inactive.</summary>
internal static class Wrecks
{
    private const float DebrisMass = 1.6f, DebrisSeconds = 9f, FallingHulkMass = 12f;

    public static Node AddVehicle(Node vehicle, VehicleModel model, float scale)
    {
        Node wreck = AddEmpty(vehicle, scale);
        Burn(model.Wreck[0].AddTo(wreck), scale);
        AddDebris(wreck, model.Wreck.Skip(1));
        // Turret pieces are placed relative to their mount, so the mount's position is added: a
        // piece at height 0.2 on a mount at height 1.5 starts at 1.7. A model with no mount, or
        // with several, adds no turret debris.
        foreach (TurretMount mount in model.Mounts.Length == 1 ? model.Mounts : [])
            AddDebris(wreck, mount.Turret.Wreck.Select(piece => piece with { Position = piece.Position + mount.Position }));
        return wreck;
    }

    public static Node AddHelicopter(Node helicopter, HelicopterModel model)
    {
        const float Scale = 1.4f;
        Node wreck = AddEmpty(helicopter, Scale);
        wreck.LocalEuler = Vector3.Up * 180f;
        // This hulk gets a collider and a body of its own, unlike a vehicle's, but no
        // DebrisDestroyer, so it does not share the nine-second lifetime of the debris.
        Burn(AddLoose(wreck, model.Wreck[0], FallingHulkMass), 1f);
        AddDebris(wreck, model.Wreck.Skip(1));
        return wreck;
    }

    public static Node AddBuilding(Node building, PropModel model)
    {
        const float Scale = 1.8f;
        Node wreck = AddEmpty(building, Scale);
        Burn(model.Ruin.AddTo(wreck), Scale);
        return wreck;
    }

    /// <summary>Something small that bursts and leaves nothing behind.</summary>
    public static Node AddFragments(Node owner, IEnumerable<WreckPiece> pieces, float scale)
    {
        Node wreck = AddEmpty(owner, scale);
        AddDebris(wreck, pieces);
        return wreck;
    }

    private static Node AddEmpty(Node owner, float scale)
    {
        Node wreck = owner.AddChild(new Node("destroyed") { IsActive = false });
        wreck.Add(new ExplodingDebris());
        wreck.AddChild(Effects.Explosion(scale).At(Vector3.Up * 0.6f));
        return wreck;
    }

    /// <summary>The flames go under the smoke, so that they die down with it.</summary>
    private static void Burn(Node hulk, float scale)
    {
        Node smoke = Effects.Smoke(scale);
        Effects.WreckFire(scale).SetParent(smoke);
        hulk.AddChild(smoke.At(Vector3.Up * 0.3f));
    }

    private static void AddDebris(Node wreck, IEnumerable<WreckPiece> pieces)
    {
        foreach (WreckPiece piece in pieces)
            AddLoose(wreck, piece, DebrisMass).Add(new DebrisDestroyer { lifeTime = DebrisSeconds });
    }

    private static Node AddLoose(Node wreck, WreckPiece piece, float mass)
    {
        Node part = piece.AddTo(wreck);
        part.Layer = Layers.Debris;
        part.Add(new BoxCollider(piece.Size));
        part.Add(new Body { Mass = mass, Drag = 0.3f, AngularDrag = 0.8f, Friction = 0.9f, IsInterpolated = true });
        return part;
    }
}
