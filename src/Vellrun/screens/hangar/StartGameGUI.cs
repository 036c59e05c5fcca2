/*
 * Runs the hangar menu from opening to leaving. Init picks the first helicopter, mounts the stored
 * weapons and draws every panel, after which browsing and purchases go through SelectCopter. That
 * method changes the game manager's helicopter first and then redraws from it, since the slots,
 * warnings and weapon pictures read the live helicopter. currentHeliType is the type on show and
 * can differ from the profile's current one while the helicopter is locked or not owned. Frame
 * keeps the money, fuel and time up to date.
 */
using static Vellrun.HelicopterInfo;

namespace Vellrun;

/// <summary>
/// The hangar, where the helicopter and its weapons are chosen before a mission. The helicopter on show is the game manager's
/// own, so what is seen is what flies.
/// </summary>
public sealed partial class StartGameGUI : GUIMenu
{
    /// <summary>
    /// The health that fills the whole bar: 2.5 fills half of it. FullBarHandling does the same for
    /// handling.
    /// </summary>
    private const float FullBarHealth = 5f;
    private const float FullBarHandling = 1.2f;

    /// <summary>By <see cref="eType"/>.</summary>
    private static readonly string[] FixedNames =
    [
        "None", "索科尔", "武士", "眼镜蛇", "NH90直升机", "WZ-10", "野马", "阿帕奇", "哈罗", "雌鹿武装直升机", "月球仓", "单兵机", "UFO",
        "灰鹰", "飞猪", "鱼鹰", "武装直升机",
    ];

    /// <summary>
    /// Set in Init, which must run before the first Frame, because that refreshes it.
    /// </summary>
    private Supplies supplies = null!;
    /// <summary>
    /// Browse falls back on this place when the type on show is not in the browsing order.
    /// </summary>
    private int selectedHelicopterIndex;

    public required Label HelicopterName { get; init; }

    /// <summary>The helicopter's name in the current language, under its fixed one.</summary>
    public required Label HelicopterCaption { get; init; }

    public required Picture HelicopterHealth { get; init; }
    public required Picture HelicopterHandling { get; init; }
    public required Label HelicopterCapacity { get; init; }
    public required Picture helicopterTypeAttack { get; init; }
    public required Picture helicopterTypeCargo { get; init; }
    public required Picture helicopterTypeMulti { get; init; }
    public required Picture slotsSoldier { get; init; }
    public required Picture slotsWeapon { get; init; }
    public Node? SoldierWeaponsHolder { get; init; }
    public Node? newHelicopterWarning { get; init; }
    public required Label MoneyLabel { get; init; }
    public required Label TimeLabel { get; init; }
    public required Label LifesLabel { get; init; }

    public eType currentHeliType { get; private set; }

    private static Helicopter Heli => Game.helicopter;
    /// <summary>
    /// Every type put on show must have an entry in the settings, as the callers use the result
    /// without a null check.
    /// </summary>
    private HelicopterInfo CurrentInfo => GameSettings.GetHelicopterInfo(currentHeliType)!;

    public void Init()
    {
        Purchase.Attach();
        Popups.StartGameGUI = this;
        supplies = new Supplies(MoneyLabel, LifesLabel, TimeLabel);
        newHelicopterWarning?.IsActive = false;
        // Reads IsJustLevelUp, so the flag may be cleared only afterwards. Clearing it keeps the
        // mark from returning at the next visit.
        MarkNewWeapon();
        User.IsJustLevelUp = false;

        currentHeliType = TakeOpeningChoice();
        // Skipped when the profile and the loaded helicopter already match the choice, which
        // spares a tap sound and a change of helicopter.
        if (currentHeliType != User.ActHelicopterType || currentHeliType != Heli.Type)
            SelectCopter(currentHeliType);
        // Comes after the selection, since WeaponIn depends on the helicopter's purpose, and
        // before RefreshHeliInfo, whose warnings count the mounted weapons.
        MountStoredWeapons();
        User.Save();

        WriteMission(Game.mission);
        WriteExtraAmmoOffer();
        InitOkButtons(null, OnBack);
        RefreshHeliInfo(currentHeliType);
        RefreshWeaponList();
        RefreshSupplies();
    }

    /// <summary>Puts a helicopter on show. It becomes the profile's current one only if it is unlocked and owned.</summary>
    public void SelectCopter(eType type)
    {
        Sounds.PlayGUITap();
        currentHeliType = type;
        // Everything below that reads Heli, such as the slot list, needs the new helicopter in
        // place.
        Game.ChangeHelicopter(type);
        bool isUnlocked = User.IsHelicopterUnlocked(type);
        // An unlocked helicopter without a price becomes the player's by being shown, except for
        // these three types. This precedes the ownership test below, so a gift also becomes
        // current straight away.
        if (isUnlocked && type is not (eType.Hind or eType.Moonpod or eType.BlockHawk) && CurrentInfo.Price <= 0)
            User.BuyHelicopter(type);
        if (isUnlocked && User.isHelicopterOwned(type))
            User.ActHelicopterType = type;
        Log.Info($"type-------{type}----isHelicopterOwned--{User.isHelicopterOwned(type)}");
        RefreshWeaponList();
        RefreshHeliInfo(type);
        User.Save();
        OfferVideoInstead(type);
    }

    public void RefreshHeliInfo(eType type)
    {
        HelicopterInfo info = GameSettings.GetHelicopterInfo(type)!;
        (bool isOwned, bool isUnlocked) = (User.isHelicopterOwned(type), User.IsHelicopterUnlocked(type));
        Log.Info($"type-------{type}----flag---IsHelicopterUnlocked--{isUnlocked}--flag2---isHelicopterOwned--{isOwned}");
        (HelicopterName.Text, HelicopterCaption.Text) = (FixedNames[(int)type], Localization.Localize(info.Name));
        HelicopterHealth.Fill = info.Health / FullBarHealth;
        HelicopterHandling.Fill = info.Handling / FullBarHandling;
        ShowPurpose(info);
        ShowCapacity(info);
        ShowWayToObtain(info);
        // RefreshWeaponButtons sets the yellow warning from the weapons alone. ShowPlayWarnings
        // then replaces it with the full rule, which needs the button state set in between.
        RefreshWeaponButtons();
        btn_start.IsInteractable = isOwned;
        ShowPlayWarnings(info);
        Game.hud.SetHeliMax(info.Slots);
        Game.hud.SetHeliAct(0);
    }

    public void OnNextCopter()
    {
        Browse(1);
        Log.Info($"当前选择的飞机为：-----------------{currentHeliType}");
    }

    public void OnPreviousCopter() => Browse(-1);

    public void OnShop()
    {
        Popups.CloseShopPopupGUI();
        ShopPopupGUI.Visit();
    }

    public void OnBack()
    {
        // With the picker open, going back only closes the picker. The hangar is left on the next
        // press.
        if (WeaponPicker.IsActiveInWorld)
        {
            ShowPanel(Main);
            return;
        }
        if (Heli.ExtraAmmo > 1f)
            User.RegisterCoin(ExtraAmmoPrice);
        User.ShowMissionSelect = true;
        Sounds.PlayGUIBack();
        Menus.CloseStartGameGUI();
        ChangeLevel(CGame.eApplicationLevel.menu);
    }

    protected override void Created()
    {
        // Inactive cards are included because the picker switches cards off, and a card missed
        // here could never be offered.
        weaponCards.AddRange(WeaponPickerHolder.Node.GetAllInChildren<WeaponCard>(includeInactive: true));
        btn_start.Clicked += OnPlay;
    }

    protected override void Frame()
    {
        base.Frame();
        RefreshSupplies();
    }

    protected override void Disabled() => video.Abandon();

    protected override void Destroyed()
    {
        base.Destroyed();
        // Pairs with Attach in Init. The purchase stays attached by itself and would go on calling
        // this menu after its end.
        Purchase.Detach();
    }

    /// <summary>
    /// A restart keeps the profile's helicopter, while any other visit opens with the last unlocked
    /// one that suits the mission. The restart flag is used up here, so a second call would choose
    /// by mission. Without a result it is Sokol.
    /// </summary>
    private static eType TakeOpeningChoice()
    {
        HelicopterInfo? choice = User.isRestart
            ? GameSettings.GetHelicopterInfo(User.ActHelicopterType)
            : GameSettings.SelectLastUnlockedHeliOfType(Game.mission.IsAttackMission() ? ePurpose.Attack : ePurpose.Cargo);
        User.isRestart = false;
        return choice?.Type ?? eType.Sokol;
    }

    private void RefreshSupplies()
    {
        supplies.Refresh();
        // OnPlay and Play work with this copy, so it has to be renewed whenever the supplies are
        // drawn.
        currentLifes = User.Lifes;
    }

    private void Browse(int step)
    {
        List<eType> order = GameSettings.HelicopterOrder!;
        // A type listed twice counts at its last place, and one not listed keeps the previous
        // index.
        if (order.LastIndexOf(currentHeliType) is >= 0 and int place)
            selectedHelicopterIndex = place;
        // Adding the count keeps the sum from going negative: with 5 entries, a step back from 0
        // gives (0 - 1 + 5) % 5 = 4, and a step on from 4 gives 0. The order must not be empty.
        selectedHelicopterIndex = (selectedHelicopterIndex + step + order.Count) % order.Count;
        SelectCopter(order[selectedHelicopterIndex]);
        newHelicopterWarning?.IsActive = false;
    }

    private void ShowPurpose(HelicopterInfo info)
    {
        helicopterTypeAttack.Node.IsActive = info.Purpose == ePurpose.Attack;
        helicopterTypeCargo.Node.IsActive = info.Purpose == ePurpose.Cargo;
        helicopterTypeMulti.Node.IsActive = info.Purpose == ePurpose.Multi;
        SoldierWeaponsHolder?.IsActive = false;
    }

    /// <summary>A multi-purpose helicopter shows its seats, and its mounts beside them.</summary>
    private void ShowCapacity(HelicopterInfo info)
    {
        bool isMulti = info.Purpose == ePurpose.Multi;
        string mounts = info.Type switch
        {
            eType.Hind when isMulti => "      x7",
            eType.Moonpod or eType.Ufo when isMulti => "      x2",
            _ => "",
        };
        (HelicopterCapacity.Text, HelicopterCapacity.Wraps) = ($"x{info.Slots}{mounts}", !isMulti);
        slotsSoldier.Node.IsActive = info.Purpose != ePurpose.Attack;
        slotsWeapon.Node.IsActive = isMulti || info.Purpose == ePurpose.Attack;
        // The weapon picture moves aside for a multi-purpose helicopter, where the seats are shown
        // too, and takes the left position when it stands alone.
        slotsWeapon.Node.LocalPosition = new Vector3(isMulti ? 45f : -3.2f, 1.8f, 0f);
    }
}
