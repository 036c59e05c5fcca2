namespace Vellrun.Content;

/// <summary>The view behind the main menu: a desert camp by an oasis at sunset, seen past the hovering helicopter.</summary>
public static class MenuBackdrop
{
    /// <summary>
    /// The camera looks at the helicopter from this far round, to show its side. The land and its light turn with it.
    /// </summary>
    private static readonly Quaternion Turn = Quaternion.FromEuler(0f, 26f, 0f);

    private static readonly Vector3 Helicopter = new(-2.11f, 1.94f, -8.36f);
    private static readonly Vector3 CameraFromHelicopter = new(-2f, -1.1f, -10.5f);
    private static readonly Vector3 LandFromHelicopter = new(3f, -8f, 17f);

    /// <summary>Adds the land, its light and the camera, and returns the camera's node.</summary>
    public static Node AddTo(Scene scene)
    {
        Light sun = new Landscape(Region.Desert, Weather.Sunset, -10f, 10f, seed: 12)
            .Flat(-30f, 30f, 0f, back: 60f).Pond(-6f, 30f, 9f).Grove(-44f, -30f).Bluff(34f, 60f, 60f, 11f, depth: 22f)
            .BaseCamp().Village(17f, 40f).Place(Scenery.MudTower, 30f, 34f).Place(Scenery.RockArch, -24f, 100f, turn: 20f)
            .Place(Scenery.Palm, -15f, 20f).Place(Scenery.Palm, -18f, 23f, turn: 160f).Place(Scenery.Palm, 9f, 27f, turn: 70f)
            .AddTo(scene);
        Node land = scene.Roots[^1];
        (land.LocalPosition, land.LocalRotation) = (Helicopter + Turn.Rotate(LandFromHelicopter), Turn);
        sun.Node.LocalRotation = Turn * Quaternion.FromEuler(28f, 42f, 0f);
        scene.Atmosphere.Sky = scene.Atmosphere.Sky! with { TowardsSun = Turn.Rotate(new Vector3(-0.09f, 0.075f, 1f)) };

        Node camera = scene.Add("Main Camera", Helicopter + Turn.Rotate(CameraFromHelicopter));
        camera.LocalRotation = Turn * Quaternion.FromEuler(-3f, 0f, 0f);
        camera.Add(new Camera { FieldOfView = 42f });
        return camera;
    }
}
