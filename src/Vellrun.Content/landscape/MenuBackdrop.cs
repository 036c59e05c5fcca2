namespace Vellrun.Content;

/// <summary>The view behind the main menu: a desert camp by an oasis at sunset, seen past the hovering helicopter.</summary>
public static class MenuBackdrop
{
    /// <summary>
    /// The camera looks at the helicopter from this far round, to show its side. The land and its light turn with it.
    /// </summary>
    private static readonly Quaternion Turn = Quaternion.FromEuler(0f, 26f, 0f);

    private static readonly Vector3 Helicopter = new(-2.11f, 1.94f, -8.36f);
    private static readonly Vector3 CameraFromHelicopter = new(-2f, -0.4f, -10.5f);
    private static readonly Vector3 LandFromHelicopter = new(1f, -6.4f, 10f);

    /// <summary>Adds the land, its light and the camera, and returns the camera's node.</summary>
    public static Node AddTo(Scene scene)
    {
        Light sun = new Landscape(Region.Desert, Weather.Sunset, -10f, 10f, seed: 12)
            .Flat(-30f, 30f, 0f, back: 60f).Pond(-17f, 24f, 7f).Grove(-44f, -30f).Bluff(34f, 60f, 60f, 11f, depth: 22f)
            .BaseCamp().Village(17f, 40f).Place(Scenery.MudTower, 24f, 32f).Place(Scenery.RockArch, -26f, 84f, turn: 20f)
            .Place(Scenery.Palm, -19f, 9f).Place(Scenery.Palm, -23f, 13f, turn: 160f).Place(Scenery.Palm, 14f, 24f, turn: 70f)
            .AddTo(scene);
        Node land = scene.Roots[^1];
        (land.LocalPosition, land.LocalRotation) = (Helicopter + Turn.Rotate(LandFromHelicopter), Turn);
        sun.Node.LocalRotation = Turn * Quaternion.FromEuler(28f, 42f, 0f);
        scene.Atmosphere.Sky = scene.Atmosphere.Sky! with { TowardsSun = Turn.Rotate(new Vector3(-0.1f, 0.085f, 1f)) };

        Node camera = scene.Add("Main Camera", Helicopter + Turn.Rotate(CameraFromHelicopter));
        camera.LocalRotation = Turn;
        camera.Add(new Camera { FieldOfView = 42f });
        return camera;
    }
}
