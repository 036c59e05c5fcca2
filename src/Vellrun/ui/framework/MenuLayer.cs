/*
 * Spawns each menu from its template under this layer's node and then calls its Init. Showing a
 * menu again first closes the one that is open, so each property refers to the latest. The main
 * menu and the map are destroyed on closing, while the hangar is only deactivated.
 */
namespace Vellrun;

/// <summary>Opens and closes the three full-screen menus: main menu, mission map and hangar.</summary>
public sealed class MenuLayer : Script
{
    public required Template<MainMenuGUI> p_MainMenuGUI { get; init; }
    public required Template<SelectMissionGUI> p_SelectMissionGUI { get; init; }
    public required Template<StartGameGUI> p_StartGameGUI { get; init; }

    public MainMenuGUI? mainMenuGUI { get; private set; }
    public SelectMissionGUI? selectMissionGUI { get; private set; }
    public StartGameGUI? StartGameGUI { get; private set; }

    public void ShowMainMenuGUI()
    {
        CloseMainMenuGUI();
        mainMenuGUI = p_MainMenuGUI.Spawn(Node);
        mainMenuGUI.Init();
    }

    public void CloseMainMenuGUI() => mainMenuGUI = PopupLayer.Discard(mainMenuGUI);

    /// <summary>
    /// Keeps the menu and its state, unlike closing; does nothing when no main menu is open.
    /// </summary>
    public void EnableMainMenu(bool enable) => mainMenuGUI?.Node.IsActive = enable;

    public void ShowSelectMissionGUI()
    {
        CloseSelectMissionGUI();
        selectMissionGUI = p_SelectMissionGUI.Spawn(Node);
        selectMissionGUI.Init();
    }

    public void CloseSelectMissionGUI() => selectMissionGUI = PopupLayer.Discard(selectMissionGUI);

    public void ShowStartGameGUI()
    {
        CloseStartGameGUI();
        StartGameGUI = p_StartGameGUI.Spawn(Node);
        StartGameGUI.Init();
    }

    /// <summary>Hides the hangar; it stays in the scene.</summary>
    public void CloseStartGameGUI()
    {
        StartGameGUI?.Node.IsActive = false;
        // Only the reference is dropped here, so the next showing spawns a new hangar.
        StartGameGUI = null;
        CGame.popupLayer.CloseWaitGUI();
    }
}
