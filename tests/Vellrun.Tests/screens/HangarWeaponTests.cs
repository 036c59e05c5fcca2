/*
 * Drives the hangar's weapon pickers through button clicks and checks cards, slots, pictures and
 * the saved profile. Most tests start from InHangar with a mission number and a loadout change,
 * open a slot by its name, press a card's button and then read the Hangar and User state that the
 * click left behind. Offer and Background turn a card's marks and sprites into short words that
 * the Cards table can list, and AssertArmed checks the warning and the extra ammunition together.
 * A slot must be open before its cards are looked up, since the tests search for cards that are
 * active in the world.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;
using static Vellrun.WeaponInfo.eType;

namespace Vellrun.Tests;

public class HangarWeaponTests
{
    // On mission 9 the usual loadout is a Cobra with the M60 at the nose and rockets and the gun pod under the wings. A card
    // is green when its weapon is fitted, cream when it can be fitted or bought, and grey while it is locked.
    public static TheoryData<bool, string, WeaponInfo.eType, string, string, string, string> Cards => new()
    {
        { false, "Nose", M60, "M-60机枪", "M-60 Nose Gun", "fitted take-off", "green" },
        { false, "Nose", Minigun, "迷你枪", "Nose Minigun", "Complete mission 13 to unlock", "grey" },
        { false, "WingInner", Gunpod, "火炮", "Gun Pod", "fit", "cream" },
        { false, "WingMiddle", Gunpod, "火炮", "Gun Pod", "fitted take-off", "green" },
        { false, "WingMiddle", TOW, "火箭筒", "Guided Missile", "Complete mission 21 to unlock", "grey" },
        { true, "WingMiddle", Rocket, "火箭筒", "Rocket Pod", "buy:3500", "cream" },
        { true, "WingInner", Gunpod, "火炮", "Gun Pod", "fit", "cream" },
    };

    /// <summary>
    /// Fitting is judged for each slot, not for each weapon: with the usual loadout the gun pod is
    /// "fitted take-off" under the middle wing and still "fit" under the inner one. Without weapons
    /// the rocket pod becomes "buy:3500", where the number is the text of the unlock button.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_shows_the_weapon_its_figures_and_only_what_can_be_done_with_it(bool isUnarmed, string slot,
        WeaponInfo.eType type, string name, string caption, string offer, string background)
    {
        Playthrough game = InHangar(9, loadout => isUnarmed ? loadout.Unarmed() : loadout);
        game.Click($"{slot} slot");
        // The list also holds cards that are not on show, so the type alone doesn't pick out the
        // right one. Single then fails when the opened picker shows no card of the type, or two.
        WeaponCard card = Hangar.weaponCards.Single(card => card.Type == type && card.Node.IsActiveInWorld);

        Figures.Expect(("the card's name", name, card.Name.Text), ("the card's caption", caption, card.Caption.Text),
            ("what the card offers", offer, Offer(card)));
        Assert.Equal(background, Background(card));
        // Both arrays run in the same order, key against label, so a new label needs its key at
        // the same place. The wording is compared even for buttons that this card keeps hidden.
        Assert.Equal(
            new[] { "ammo", "firerate", "damage", "BUY", "EQUIP", "Equipped", "unequip" }.Select(Localization.Localize),
            new[]
            {
                card.LBL_Ammo, card.LBL_FireRate, card.LBL_Damage, card.BuyLabel, card.EquipLabel,
                card.Equipped.GetInChildren<Label>()!, card.UnEquipButton.GetInChildren<Label>()!,
            }.Select(label => label.Text));
    }

    /// <summary>
    /// Opening the slot is enough to own the gun pod; no equip button is pressed. The check before
    /// the click proves that the visit made the difference, and reloading the profile proves that
    /// the ownership was saved and not just held in memory.
    /// </summary>
    [Fact]
    public void An_unlocked_gun_pod_is_given_and_kept_without_choosing_it()
    {
        Playthrough game = InHangar(9, loadout => loadout.Unarmed());
        Assert.False(User.isWeaponOwned(Gunpod), "The gun pod was owned before its slot was opened.");
        game.Click("WingInner slot");
        game.Click("back");
        ReloadProfile();
        Assert.True(User.isWeaponOwned(Gunpod), "The free gun pod was offered for sale or forgotten at the next visit.");
    }

    // A card is 102 high, and the list is as high as its cards.
    public static TheoryData<string, WeaponInfo.eType[], float[], float> Pickers => new()
    {
        { "Nose", [M60, Minigun, GrenadeLauncherNose], [0f, -102f, -204f], 306f },
        { "WingInner", [Gunpod, Rocket, TOW, GunpodGatling], [0f, -102f, -204f, -306f], 408f },
        { "WingOuter", [Gunpod, Rocket, TOW, GunpodGatling], [0f, -102f, -204f, -306f], 408f },
        {
            "Door", [MinimiDoorMounted, M60DoorMounted, MinigunDoorMounted, GrenadeLauncherDoorMounted],
            [0f, -102f, -204f, -306f], 408f
        },
    };

    /// <summary>
    /// Heights follow from the number of cards: three give 3 × 102 = 306 and four give 408. The
    /// types are sorted on both sides, so a row's order in the table doesn't matter, while the
    /// positions are sorted from the top down, 0 first and then -102, -204 and so on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pickers))]
    public void A_picker_lists_the_cards_of_its_kind_of_slot_one_under_another(string slot, WeaponInfo.eType[] listed,
        float[] tops, float height)
    {
        Playthrough game = InHangar(9, loadout => loadout with { Helicopter = Apache });
        // The Apache has nose and wing slots but no door, so the door picker has to be opened on a
        // Sokol.
        if (slot == "Door")
            game.BrowseTo(Sokol);
        game.Click($"{slot} slot");

        WeaponCard[] shown = [.. Hangar.weaponCards.Where(card => card.Node.IsActiveInWorld)];
        Assert.False(Hangar.Main.IsActive, "The slots stayed on show behind the picker.");
        Assert.Equal(listed.Order(), shown.Select(card => card.Type).Order());
        Assert.Equal(tops, shown.Select(card => card.Node.Box.Position.Y).Order().Reverse());
        Assert.Equal(height, Hangar.WeaponPickerHolder.Size.Y);
    }

    /// <summary>
    /// The helicopter starts unarmed and has all three wing slots, so a gun pod found under any
    /// wing can only come from this choice. Each wing is compared with the tapped slot, which also
    /// catches a weapon that lands on the wrong wing or on two at once.
    /// </summary>
    [Theory]
    [InlineData("WingInner")]
    [InlineData("WingMiddle")]
    [InlineData("WingOuter")]
    public void A_wing_weapon_goes_to_the_wing_that_was_tapped_and_flies_there(string slot)
    {
        Playthrough game = InHangar(9, loadout => loadout.Unarmed() with { Helicopter = Apache });
        game.Click($"{slot} slot");
        game.Click("Gunpod/equip");

        ReloadProfile();
        Figures.Expect(
            ("the profile has the gun pod on the inner wing", slot == "WingInner", User.ActWingInnerWeaponType == Gunpod),
            ("the profile has the gun pod on the middle wing", slot == "WingMiddle", User.ActWingMiddleWeaponType == Gunpod),
            ("the profile has the gun pod on the outer wing", slot == "WingOuter", User.ActWingOuterWeaponType == Gunpod));
        // The profile and the model in the hangar are checked apart, because a choice could be
        // saved correctly and still not be mounted on the helicopter.
        Helicopter heli = Manager.helicopter;
        Figures.Expect(
            ("the helicopter has a weapon on the inner wing", slot == "WingInner", heli.wingInnerWeapons.Count > 0),
            ("the helicopter has a weapon on the middle wing", slot == "WingMiddle", heli.wingMiddleWeapons.Count > 0),
            ("the helicopter has a weapon on the outer wing", slot == "WingOuter", heli.wingOuterWeapons.Count > 0));
        Assert.True(Hangar.Main.IsActive, "The picker stayed open after the choice.");
    }

    /// <summary>
    /// The three numbers are the fills of the ammo, fire rate and damage bars, in that order, with
    /// 1 as a full bar. Each weapon is paired with a helicopter that has the slot it goes into: the
    /// Sokol for door guns and the Apache for nose and wing weapons.
    /// </summary>
    public static TheoryData<WeaponInfo.eType, HelicopterInfo.eType, string, string, float[]> Pictures => new()
    {
        { MinimiDoorMounted, Sokol, "Door", "weapon_stats_door_gunner", [0.75f, 0.4f, 0.133f] },
        { M60DoorMounted, Sokol, "Door", "weapon_stats_door_m60", [0.85f, 0.467f, 0.233f] },
        { MinigunDoorMounted, Sokol, "Door", "weapon_stats_door_minigun", [1f, 0.933f, 0.3f] },
        { GrenadeLauncherDoorMounted, Sokol, "Door", "weapon_stats_grenade", [0.225f, 0.133f, 0.567f] },
        { M60, Apache, "Nose", "weapon_stats_nose_gatling", [0.8f, 0.533f, 0.2f] },
        { Minigun, Apache, "Nose", "weapon_stats_nose_chaingun", [1f, 1f, 0.3f] },
        { GrenadeLauncherNose, Apache, "Nose", "weapon_stats_nose_grenade", [0.25f, 0.167f, 0.633f] },
        { Gunpod, Apache, "WingInner", "weapon_stats_wing_gunpod", [0.7f, 0.533f, 0.2f] },
        { Rocket, Apache, "WingMiddle", "weapon_stats_wing_rocket", [0.12f, 0.133f, 0.767f] },
        { TOW, Apache, "WingOuter", "weapon_stats_wing_AGrocket", [0.05f, 0.067f, 1f] },
        { GunpodGatling, Apache, "WingInner", "weapon_stats_wing_gatling", [1f, 0.933f, 0.367f] },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_weapons_card_shows_its_three_bars_and_the_slot_pictures_it_with_them_once_bought(WeaponInfo.eType type,
        HelicopterInfo.eType helicopter, string slot, string picture, float[] bars)
    {
        // Mission 34 and plenty of coins put each listed weapon within reach, so that its card has
        // a button to buy or to equip it.
        Playthrough game = InHangar(34, loadout => loadout.Unarmed() with { Helicopter = helicopter });
        User.coins = 100_000;
        game.Click($"{slot} slot");
        WeaponCard card = Hangar.weaponCards.Single(card => card.Type == type && card.Node.IsActiveInWorld);
        // The expected fills are rounded to three places, hence the tolerance: 0.133 accepts
        // values between 0.131 and 0.135.
        Assert.Equal(bars, [card.Ammo.Fill, card.FireRate.Fill, card.Damage.Fill], (a, b) => MathF.Abs(a - b) < 0.002f);
        // A weapon that is already owned has no buy button and is fitted with equip; for the
        // others the purchase alone must put the picture into the slot.
        game.Click(game.FindButton($"{type}/buy") is null ? $"{type}/equip" : $"{type}/buy");

        var holders = new Dictionary<string, Node>
        {
            ["Door"] = Hangar.door_info_holder,
            ["Nose"] = Hangar.nose_info_holder,
            ["WingInner"] = Hangar.inner_info_holder,
            ["WingMiddle"] = Hangar.middle_info_holder,
            ["WingOuter"] = Hangar.outer_info_holder,
        };
        Node shown = holders[slot].Children.Single();
        Assert.StartsWith(picture, shown.Name, StringComparison.Ordinal);
        // The picture has the same three bars as the card, found by node name instead of by field.
        // For each stat Single demands exactly one "progressbar_color" under the nodes of that
        // name, so renaming a node in the picture breaks this test.
        Assert.Equal(bars, new[] { "ammo", "firerate", "damage" }.Select(stat =>
            shown.Tree(includeInactive: true).Where(node => node.Name == stat)
                .SelectMany(node => node.GetAllInChildren<Picture>(includeInactive: true))
                .Single(bar => bar.Node.Name == "progressbar_color").Fill),
            (a, b) => MathF.Abs(a - b) < 0.002f);
    }

    /// <summary>
    /// The expected text lists slots in the order of the array in the test, nose, door, then wings
    /// from inner to outer, joined by spaces; an empty text means no slot at all. The Sokol has its
    /// door slot on mission 9 but not on mission 2, and the Apache shows nothing until it is owned.
    /// </summary>
    [Theory]
    [InlineData(9, Sokol, true, "Door")]
    [InlineData(2, Sokol, true, "")]
    [InlineData(9, Ninja, true, "Nose WingInner WingMiddle")]
    [InlineData(9, Apache, true, "Nose WingInner WingMiddle WingOuter")]
    [InlineData(9, Apache, false, "")]
    [InlineData(9, Hog, true, "Door WingInner WingMiddle")]
    [InlineData(9, Moonpod, true, "Nose WingInner")]
    public void The_slots_on_offer_are_those_of_an_owned_helicopter(int mission, HelicopterInfo.eType type, bool isOwned,
        string slots)
    {
        Playthrough game = InHangar(mission);
        // Ownership is added before browsing, so that the hangar already finds the helicopter
        // owned when it shows it.
        if (isOwned)
            User.OwnedHelicopters.Add((int)type);
        game.BrowseTo(type);
        game.Wait(0.1f);
        Assert.Equal(slots, string.Join(' ', new[] { "Nose", "Door", "WingInner", "WingMiddle", "WingOuter" }
            .Where(slot => game.FindButton($"{slot} slot") is not null)));
    }

    [Theory]
    [InlineData("Nose", M60, "weapon_stats_nose_gatling")]
    [InlineData("WingInner", Gunpod, "weapon_stats_wing_gunpod")]
    public void Taking_off_the_only_weapon_raises_the_warning_and_withdraws_the_extra_ammunition_and_fitting_it_undoes_that(
        string slot, WeaponInfo.eType type, string picture)
    {
        // Exactly one weapon is fitted, so taking it off leaves the helicopter unarmed. A single
        // entry in Wings sits on the inner wing, which is why the wing case opens that slot.
        Playthrough game = InHangar(9, loadout => loadout.Unarmed() with
        {
            Helicopter = Apache,
            Nose = slot == "Nose" ? type : WeaponInfo.eType.None,
            Wings = slot == "Nose" ? [] : [type],
        });
        Node holder = slot == "Nose" ? Hangar.nose_info_holder : Hangar.inner_info_holder;
        AssertArmed(true);

        game.Click($"{slot} slot");
        game.Click($"{type}/unequip");
        AssertArmed(false);
        // Single also proves that the weapon's picture was replaced by the prompt and not left
        // beside it.
        Assert.StartsWith("weapon_taptoselect", holder.Children.Single().Name, StringComparison.Ordinal);

        game.Click($"{slot} slot");
        game.Click($"{type}/equip");
        AssertArmed(true);
        Assert.StartsWith(picture, holder.Children.Single().Name, StringComparison.Ordinal);
    }

    /// <summary>
    /// The level-up flag is set before the hangar opens, because the mark is expected as soon as
    /// the hangar is shown. That is why this test builds its own playthrough instead of calling
    /// InHangar.
    /// </summary>
    [Fact]
    public void Opening_a_slot_clears_its_new_weapon_mark()
    {
        var game = new Playthrough();
        User.IsJustLevelUp = true;
        new Sortie(4).OpenHangar(game);
        Assert.True(Hangar.newMainWeaponWarning.IsActive, "The hangar showed no new-weapon mark after a level was won.");
        game.Click("Nose slot");
        game.Click("back");
        Assert.False(Hangar.newMainWeaponWarning.IsActive, "The new-weapon mark stayed after its slot was looked at.");
    }

    /// <summary>
    /// No helicopter here has all kinds of slot, so the names are gathered from two: four door and
    /// four wing cards from the Hog, then three nose cards from the Apache. The comparison covers
    /// all eleven, so a card that is missing or unexpected fails it like a wrong name does.
    /// </summary>
    [Fact]
    public void Every_card_bears_its_weapons_fixed_name()
    {
        Playthrough game = InHangar(34, loadout => loadout.Unarmed() with { Helicopter = Hog });
        var names = new Dictionary<WeaponInfo.eType, string>();
        foreach (string slot in new[] { "Door", "WingInner" })
        {
            game.Click($"{slot} slot");
            foreach (WeaponCard card in Hangar.weaponCards.Where(card => card.Node.IsActiveInWorld))
                names[card.Type] = card.Name.Text;
            game.Click("close");
        }
        // The Apache has to be owned before it is browsed to, or its nose slot would not be
        // offered.
        User.OwnedHelicopters.Add((int)Apache);
        game.BrowseTo(Apache);
        game.Click("Nose slot");
        foreach (WeaponCard card in Hangar.weaponCards.Where(card => card.Node.IsActiveInWorld))
            names[card.Type] = card.Name.Text;

        Assert.Equal(new Dictionary<WeaponInfo.eType, string>
        {
            [M60] = "M-60机枪",
            [Rocket] = "火箭筒",
            [Minigun] = "迷你枪",
            [TOW] = "火箭筒",
            [M60DoorMounted] = "M-60安装",
            [MinigunDoorMounted] = "急射小机枪",
            [MinimiDoorMounted] = "迷你枪械",
            [GrenadeLauncherNose] = "榴弹发射器机头",
            [Gunpod] = "火炮",
            [GunpodGatling] = "吊舱加特林",
            [GrenadeLauncherDoorMounted] = "榴弹发射器",
        }, names);
    }

    /// <summary>
    /// Two steps back from the usual Cobra stand on the Sokol. Its slot must show the Minimi's
    /// picture, although the helicopter was only looked at and never chosen.
    /// </summary>
    [Fact]
    public void Browsing_to_a_transport_pictures_its_own_door_gun()
    {
        Playthrough game = InHangar(9);
        game.Click("previous");
        game.Click("previous");
        Assert.Equal(Sokol, Manager.helicopter.Type);
        Assert.StartsWith("weapon_stats_door_gunner", Hangar.door_info_holder.Children.Single().Name, StringComparison.Ordinal);
    }

    /// <summary>
    /// The two signs must be opposites: unarmed shows the warning and hides the extra ammunition,
    /// armed does the reverse. Comparing them as a pair fails when both show or both are hidden.
    /// </summary>
    private static void AssertArmed(bool isArmed) =>
        Assert.True(
            (Hangar.playWarningYellow.IsActiveInWorld, Hangar.exrtabuttonholder.IsActiveInWorld) == (!isArmed, isArmed),
            $"{(isArmed ? "Armed" : "Unarmed")}, the warning showed {Hangar.playWarningYellow.IsActiveInWorld} and the extra "
            + $"ammunition {Hangar.exrtabuttonholder.IsActiveInWorld}.");

    /// <summary>The card's background as the player sees it, named by its colour, or the pieces that it is made of.</summary>
    private static string Background(WeaponCard card)
    {
        // A piece whose sprite isn't in the storage list gets index -1, which fails the test for a
        // whole background and so appears in the "pieces" text.
        List<Sprite> sprites = [.. Storage.Instance.p_sprites];
        int[] pieces = [.. new[] { card.bg_left, card.bg_mid, card.bg_right }.Select(piece => sprites.IndexOf(piece.Sprite!))];
        string[] colours = ["green", "cream", "grey"];
        // Backgrounds lie in the sprite list as groups of three, left, middle and right. Pieces 3,
        // 4, 5 are whole and 3 / 3 = 1 gives cream; 3, 4, 8 mix two groups and are returned as
        // "pieces 3 4 8". A whole group from index 9 on has no colour name and is also returned as
        // its numbers.
        bool isWhole = pieces is [var left, var mid, var right] && left % 3 == 0 && mid == left + 1 && right == left + 2;
        return isWhole && pieces[0] / 3 < colours.Length ? colours[pieces[0] / 3] : $"pieces {string.Join(' ', pieces)}";
    }

    /// <summary>What the card offers, from its marks and buttons on show.</summary>
    private static string Offer(WeaponCard card) => string.Join(' ', new[]
    {
        card.Equipped.IsActive ? "fitted" : null,
        card.UnEquipButton.IsActive ? "take-off" : null,
        card.FreeEquipButton.IsActive ? "fit" : null,
        card.InstantUnlockButton.IsActive ? $"buy:{card.InstantUnlockLabel.Text}" : null,
        card.LockedLevel.IsActive ? card.LockedLevelLabel.Text : null,
    }.OfType<string>());

    /// <summary>
    /// The search is confined to the Rocket card by its path, since other cards in the same picker
    /// may rightly offer to be fitted. Whole texts are compared, so the "Equipped" mark doesn't
    /// count as the equip label.
    /// </summary>
    [Fact]
    public void The_fitted_weapon_offers_to_be_removed_and_not_to_be_fitted_again()
    {
        Playthrough game = InHangar(9, loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] });
        game.Click("WingInner slot");
        Assert.NotNull(game.FindButton("Rocket/unequip"));
        Assert.DoesNotContain(Localization.Localize("EQUIP"),
            game.Labels.Where(label => label.Node.Path.Contains("/Rocket/", StringComparison.Ordinal)).Select(label => label.Text));
    }
}
