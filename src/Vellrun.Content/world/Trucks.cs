/*
 * Holds the recipes for the trucks in columns. Assemble makes the common part, which is chassis,
 * health bar, intact model, wreck and JeepConvoy, and the tag it is given decides the side.
 * Hostile then arms the truck through Arm, Friendly adds a lure instead, and the prison truck adds
 * seats and a capturing trigger to an armed one. Arm needs the finished truck, because the gun
 * hangs on its intact model.
 */
namespace Vellrun.Content;

/// <summary>The trucks that drive in columns. The enemy's are armed; the friendly ones draw fire.</summary>
public static class Trucks
{
    private const float Mass = 3000f, CapturingRange = 6f;

    public static Template<JeepConvoy> Water { get; } = Friendly("WaterTruck", () => VehicleModels.WaterTruck);
    public static Template<JeepConvoy> Transport { get; } = Friendly("Transport", () => VehicleModels.FriendlyTruck);
    public static Template<JeepConvoy> Fuel { get; } = Hostile("FuelTruck", () => VehicleModels.FuelTruck, life: 120f, new(2f, 5f));
    public static Template<JeepConvoy> Supply { get; } = Hostile("SupplyTruck", () =>
        VehicleModels.SupplyTruck, life: 150f, new(2f, 5f));
    public static Template<JeepConvoy> Armoured { get; } =
        Hostile("ArmouredTruck", () => VehicleModels.ArmouredTruck, life: 260f, new(4f, 4f));

    /// <summary>Takes in every free soldier that it comes near.</summary>
    internal static Template<JeepConvoy> Prison { get; } = new("PrisonTruck", root =>
    {
        VehicleModel model = VehicleModels.PrisonTruck;
        JeepConvoy truck = Arm(Assemble(root, Tags.Convoy, model, life: 140f), model, new(2f, 5f));
        // The box for the seats is the hull grown by half a unit on each side, so that it also
        // reaches those who stand right against the truck.
        truck.collector = People.AddCell(root, model.Seats, Bounds.Around(model.Hull.Centre, model.Hull.Size + Vector3.One));
        // Capturing reaches 6 units, well beyond the box of the seats: this sphere notices a
        // soldier first, and the collector takes him in at the truck.
        truck.soldierTrigger = root.AddSphere("capturer", Layers.Seats, CapturingRange).Add(new SoldierCapturer());
    });

    private static Template<JeepConvoy> Friendly(string name, Func<VehicleModel> look) => new(name, root =>
    {
        // The player's tag makes the truck a friend in both its layer and the colour of its bar.
        Assemble(root, Tags.Player, look(), life: 120f);
        root.AddLure(1.1f);
    });

    private static Template<JeepConvoy> Hostile(string name, Func<VehicleModel> look, float life, GunTuning gun) =>
        new(name, root => Arm(Assemble(root, Tags.Convoy, look(), life), look(), gun));

    /// <summary>
    /// The model needs at least one mount, or the index throws. The gun goes under the intact
    /// model, so it disappears with it when the wreck takes its place.
    /// </summary>
    private static JeepConvoy Arm(JeepConvoy truck, VehicleModel model, GunTuning gun)
    {
        truck.enemyMG = Armaments.AddGun(truck.alive, model.Mounts[0], gun);
        return truck;
    }

    private static JeepConvoy Assemble(Node root, string tag, VehicleModel model, float life)
    {
        (root.Tag, root.Layer) = (tag, tag == Tags.Player ? Layers.Friend : Layers.Enemy);
        // The top of the box is set to 1.9 whatever the model's height, and AddChassis lifts its
        // bottom to 0.3, so every truck has a box 1.6 units high, clear of the ground.
        root.AddChassis(model.Hull with { Max = model.Hull.Max with { Y = 1.9f } }, Mass);
        // Require finds the body only because AddChassis has just added it, so this has to come
        // after.
        root.Require<Body>().IsInterpolated = true;
        root.AddHealthBar(2.7f, width: 2f);
        Node alive = root.AddChild("alive");
        model.AddTo(alive);
        return root.Add(new JeepConvoy { life = life, alive = alive, destroyed = Wrecks.AddVehicle(root, model, 1.4f) });
    }
}
