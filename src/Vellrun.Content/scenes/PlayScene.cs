namespace Vellrun.Content;

/// <summary>Puts a mission's world into a scene that can be played.</summary>
public static class PlayScene
{
    internal static readonly Color Sand = Color.Hex(0xE3B873);

    private static readonly Vector3 HangarCamera = new(6.8f, 4.4f, -9f);
    private static readonly Vector3 HangarFocus = new(0.2f, 0.8f, 0f);

    /// <param name="name">The scene's name.</param>
    /// <param name="manager">The game manager, with the mission's convoys, crates, dog-tag places and weather.</param>
    /// <param name="addWorld">Adds the world's roots, which are created before the mission is set up, and its atmosphere.</param>
    /// <param name="tutorial">The lessons, in the tutorial's scene.</param>
    /// <param name="dust">The colour that the rotor blows up; sand unless given.</param>
    public static Scene Create(string name, GameManager manager, Action<Scene> addWorld, Tutorial? tutorial = null,
        Color? dust = null)
    {
        Scene scene = SceneShell.Begin(name);
        Node camera = scene.Add("Main Camera", HangarCamera);
        camera.LookAt(HangarFocus);
        camera.Add(new Camera());
        camera.Add(new MissionLens());
        camera.Add(new PostEffect());
        addWorld(scene);

        (manager.p_HUD, manager.ropePrefabs) = (HudLayout.Template, RopeTemplates.ByIndex);
        Node managers = scene.Add("GameManager");
        managers.Add(manager);
        managers.Add(new CameraManager());
        return SceneShell.Finish(scene, eLayerType.Game, dust ?? Sand, tutorial);
    }
}
