/*
 * Draws one weapon of the hangar's picker and carries out what its buttons ask for. Refresh reads
 * afresh whether the weapon is unlocked, owned and fitted, and sets the texts, bars, buttons and
 * background from that, so the card keeps no copy of this state. The button handlers pay with
 * coins or play a rewarded video, and then go through Acquire, which books and saves the weapon,
 * or Fit, which puts it in a slot. That slot is the hangar's selected one and not the card's own
 * Slot, so the selection must be right before a button is pressed.
 */
using static Vellrun.WeaponInfo;

namespace Vellrun;

/// <summary>A weapon in the hangar's picker: its name, its figures, and the buttons to buy it, fit it or take it off.</summary>
public sealed class WeaponCard : Script
{
    /// <summary>
    /// The figures at which a bar is full. BarsOf divides by them without a clamp, so 75 damage
    /// gives a Fill of 0.5 and 300 would give 2.
    /// </summary>
    private const float FullBarAmmo = 200f;
    private const float FullBarFireRate = 15f;
    private const float FullBarDamage = 150f;

    /// <summary>By <see cref="eType"/>.</summary>
    private static readonly string?[] FixedNames =
    [
        null, "M-60机枪", "火箭筒", "迷你枪", "敌人短枪", "敌人火箭", "火箭筒", "M-60安装", "急射小机枪", "迷你枪械", "榴弹发射器机头", "火炮",
        "吊舱加特林", "榴弹发射器",
    ];

    private readonly RewardedVideo video = new();

    public enum eWeaponSlot { Nose, Door, WingInner, WingMiddle, WingOuter }

    /// <summary>A card's looks, in the order of their three background pieces in the storage's sprites.</summary>
    private enum Background { Equipped, Unlocked, Locked }

    public required eWeaponSlot Slot { get; init; }
    public required eType Type { get; init; }
    public required Label Name { get; init; }

    /// <summary>The weapon's name in the current language, under its fixed one.</summary>
    public required Label Caption { get; init; }

    /// <summary>Shown while the weapon is locked.</summary>
    public required Node LockedLevel { get; init; }

    public required Label LockedLevelLabel { get; init; }
    public required Node InstantUnlockButton { get; init; }
    public required Label InstantUnlockLabel { get; init; }
    public required Label BuyLabel { get; init; }
    public required Node FreeEquipButton { get; init; }
    public required Label EquipLabel { get; init; }
    public required Node UnEquipButton { get; init; }
    public required Node Equipped { get; init; }
    public required Picture Ammo { get; init; }
    public required Picture FireRate { get; init; }
    public required Picture Damage { get; init; }
    public required Label LBL_Ammo { get; init; }
    public required Label LBL_FireRate { get; init; }
    public required Label LBL_Damage { get; init; }
    public required Picture bg_left { get; init; }
    public required Picture bg_mid { get; init; }
    public required Picture bg_right { get; init; }

    private static StartGameGUI Hangar => CGame.menuLayer.StartGameGUI!;
    /// <summary>
    /// Looked up at the first use and then kept. Type must be set by then and must have an entry in
    /// the settings.
    /// </summary>
    private WeaponInfo info => field ??= GameSettings.GetWeaponInfo(Type)!;

    /// <summary>The kind of slot that a weapon fits; every wing weapon fits all three wing slots.</summary>
    public static eWeaponSlot? SlotOf(eType type) => type switch
    {
        eType.M60 or eType.Minigun or eType.GrenadeLauncherNose => eWeaponSlot.Nose,
        eType.M60DoorMounted or eType.MinigunDoorMounted or eType.MinimiDoorMounted
            or eType.GrenadeLauncherDoorMounted => eWeaponSlot.Door,
        eType.Rocket or eType.TOW or eType.Gunpod or eType.GunpodGatling => eWeaponSlot.WingInner,
        _ => null,
    };

    /// <summary>How far a weapon fills its three bars.</summary>
    public static (float Ammo, float FireRate, float Damage) BarsOf(WeaponInfo weapon) =>
        (weapon.Ammo / FullBarAmmo, weapon.GUI_FireRate / FullBarFireRate, weapon.GUI_Damage / FullBarDamage);

    public void Refresh()
    {
        bool isUnlocked = User.IsWeaponUnlocked(Type);
        // An unlocked gunpod is given without payment. The test for ownership keeps later
        // refreshes from booking and saving it again.
        if (isUnlocked && Type == eType.Gunpod && !User.isWeaponOwned(Type))
            Acquire();
        // Read after the gift above, so that a gunpod just given shows its equip button in this
        // same pass.
        bool isOwned = User.isWeaponOwned(Type);
        bool isFitted = StartGameGUI.WeaponIn(Hangar.selectedslot) == Type;

        WriteTexts();
        (Ammo.Fill, FireRate.Fill, Damage.Fill) = BarsOf(info);
        Equipped.IsActive = isFitted;
        // At most one of the next four nodes shows: take off when owned and fitted, equip when
        // owned only, unlock when the level is reached but the weapon is not owned, and the lock
        // otherwise. A weapon that is fitted without being owned shows none of them.
        UnEquipButton.IsActive = isOwned && isFitted;
        FreeEquipButton.IsActive = isOwned && !isFitted;
        InstantUnlockButton.IsActive = isUnlocked && !isOwned && !isFitted;
        LockedLevel.IsActive = !isUnlocked && !isOwned && !isFitted;
        // Being fitted is tested first and wins over the lock. Ownership plays no part in the
        // background.
        Paint(isFitted ? Background.Equipped : isUnlocked ? Background.Unlocked : Background.Locked);
    }

    public void OnFreeEquip()
    {
        SoundManager.Instance.PlayGUITap();
        Fit();
    }

    public void OnUnequip()
    {
        SoundManager.Instance.PlayGUIBack();
        // Fitting the type None is how a slot is emptied.
        Hangar.Equip(Hangar.selectedslot, eType.None);
    }

    public void OnEquip()
    {
        if (User.SpendCoins(info.EquipPrice))
            OnFreeEquip();
        else
            Dialogs.InsufficientFunds();
    }

    public void OnInstantUnlock()
    {
        // The tests stop at the first that fails, so coins are asked for only when the weapon is
        // unlocked and not yet owned.
        if (!User.IsWeaponUnlocked(Type) || User.isWeaponOwned(Type) || !User.SpendCoins(info.UnlockPrice))
        {
            Dialogs.InsufficientFunds();
            return;
        }
        Acquire();
        // Fitting has a price of its own, on top of the unlock price just paid. If the coins do
        // not reach for it, the weapon stays owned and saved, and Refresh then offers the equip
        // button.
        OnEquip();
        Refresh();
    }

    public void OnFreeUnlock() => video.Show(OnVideoFinished);

    public void OnVideoEquip() => video.Show(OnVideoEquipSuccess);

    protected override void Destroyed() => video.Abandon();

    private void OnVideoFinished()
    {
        Acquire();
        Refresh();
    }

    /// <summary>
    /// Fits the weapon without booking it as owned, unlike the video behind OnFreeUnlock.
    /// </summary>
    private void OnVideoEquipSuccess() => Fit();

    private void Fit() => Hangar.Equip(Hangar.selectedslot, Type);

    private void Acquire()
    {
        User.BuyWeapon(Type);
        User.Save();
    }

    private void WriteTexts()
    {
        Localization.Fill(
        [
            new("ammo", LBL_Ammo), new("firerate", LBL_FireRate), new("damage", LBL_Damage),
            new("BUY", BuyLabel), new("EQUIP", EquipLabel), new(info.Name, Caption),
            new("Equipped", Equipped.GetInChildren<Label>()), new("unequip", UnEquipButton.GetInChildren<Label>()),
        ]);
        // Must follow the fill above, because the caption is the fallback. Type 0 has a null entry
        // and types from 14 on lie past the table, so both take the caption's text.
        Name.Text = FixedNames.ElementAtOrDefault((int)Type) ?? Caption.Text;
        InstantUnlockLabel.Text = Wording.Number(info.UnlockPrice);
        LockedLevelLabel.Text = Wording.UnlockHint(info.UnlockLevel);
    }

    private void Paint(Background background)
    {
        Picture[] pieces = [bg_left, bg_mid, bg_right];
        // The sprites lie in threes, left, middle and right, one group for each background. Locked
        // is 2, so it takes sprites 6, 7 and 8.
        for (int i = 0; i < pieces.Length; i++)
            pieces[i].Sprite = Storage.Instance.p_sprites[(int)background * pieces.Length + i];
    }
}
