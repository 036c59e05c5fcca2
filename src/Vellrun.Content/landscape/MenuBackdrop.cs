namespace Vellrun.Content;

/// <summary>The view behind the main menu: a desert camp by an oasis at sunset, seen past the hovering helicopter.</summary>
public static class MenuBackdrop
{
    /// <summary>The land lies this far from the scene's origin, so that the helicopter hovers high in front of it.</summary>
    private static readonly Vector3 LandOffset = new(0f, -5f, 6f);

    private static readonly Vector3 CameraPosition = new(-3.6f, 2.1f, -17f);
    private static readonly Vector3 CameraEuler = new(-1f, 0f, 0f);

    /// <summary>Adds the land, its light and the camera, and returns the camera's node.</summary>
    public static Node AddTo(Scene scene)
    {
        new Landscape(Region.Desert, Weather.Sunset, -10f, 10f, seed: 12)
            .Flat(-24f, 24f, 0f).Pond(-16f, 26f, 8f).Grove(-34f, -20f).Bluff(30f, 56f, 44f, 11f, depth: 22f)
            .BaseCamp().Village(16f, 40f).Place(Scenery.MudTower, 24f, 32f).Place(Scenery.RockArch, -30f, 76f, turn: 20f)
            .Place(Scenery.Palm, -15f, 9f).Place(Scenery.Palm, -17.5f, 12f, turn: 160f).Place(Scenery.Palm, -4f, 30f, turn: 70f)
            .AddTo(scene);
        scene.Roots[^1].LocalPosition = LandOffset;

        Node camera = scene.Add(new Node("Main Camera") { LocalPosition = CameraPosition, LocalEuler = CameraEuler });
        camera.Add(new Camera { FieldOfView = 42f });
        return camera;
    }
}
