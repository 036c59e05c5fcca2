/*
 * Frames a scene in two steps: Begin creates it with the shared foundations, the caller adds its
 * own roots, and Finish closes it with Storage and CGame. Call Finish last, with the scene that
 * Begin returned, or later roots would come after the controller.
 */
namespace Vellrun.Content;

/// <summary>
/// What every scene holds. Roots are created in their order, so the foundations go in first and the controller last.
/// </summary>
internal static class SceneShell
{
    private static readonly Template<TimeManager> FuelTimer = new("TimeManager", root => root.Add(new TimeManager()));

    public static Scene Begin(string name)
    {
        var scene = new Scene(name);
        SceneTables.AddTo(scene);
        scene.Add("SoundManager").Add(new SoundManager());
        // Adds nothing once a PluginManager exists, so a later scene does not get these nodes
        // again.
        LastingServices.AddTo(scene);
        return scene;
    }

    /// <summary>
    /// The dust colour goes only to the flying helicopters; without a tutorial, p_Tutorial is null.
    /// </summary>
    public static Scene Finish(Scene scene, eLayerType layerType, Color dust, Tutorial? tutorial = null)
    {
        scene.Add("Storage").Add(new Storage
        {
            p_helicopters = HelicopterTemplates.Flying(dust),
            p_helicopters_menu = HelicopterTemplates.OnDisplay,
            p_weapons = WeaponTemplates.All,
            p_sprites = WeaponLayouts.CardBackgrounds,
            p_dogtag = WorldTemplates.Dogtag,
            p_enemy_soldier = WorldTemplates.EnemySoldier,
        });
        scene.Add("CGame").Add(new CGame
        {
            layerType = layerType,
            p_PopupLayer = LayerLayouts.Popups,
            p_MenuLayer = LayerLayouts.Menus,
            p_timeManager = FuelTimer,
            p_Tutorial = tutorial,
        });
        return scene;
    }
}
