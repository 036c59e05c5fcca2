/*
 * Stages small 3D scenes and offers them as sprites, one album for each region. Of picks the album
 * by level; within it, a photograph is found by its Subject. Album wraps Arrange in a callback for
 * each picture, and Arrange sets up camera, haze, ground and trees before Stage adds the actors
 * for the subject. The actors hang on nodes made by At, all under one set, with Y 0 as the ground.
 */
using static Vellrun.MissionDetailsGUI;

namespace Vellrun.Content;

/// <summary>The briefing's photographs: a little staged scene for each kind of mission, in each region.</summary>
public static class MissionPhotos
{
    /// <summary>
    /// The arms mirror each other, so the two angles need opposite signs.
    /// </summary>
    private static readonly SoldierPose Hailing =
        SoldierPose.Standing with { RightArm = new(0f, 0f, 155f), LeftArm = new(0f, 0f, -155f) };

    private static readonly Sprite[] Desert = Album(new(Region.Desert, 0x4F9BD9, 0xF6E3BC, Scenery.Palm, Scenery.MudHouse));
    private static readonly Sprite[] Taiga = Album(new(Region.Taiga, 0x6C93BF, 0xE4ECF2, Scenery.Fir, Scenery.LogCabin));
    private static readonly Sprite[] Coast = Album(new(Region.Coast, 0x5C8FC4, 0xF3DDC0, Scenery.Birch, Scenery.RedCottage));

    /// <summary>The photographs of the region in which a level lies, by <see cref="Subject"/>.</summary>
    public static Sprite[] Of(int level) => (CGame.eApplicationLevel)level switch
    {
        < CGame.eApplicationLevel.mission15 => Desert,
        < CGame.eApplicationLevel.mission28 => Taiga,
        _ => Coast,
    };

    /// <summary>
    /// GetValues returns the subjects in order of their numbers, so using a Subject as index works
    /// only while those numbers run from 0 without gaps.
    /// </summary>
    private static Sprite[] Album(Setting setting) =>
    [
        .. Enum.GetValues<Subject>().Select(subject =>
            new Sprite(new Photograph($"{setting.Region} {subject} photo", 720, 520, () => Arrange(subject, setting)))),
    ];

    private static Scene Arrange(Subject subject, Setting setting)
    {
        Color haze = Color.Hex(setting.Haze);
        // The camera stands at z -13 and looks towards positive z, so a smaller z is nearer to the
        // viewer.
        Scene scene = Portraits.Stage(new Vector3(0f, 3f, -13f), new Vector3(0f, 3.2f, 0f), 39f);
        (scene.Atmosphere.FogColor, scene.Atmosphere.FogStart, scene.Atmosphere.FogEnd) = (haze, 20f, 190f);
        // The sky shares its haze colour with the fog, so the far ground fades into the horizon
        // without an edge. The fog starts at 20, behind the main actors.
        scene.Atmosphere.Sky = new Sky(Color.Hex(setting.Sky), haze);
        Node set = scene.Add("set");
        set.Add(new MeshView(MeshBuilder.Make(mesh => Ground(mesh, setting.Region))) { CastsShadow = false });
        // Heading comes from x to vary the trees: -9 gives -360, a full turn, while -12 and 12
        // give -480 and 480, a third of a turn either way.
        foreach ((float x, float z) in new[] { (-9f, 12f), (-12f, 19f), (12f, 20f) })
            set.At(x, 0f, z, x * 40f).AddChild(setting.Tree.CreateNode("tree"));
        Stage(subject, set, setting.House);
        return scene;
    }

    private static void Stage(Subject subject, Node set, SceneryModel house)
    {
        switch (subject)
        {
            case Subject.Soldiers:
                HelicopterModels.Sokol.AddCruising(set.At(-1.2f, 3.7f, 0f, 125f));
                // The turn grows with x, from 203.6 to 239.6 degrees, so the men don't stand in
                // parallel.
                foreach ((float x, float z) in new[] { (1.4f, -3.2f), (2.4f, -2.2f), (3.3f, -3.4f), (0.3f, -2f) })
                    Soldier(set.At(x, 0f, z, 200f + x * 12f), Hailing);
                break;
            case Subject.FastRope:
                HelicopterModels.BlockHawk.AddCruising(set.At(0f, 5.2f, 0f, 115f));
                set.At(0f, 0f, 7f, 20f).AddChild(house.CreateNode("house"));
                // The rope hangs from 4.8 to 0.2, just off the ground, and the first soldier is
                // placed beside it at 2.3, halfway down.
                Rope(set, new Vector3(0.2f, 4.8f, -0.9f), 4.6f);
                Soldier(set.At(0.4f, 2.3f, -1f, 250f),
                    SoldierPose.Standing with { RightArm = new(-160f, 0f, 0f), LeftArm = new(-130f, 0f, 0f) });
                Soldier(set.At(-1.5f, 0f, -2f, 220f), SoldierPose.Standing);
                break;
            case Subject.Cargo or Subject.Build:
                bool builds = subject == Subject.Build;
                (builds ? HelicopterModels.Stallion : HelicopterModels.NH90).AddCruising(set.At(-1f, 5.1f, 0.5f, 115f));
                // Rope, helicopter and load share x and z, but nothing ties them together. The
                // rope ends at 2.5, over the load at 1.8, so all three have to be moved together.
                Rope(set, new Vector3(-1f, 4.6f, 0.5f), 2.1f);
                (builds ? CrateModels.Girders : CrateModels.Wooden).AddTo(set.At(-1f, 1.8f, 0.5f, 25f));
                (builds ? OutpostModels.WatchTower : OutpostModels.CommandPost).AddTo(set.At(4.5f, 0f, 5f, 200f));
                Soldier(set.At(1.6f, 0f, -2f, 240f), Hailing);
                break;
            case Subject.Escort or Subject.Convoy:
                bool escorts = subject == Subject.Escort;
                (escorts ? HelicopterModels.Cobra : HelicopterModels.Hog).AddCruising(set.At(-1f, 5f, 1f, 120f, pitch: 10f));
                (escorts ? VehicleModels.WaterTruck : VehicleModels.PrisonTruck).AddTo(set.At(1.8f, 0f, -0.5f, 120f));
                (escorts ? VehicleModels.FriendlyTruck : VehicleModels.FuelTruck).AddTo(set.At(-3.6f, 0f, 2.8f, 120f));
                break;
            // Takes Defence and every subject not named above. Both show a tank under attack;
            // Defence adds a radar station, the others a rocket launcher.
            default:
                HelicopterModels.Apache.AddCruising(set.At(-2.2f, 4.6f, 0f, 115f, pitch: 14f));
                Armed(VehicleModels.Tank, set.At(2.8f, 0f, 0f, 245f));
                if (subject == Subject.Defence)
                    OutpostModels.RadarStation.AddTo(set.At(-4.5f, 0f, 6f, 160f));
                else
                    Armed(VehicleModels.RocketLauncher, set.At(-1.5f, 0f, 3f, 235f));
                break;
        }
    }

    /// <summary>
    /// Makes a new node on each call, so a pose or scale given to one actor doesn't touch another.
    /// </summary>
    private static Node At(this Node set, float x, float y, float z, float heading, float pitch = 0f) =>
        set.AddChild(new Node("actor") { LocalPosition = new Vector3(x, y, z), LocalEuler = new Vector3(pitch, heading, 0f) });

    private static void Soldier(Node place, SoldierPose pose)
    {
        // Scales the whole node, so the place must belong to this soldier alone.
        place.LocalScale = new Vector3(1.25f);
        place.Add(new MeshView(SoldierModel.Friend.Figure(pose)));
    }

    /// <summary>
    /// Turrets are models of their own and are set on the vehicle's mounts here. As children of the
    /// same place, they turn with the vehicle.
    /// </summary>
    private static void Armed(VehicleModel vehicle, Node place)
    {
        vehicle.AddTo(place);
        foreach (TurretMount mount in vehicle.Mounts)
            mount.Turret.AddTo(place.AddChild("turret", mount.Position));
    }

    private static void Rope(Node set, Vector3 top, float length) =>
        set.AddChild("rope")
            .Add(new MeshView(MeshBuilder.Make(mesh => mesh.Rod(top, top + Vector3.Down * length, 0.035f, Inks.Black))));

    private static void Ground(MeshBuilder mesh, Region region)
    {
        var country = Country.Of(region);
        // The box is 2 high and centred at -1, which puts its top at 0, where the actors stand.
        mesh.Box(Vector3.Down, new Vector3(700f, 2f, 700f), country.Soil);
        for (int i = -4; i <= 4; i++)
        {
            // A repeatable scatter from 7 to 13: i = 0 gives 9, and i = -1 gives 13.
            float height = 7f + (i * i * 5 + i + 9) % 7;
            // The remainder keeps the sign of i, so odd hills to the left stand at z 25 and are
            // 1.5 high in this measure, those to the right at 43 and 2.9, and even ones at 34 and
            // 2.2.
            mesh.Ball(new Vector3(i * 11f, 0f, 34f + i % 2 * 9f), new Vector3(11f, 2.2f + i % 2 * 0.7f, 7f),
                country.Soil * 0.97f, 7);
            // The pairs are radius and height, from the foot up. A top ring of 7 gives a
            // flat-topped hill, one of 3 a pointed one, and the last pair closes it.
            mesh.Lathe(new Vector3(i * 27f + 8f, 0f, 105f + i % 3 * 14f), country.Strata[0], 6, (13f, 0f), (8f, height / 2f),
                country.HasFarStrata ? (7f, height) : (3f, height), (0f, height));
        }
    }

    private sealed record Setting(Region Region, int Sky, int Haze, SceneryModel Tree, SceneryModel House);
}
