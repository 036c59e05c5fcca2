/*
 * Runs the first screen and sends the player on from it. Init must come before the first Frame,
 * since it creates the supplies that Frame refreshes. Each button closes this menu, changes the
 * level or opens a popup, and the static flag Tutorial.goBackToMenu is set before either way into
 * the tutorial. Quitting by the button or by going back ends in the same AskToQuit dialog.
 */
namespace Vellrun;

/// <summary>The first screen: the way to the missions, the tutorial, the options and the shop.</summary>
public sealed class MainMenuGUI : GUIMenu
{
    public const int SloganCount = 15;

    private const float MenuTimeScale = 0.1f;

    private Supplies supplies = null!;

    public required Label Lifes { get; init; }

    /// <summary>Its parent is the timer panel.</summary>
    public required Label Timeleft { get; init; }

    public required Label Money { get; init; }
    public required Label lbl_slogan { get; init; }

    public void Init()
    {
        supplies = new Supplies(Money, Lifes, Timeleft);
        supplies.Refresh();
        lbl_slogan.Text = Localization.Localize($"SLOGAN_{Chance.Whole(1, SloganCount + 1)}");
        InitOkButtons([], AskToQuit);
    }

    public void OnStart()
    {
        Sounds.PlayGUITap();
        // Holds the start back only when a consent screen exists and its toggle is off; without
        // such a screen the start goes ahead.
        if (Str400Main.instance.OrNull() is { PrivacyToggle.IsOn: false } consent)
        {
            consent.ShowTipText();
            return;
        }
        Menus.CloseMainMenuGUI();
        if (Tutorial.WasPlayed)
        {
            Menus.ShowSelectMissionGUI();
            return;
        }
        // A first start is led through the tutorial by way of its mission details and not sent
        // back to the menu, unlike OnTutorial, which sets the flag to true.
        Tutorial.goBackToMenu = false;
        UserAnalytics.missionstarttime = Clock.Now.Ticks;
        Popups.ShowMissionDetailsGUI((int)CGame.eApplicationLevel.tutorial);
    }

    public void OnOptions()
    {
        Sounds.PlayGUITap();
        Menus.CloseMainMenuGUI();
        Popups.ShowOptionsGUI();
    }

    public void OnTutorial()
    {
        Sounds.PlayGUITap();
        Tutorial.goBackToMenu = true;
        ChangeLevel(CGame.eApplicationLevel.tutorial);
    }

    public void OnShop() => ShopPopupGUI.Visit();

    public void OnMoreGames()
    {
        UserAnalytics.Vellrun1PressedEvent();
        StorePages.OpenOtherGame();
    }

    public void OnQuit()
    {
        Sounds.PlayGUITap();
        // Saved before the question is asked, so progress is stored even if the dialog is never
        // answered. ExitGame saves again.
        User.Save();
        AskToQuit();
    }

    public void OnControlHint() { }

    /// <summary>
    /// Any answer other than exactly "Yes" saves and stays in the game.
    /// </summary>
    public void ExitGame(string s)
    {
        User.Save();
        if (s == "Yes")
            Runtime.RequestQuit();
    }

    public void CancelExit() { }

    public void ShowPanelEventHandler() => Time.Scale = 1f;

    /// <summary>
    /// Slows scaled time to a tenth, so that 10 real seconds count as 1, until
    /// ShowPanelEventHandler restores full speed.
    /// </summary>
    public void HidePanelEventHandler() => Time.Scale = MenuTimeScale;

    protected override void Frame()
    {
        base.Frame();
        supplies.Refresh();
    }

    private void AskToQuit() => Popups.ShowDialogGUI(
        Localization.Localize("QUIT"), Localization.Localize("QUIT_TEXT"), () => ExitGame("Yes"), CancelExit,
        Localization.Localize("YES"), Localization.Localize("NO"), DialogGUI.eDialogType.none);
}
