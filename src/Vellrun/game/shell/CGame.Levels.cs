/*
 * Changes scenes and dresses the menu. ChangeApplicationLevel puts up the loading screen and
 * starts the routine Load, which stops the music, waits briefly and loads the scene whose build
 * index is the enum value. RandomHeli runs from Started in the menu scene.
 */
namespace Vellrun;

public sealed partial class CGame
{
    public const string MenuSceneName = "Menu";

    /// <summary>Where the display helicopter hangs in the menu scene.</summary>
    public static readonly Vector3 MenuHelicopterPosition = new(-2.11f, 1.94f, -8.36f);

    private const float SecondsWithoutButtons = 1f;
    private const float LoadingSeconds = 0.1f;
    private const float LoadingSecondsAfterTutorial = 0.0001f;

    /// <summary>The scenes, by build index.</summary>
    public enum eApplicationLevel
    {
        /// <summary>
        /// Load casts these values to build indices, so their order must match the build's scene
        /// list: menu is 0, tutorial 1, mission1 2 and mission40 41.
        /// </summary>
        menu, tutorial,
        mission1, mission2, mission3, mission4, mission5, mission6, mission7, mission8, mission9, mission10,
        mission11, mission12, mission13, mission14, mission15, mission16, mission17, mission18, mission19, mission20,
        mission21, mission22, mission23, mission24, mission25, mission26, mission27, mission28, mission29, mission30,
        mission31, mission32, mission33, mission34, mission35, mission36, mission37, mission38, mission39, mission40,
        missionDEBUG,
    }

    public void ChangeApplicationLevel(eApplicationLevel level)
    {
        Device.Current.KeepsScreenAwake = level != eApplicationLevel.menu;
        popupLayer.ShowLoadingGUI();
        Run(Load(level));
    }

    private Routine Load(eApplicationLevel level)
    {
        gameManager.OrNull()?.DestroyMusic();
        ControlManager.sleep = SecondsWithoutButtons;
        // IsTutorial tells of the scene being left, not of the level asked for.
        yield return Wait.RealSeconds(IsTutorial ? LoadingSecondsAfterTutorial : LoadingSeconds);
        Scenes.Load((int)level);
        // Only a change to the menu goes on to clear the buttons and start their pause of one
        // second anew.
        if (level != eApplicationLevel.menu)
            yield break;
        ControlManager.ResetButtons();
        ControlManager.sleep = SecondsWithoutButtons;
    }

    private static void RandomHeli()
    {
        Scenes.Find("Helicopter_MLT_01_Hind")?.Destroy();
        // Hind and Moonpod qualify even when not owned, so the pick never faces an empty array.
        HelicopterInfo.eType[] choices = Array.FindAll(
            Enum.GetValues<HelicopterInfo.eType>(),
            type => type is HelicopterInfo.eType.Hind or HelicopterInfo.eType.Moonpod
                || (type != HelicopterInfo.eType.None && User.isHelicopterOwned(type)));
        Storage.Instance.GetHelicopterMenuPrefab(Chance.Pick(choices))
            ?.Spawn(MenuHelicopterPosition, new Quaternion(0f, -0.2f, 0.2f, 1f));
    }
}
