/*
 * Takes the player from the hangar into the flight. OnPlay checks fuel, then the helicopter's
 * purpose against the mission, then its weapons, and either stops, asks for confirmation or starts
 * at once. Every start ends in Play, which spends fuel, saves the profile, closes the hangar and
 * sets the game running. Extra ammunition, for coins or a video, ends in LoadExtraAmmo.
 */
using static Vellrun.DialogGUI;
using static Vellrun.HelicopterInfo;

namespace Vellrun;

// The way into the flight: warnings, the play button and extra ammunition.
public sealed partial class StartGameGUI
{
    private readonly RewardedVideo video = new();

    /// <summary>
    /// The fuel on display. It lags a frame behind the profile's, so that two starts in one frame spend one unit.
    /// </summary>
    private int currentLifes;

    public required Button btn_start { get; init; }
    public required Node playWarningYellow { get; init; }
    public required Node playWarningRed { get; init; }
    public required Node exrtabuttonholder { get; init; }
    public required Node extraButton { get; init; }
    public required Node extraPippa { get; init; }
    public required Label extraAmmoMultiplier { get; init; }
    public required Label extraAmmoPrice { get; init; }

    /// <summary>
    /// The price follows the mission's reward and drops any fraction of a coin: a reward of 250 and
    /// a factor of 0.25 would give 62.
    /// </summary>
    private static int ExtraAmmoPrice => (int)(Game.mission.RewardComplete * GameSettings.ExtraAmmoPrice);

    /// <summary>
    /// The first check that applies decides. Missing fuel and an attack helicopter on a transport
    /// mission end the attempt, while a cargo helicopter on an attack mission or a lack of weapons
    /// can be confirmed, which runs Play directly. Only a start without a warning goes through
    /// PlayUnwarned and its extra steps.
    /// </summary>
    public void OnPlay()
    {
        if (currentLifes == 0 && !User.HasIAP_fuel)
            Popups.ShowOutOfFuelGUI();
        else if (CannotCarry(Heli.Info.Purpose))
            Refuse();
        else if (CannotFight(Heli.Info.Purpose))
            Dialogs.Confirm("WARNING", "WRONG_HELI_TYPE", "START", Play, eDialogType.wronghelicopter);
        else if (!IsWeaponEquipped(false))
            Dialogs.Confirm("WARNING", "NO_WEAPONS_EQUIPPED", "START", Play, eDialogType.noweaponsequipped);
        else
            PlayUnwarned();
    }

    public void Play()
    {
        if (User.HasIAP_fuel)
            User.Lifes = User.MaxLifes;
        else if (currentLifes == User.Lifes)
            User.Lifes = Math.Max(User.Lifes - 1, 0);

        // Browsing does not make a helicopter current that was bought before its unlocking, but a continue and a restart need it.
        User.ActHelicopterType = currentHeliType;
        // Saving comes after the fuel and the current helicopter are set, so that both are in the
        // stored profile before the flight starts.
        User.Save();
        UserAnalytics.MissionPlayCounter();
        Game.ResetHelicopterForStart(currentHeliType);
        Sounds.playSound(SoundManager.eSoundType.GUI_start);
        Menus.CloseStartGameGUI();
        if (!GameManager.disableHUD)
            Game.ShowHud(true);
        Game.ChangeState(GameManager.eState.inprogress);
        Game.StartGame();
    }

    public void BuyExtraAmmo()
    {
        if (User.SpendCoins(ExtraAmmoPrice))
            LoadExtraAmmo();
    }

    public void BuyExtraAmmoVideo()
    {
        Sounds.PlayGUITap();
        video.Show(LoadExtraAmmo);
    }

    private static bool CannotCarry(ePurpose purpose) => purpose == ePurpose.Attack && !Game.mission.IsAttackMission();

    private static bool CannotFight(ePurpose purpose) => purpose == ePurpose.Cargo && Game.mission.IsAttackMission();

    /// <summary>
    /// The first action is null and its label empty, which leaves the player only the way back.
    /// Play is not offered here.
    /// </summary>
    private static void Refuse() => Popups.ShowDialogGUI(
        Localization.Localize("WARNING_RED"), Localization.Localize("BAD_HELI_TYPE"), null, Dialogs.JustClose,
        "", Localization.Localize("back"), eDialogType.badhelicopter);

    private void PlayUnwarned()
    {
        Play();
        Game.hud.SkipCoinCount();
        MyGameAdsManager.instance?.OpenInGameDigPrefab();
    }

    /// <summary>
    /// The yellow mark depends on the play button's state, so RefreshHeliInfo sets the button
    /// before it calls this.
    /// </summary>
    private void ShowPlayWarnings(HelicopterInfo info)
    {
        playWarningRed.IsActive = CannotCarry(info.Purpose);
        playWarningYellow.IsActive = btn_start.IsInteractable && (CannotFight(info.Purpose) || !IsWeaponEquipped(false));
    }

    private void WriteExtraAmmoOffer()
    {
        extraAmmoMultiplier.Text = $"{(int)GameSettings.ExtraAmmoMultiplier}X";
        extraAmmoPrice.Text = Wording.Number(ExtraAmmoPrice);
    }

    private void LoadExtraAmmo()
    {
        Heli.ExtraAmmo = Game.ExtraAmmoMultiplier = GameSettings.ExtraAmmoMultiplier;
        (extraButton.IsActive, extraPippa.IsActive) = (false, true);
    }
}
