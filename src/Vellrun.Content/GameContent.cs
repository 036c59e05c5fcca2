/*
 * Gathers what a host needs to launch the game: a function that builds scenes on demand, a table
 * of resources filled once per launch, and the layer rules.
 */
namespace Vellrun.Content;

/// <summary>The whole game, ready for a host to add its device, store and clock.</summary>
public static class GameContent
{
    public static Launch CreateLaunch() => new() { Scenes = BuildScene, Resources = CreateResources(), Layers = LayerRules.Table };

    /// <summary>
    /// Index 0 is the menu; any other number goes to Missions.Build unchecked.
    /// </summary>
    private static Scene BuildScene(int buildIndex) => buildIndex == 0 ? MenuScene.Create() : Missions.Build(buildIndex);

    private static Resources CreateResources()
    {
        var resources = new Resources();
        Shaders.AddTo(resources);
        SoundLibrary.AddTo(resources);
        WeaponLayouts.AddTo(resources);
        RopeTemplates.AddTo(resources);
        WorldTemplates.AddTo(resources);
        Fonts.AddTo(resources);
        resources.Add(TutorialLayout.Bubble.Name, () => TutorialLayout.Bubble);
        AgeBadges.AddTo(resources);
        return resources;
    }
}
