/*
 * Lets the player fill the helicopter's weapon slots. OnWeaponSlot opens the picker with the cards
 * that fit, Equip leads to a Select method that writes the type into the profile, and Mount hands
 * it to the game manager, saves, closes the picker and redraws the slots. WeaponIn reads the
 * profile back by the same rule that the Select methods write it. What counts as armed is taken
 * from the weapons on the helicopter itself, so mounting has to come before redrawing.
 */
using static Vellrun.WeaponCard;
using static Vellrun.WeaponInfo;
using ePurpose = Vellrun.HelicopterInfo.ePurpose;

namespace Vellrun;

// The five weapon slots and the picker. Every choice is stored and mounted at once.
public sealed partial class StartGameGUI
{
    public const float CardHeight = 102f;

    /// <summary>
    /// The door slot opens at this level of the player: it is hidden at 3 and shown at 4.
    /// </summary>
    private const int FirstArmedLevel = 4;

    public required Node Main { get; init; }
    public required Node WeaponPicker { get; init; }

    /// <summary>The picker's scrolled content, with every card under it.</summary>
    public required Box WeaponPickerHolder { get; init; }

    public required Node DoorWeaponsHolder { get; init; }
    public required Node NoseWeaponsHolder { get; init; }
    public required Node WingInnerWeaponsHolder { get; init; }
    public required Node WingMiddleWeaponsHolder { get; init; }
    public required Node WingOuterWeaponsHolder { get; init; }
    public required Node door_info_holder { get; init; }
    public required Node nose_info_holder { get; init; }
    public required Node inner_info_holder { get; init; }
    public required Node middle_info_holder { get; init; }
    public required Node outer_info_holder { get; init; }
    public required Node newMainWeaponWarning { get; init; }
    public required Node newDoorWeaponWarning { get; init; }
    public required Node[] newWingWeaponWarnings { get; init; }

    /// <summary>
    /// Filled once in Created. Until then the picker has nothing to show and CanCarryAnyWeapon
    /// finds nothing.
    /// </summary>
    public List<WeaponCard> weaponCards { get; } = [];

    /// <summary>The slot whose picker is open.</summary>
    public eWeaponSlot selectedslot { get; private set; }

    /// <summary>The resource path of the template that pictures a weapon in its slot.</summary>
    public static string GetWeaponImagePrefab(eType type) => type switch
    {
        eType.M60 => "weapon_stats_nose_gatling",
        eType.Rocket => "weapon_stats_wing_rocket",
        eType.Minigun => "weapon_stats_nose_chaingun",
        eType.TOW => "weapon_stats_wing_AGrocket",
        eType.M60DoorMounted => "weapon_stats_door_m60",
        eType.MinigunDoorMounted => "weapon_stats_door_minigun",
        eType.MinimiDoorMounted => "weapon_stats_door_gunner",
        eType.GrenadeLauncherNose => "weapon_stats_nose_grenade",
        eType.Gunpod => "weapon_stats_wing_gunpod",
        eType.GunpodGatling => "weapon_stats_wing_gatling",
        eType.GrenadeLauncherDoorMounted => "weapon_stats_grenade",
        _ => "weapon_taptoselect",
    };

    /// <summary>
    /// The profile's weapon for a slot of the helicopter on show. Only cargo helicopters keep a door weapon apart.
    /// </summary>
    public static eType WeaponIn(eWeaponSlot slot) => slot switch
    {
        eWeaponSlot.Door when Heli.Purpose == ePurpose.Cargo => User.ActDoorWeaponType,
        eWeaponSlot.WingInner => User.ActWingInnerWeaponType,
        eWeaponSlot.WingMiddle => User.ActWingMiddleWeaponType,
        eWeaponSlot.WingOuter => User.ActWingOuterWeaponType,
        _ => User.ActMainWeaponType,
    };

    /// <summary>Fills the bars named "progressbar_color" under the nodes "ammo", "firerate" and "damage".</summary>
    public static void ProgressBar(Node o, eType Type)
    {
        // A type without settings leaves the bars as the template has them.
        if (GameSettings.GetWeaponInfo(Type) is not { } info)
            return;
        (float ammo, float fireRate, float damage) = BarsOf(info);
        // Inactive nodes are searched too, so bars that are hidden for now are also filled.
        foreach (Node stat in o.Tree(includeInactive: true).Where(node => node.Name is "ammo" or "firerate" or "damage"))
        {
            foreach (Picture bar in stat.GetAllInChildren<Picture>(includeInactive: true)
                .Where(bar => bar.Node.Name == "progressbar_color"))
                bar.Fill = stat.Name == "ammo" ? ammo : stat.Name == "firerate" ? fireRate : damage;
        }
    }

    /// <summary>
    /// Unless the level is ignored, the first mission counts as armed, and so does a helicopter that can carry no weapon on
    /// this mission: there is none to be had for it.
    /// </summary>
    public bool IsWeaponEquipped(bool ignorelevel) =>
        (!ignorelevel && (Game.mission.Level == User.FirstMissionLevel || !CanCarryAnyWeapon()))
        || Heli.mainWeapons.Count + Heli.wingInnerWeapons.Count + Heli.wingMiddleWeapons.Count + Heli.wingOuterWeapons.Count > 0;

    /// <summary>
    /// The number must be the value of an eWeaponSlot member. Opening a slot clears its new-weapon
    /// mark, and opening a wing slot clears the marks of the whole wing.
    /// </summary>
    public void OnWeaponSlot(int slot)
    {
        Sounds.PlayGUITap();
        selectedslot = (eWeaponSlot)slot;
        ShowNewWeaponMark(selectedslot, false);
        ShowWeaponPicker(selectedslot);
    }

    public void ShowWeaponPicker(eWeaponSlot slot)
    {
        int shown = 0;
        foreach (WeaponCard card in weaponCards)
        {
            // Wing weapons are interchangeable between the three wing slots, so a card made for
            // one of them appears for the others too.
            card.Node.IsActive = card.Slot == slot || (IsWing(card.Slot) && IsWing(slot));
            if (!card.Node.IsActive)
                continue;
            // Only shown cards advance the counter, so hidden ones leave no gap. Three cards sit
            // at 0, -102 and -204, and the content becomes 306 high.
            card.Node.Box.Position = new Vector2(0f, -CardHeight * shown++);
            card.Refresh();
        }
        WeaponPickerHolder.Size = WeaponPickerHolder.Size with { Y = shown * CardHeight };
        ShowPanel(WeaponPicker);
        WeaponPickerHolder.Node.GetInParents<ScrollView>()?.Share = 1f;
    }

    public void HideWeaponPicker()
    {
        Sounds.PlayGUIBack();
        ShowPanel(Main);
    }

    /// <summary>Fits a weapon to a slot; <see cref="eType.None"/> empties it.</summary>
    public void Equip(eWeaponSlot slot, eType type)
    {
        // Nose and Door both end in SelectWeapon, where the helicopter's purpose and not the slot
        // decides which profile field is written.
        if (slot == eWeaponSlot.WingInner)
            SelectWeaponInnerWing(type);
        else if (slot == eWeaponSlot.WingMiddle)
            SelectWeaponMiddleWing(type);
        else if (slot == eWeaponSlot.WingOuter)
            SelectWeaponOuterWing(type);
        else
            SelectWeapon(type, Heli.Purpose);
    }

    public void SelectWeapon(eType type, ePurpose purpose)
    {
        Sounds.PlayGUITap();
        // This mirrors WeaponIn: only Cargo uses the door field, while Attack2, which also has a
        // door slot, keeps its weapon in the main one. Change both together, or a slot will
        // picture a weapon other than the one chosen.
        if (purpose == ePurpose.Cargo)
            User.ActDoorWeaponType = type;
        else
            User.ActMainWeaponType = type;
        Mount(Game.ChangeWeapon, type);
    }

    /// <summary>
    /// The assignment is evaluated as an argument, so the profile holds the new type before Mount
    /// changes the weapon and saves. The two methods below work the same way.
    /// </summary>
    public void SelectWeaponInnerWing(eType type) => Mount(Game.ChangeWingInnerWeapon, User.ActWingInnerWeaponType = type);

    public void SelectWeaponMiddleWing(eType type) => Mount(Game.ChangeWingMiddleWeapon, User.ActWingMiddleWeaponType = type);

    public void SelectWeaponOuterWing(eType type) => Mount(Game.ChangeWingOuterWeapon, User.ActWingOuterWeaponType = type);

    /// <summary>Redraws the five slots' pictures.</summary>
    public void RefreshWeaponButtons()
    {
        // Indexed by the numeric value of eWeaponSlot, so this order must follow the enum: nose,
        // door, inner, middle, outer.
        Node[] holders = [nose_info_holder, door_info_holder, inner_info_holder, middle_info_holder, outer_info_holder];
        foreach (eWeaponSlot slot in Enum.GetValues<eWeaponSlot>())
        {
            Node holder = holders[(int)slot];
            // The old picture goes at once, before its successor is spawned, so that the new one
            // is the first child that the next redraw removes. An empty holder is left alone.
            if (holder.Children is [var old, ..])
                old.DestroyNow();
            // The bars are filled on the spawned copy, not on the template. If no template loads,
            // the slot stays empty.
            if (Resources.Load<Template>(GetWeaponImagePrefab(WeaponIn(slot))) is { } picture)
                ProgressBar(picture.Spawn(holder), WeaponIn(slot));
        }
        playWarningYellow.IsActive = !IsWeaponEquipped(false);
        // Extra ammunition needs a weapon that is really mounted, hence true. On an unarmed first
        // mission the yellow mark and this offer are therefore both hidden.
        exrtabuttonholder.IsActive = IsWeaponEquipped(true);
    }

    /// <summary>Shows the slots that the helicopter has, if it is owned.</summary>
    public void RefreshWeaponList()
    {
        bool isOwned = User.isHelicopterOwned(Heli.Type);
        DoorWeaponsHolder.IsActive = isOwned && HasSlot(eWeaponSlot.Door);
        NoseWeaponsHolder.IsActive = isOwned && HasSlot(eWeaponSlot.Nose);
        WingInnerWeaponsHolder.IsActive = isOwned && HasSlot(eWeaponSlot.WingInner);
        WingMiddleWeaponsHolder.IsActive = isOwned && HasSlot(eWeaponSlot.WingMiddle);
        WingOuterWeaponsHolder.IsActive = isOwned && HasSlot(eWeaponSlot.WingOuter);
    }

    /// <summary>
    /// Relies on the wing slots coming last in the enum. A new slot that is no wing must be placed
    /// before WingInner.
    /// </summary>
    private static bool IsWing(eWeaponSlot slot) => slot >= eWeaponSlot.WingInner;

    /// <summary>Whether the helicopter on show offers this slot on this mission.</summary>
    private static bool HasSlot(eWeaponSlot slot)
    {
        // A door gun rules out the nose slot, so the two never appear together. A Cargo or Attack2
        // helicopter below the first armed level has neither.
        bool hasDoorGun = Heli.Purpose is ePurpose.Cargo or ePurpose.Attack2;
        return slot switch
        {
            eWeaponSlot.Door => hasDoorGun && User.ActLevel >= FirstArmedLevel,
            eWeaponSlot.Nose => !hasDoorGun && Heli.MainWeaponPositions.Length > 0,
            eWeaponSlot.WingInner => Heli.WingInnerWeaponPositions.Length > 0,
            eWeaponSlot.WingMiddle => Heli.WingMiddleWeaponPositions.Length > 0,
            _ => Heli.WingOuterWeaponPositions.Length > 0,
        };
    }

    /// <summary>Whether a slot on offer takes a weapon that the player owns or may buy by now.</summary>
    private bool CanCarryAnyWeapon() => weaponCards.Exists(card =>
        (IsWing(card.Slot) ? Enum.GetValues<eWeaponSlot>().Where(IsWing).Any(HasSlot) : HasSlot(card.Slot))
        && (User.isWeaponOwned(card.Type) || User.IsWeaponUnlocked(card.Type)));

    /// <summary>
    /// Showing one panel hides the other, so the main view and the picker are not open together.
    /// </summary>
    private void ShowPanel(Node panel) => (Main.IsActive, WeaponPicker.IsActive) = (panel == Main, panel == WeaponPicker);

    /// <summary>
    /// The weapon is changed first because RefreshWeaponButtons counts what is mounted for the
    /// warning and the ammunition offer. Callers must have written the profile already, since this
    /// saves it.
    /// </summary>
    private void Mount(Action<eType> changeWeapon, eType type)
    {
        changeWeapon(type);
        User.Save();
        HideWeaponPicker();
        RefreshWeaponButtons();
    }

    // Straight to the game manager: choosing each weapon anew would play its sounds and redraw every slot.
    private static void MountStoredWeapons()
    {
        // One call serves all purposes: for the door slot WeaponIn gives the door weapon of a
        // Cargo helicopter and the main weapon of any other.
        Game.ChangeWeapon(WeaponIn(eWeaponSlot.Door));
        // The profile's wing weapons belong to whichever helicopter has wings to carry them, so
        // for Cargo they are not passed on.
        if (Heli.Purpose == ePurpose.Cargo)
            return;
        Game.ChangeWingInnerWeapon(User.ActWingInnerWeaponType);
        Game.ChangeWingMiddleWeapon(User.ActWingMiddleWeaponType);
        Game.ChangeWingOuterWeapon(User.ActWingOuterWeaponType);
    }

    private void MarkNewWeapon()
    {
        foreach (eWeaponSlot slot in Enum.GetValues<eWeaponSlot>())
            ShowNewWeaponMark(slot, false);
        // The level has already risen, so the weapon unlocked by the last step is looked up one
        // lower: at level 6, unlock level 5. Init clears IsJustLevelUp only after this call. A
        // weapon without a slot gets no mark.
        if (User.IsJustLevelUp && GameSettings.GetWeaponInfoByUnlockLevel(User.ActLevel - 1) is { } weapon
            && SlotOf(weapon.Type) is { } fitting)
            ShowNewWeaponMark(fitting, true);
    }

    /// <summary>
    /// A wing slot switches every wing mark, matching the picker, which offers a wing weapon in
    /// each wing slot.
    /// </summary>
    private void ShowNewWeaponMark(eWeaponSlot slot, bool isShown)
    {
        foreach (Node mark in
            IsWing(slot) ? newWingWeaponWarnings : [slot == eWeaponSlot.Nose ? newMainWeaponWarning : newDoorWeaponWarning])
            mark.IsActive = isShown;
    }
}
