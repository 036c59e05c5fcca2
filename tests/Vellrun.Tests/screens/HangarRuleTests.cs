/*
 * Covers what the hangar tells the player before a flight and what it lets through: the mission's
 * figures, the helicopter panel, weapon marks, warnings, fuel, extra ammunition and the prices of
 * helicopters not yet owned. The tests open it through InHangar, a Sortie or the map, then browse,
 * press or change the profile, and read the result from the Hangar widgets, User and Manager.
 * Where a result has to outlast the session, ReloadProfile runs before the check, so that the
 * saved profile is what gets read.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarRuleTests
{
    /// <summary>
    /// The count is compared as text because mission 14 asks for a share, "100%", where the other
    /// rows ask for a number.
    /// </summary>
    [Theory]
    [InlineData(1, "type_evac", "01:20", "soldier", "4")]
    [InlineData(3, "type_cargo", "01:30", "crate", "2")]
    [InlineData(4, "type_sd", "01:55", "target", "5")]
    [InlineData(6, "type_escort", "02:00", "convoy", "4")]
    [InlineData(7, "type_deploy", "01:45", "soldier", "4")]
    [InlineData(9, "type_strike", "02:05", "target", "3")]
    [InlineData(10, "type_escort", "02:05", "convoy", "3")]
    [InlineData(11, "type_build", "02:20", "crate", "4")]
    [InlineData(13, "type_attacksupply", "01:50", "target", "5")]
    [InlineData(14, "type_cas", "01:30", "convoy", "100%")]
    [InlineData(17, "type_rope", "03:25", "soldier", "8")]
    public void The_mission_is_named_with_its_kind_time_limit_and_count(int mission, string kindKey, string time, string row,
        string count)
    {
        InHangar(mission);
        // Holding the four objective rows together lets the test see which are active, not just
        // whether the expected one is.
        var rows = new Dictionary<string, (Node Row, Label Count)>
        {
            ["soldier"] = (Hangar.objective_soldier, Hangar.lbl_objective_soldier),
            ["crate"] = (Hangar.objective_crate, Hangar.lbl_objective_crate),
            ["target"] = (Hangar.objective_target, Hangar.lbl_objective_target),
            ["convoy"] = (Hangar.objective_convoy, Hangar.lbl_objective_convoy),
        };

        Figures.Expect(("the title", string.Format(Localization.Localize("MISSION_TITLE"), mission), Hangar.lbl_title.Text),
            ("the kind of mission", Localization.Localize(kindKey), Hangar.lbl_description.Text),
            ("the time limit", time, Hangar.lbl_objective_time.Text));
        // Comparing the whole list of active rows also fails when a second objective is shown
        // beside the right one.
        Assert.Equal([row], rows.Where(entry => entry.Value.Row.IsActive).Select(entry => entry.Key));
        Assert.Equal(count, rows[row].Count.Text);
    }

    /// <summary>
    /// The load's limit on the HUD is the first number of the capacity, whether that counts seats
    /// or mounts: the Moonpod's "x4      x2" goes with "0/4", and the Ninja's "x2", with mounts
    /// alone, goes with "0/2".
    /// </summary>
    [Theory]
    [InlineData(Sokol, "索科尔", 0.4f, 0.667f, "x4", "cargo", true, false, "0/4")]
    [InlineData(Ninja, "武士", 0.36f, 0.833f, "x2", "attack", false, true, "0/2")]
    [InlineData(Hind, "雌鹿武装直升机", 0.92f, 0.833f, "x7      x7", "multi", true, true, "0/7")]
    [InlineData(Moonpod, "月球仓", 0.3f, 0.917f, "x4      x2", "multi", true, true, "0/4")]
    [InlineData(BlockHawk, "灰鹰", 0.8f, 0.917f, "x8", "", true, false, "0/8")]
    public void The_panel_shows_the_name_bars_seats_and_purpose_of_the_helicopter_on_show(HelicopterInfo.eType type,
        string name, float armour, float handling, string capacity, string purpose, bool hasSeats, bool hasMounts, string load)
    {
        Playthrough game = InHangar(1);
        game.BrowseTo(type);
        var purposes = new Dictionary<string, Picture>
        {
            ["cargo"] = Hangar.helicopterTypeCargo,
            ["attack"] = Hangar.helicopterTypeAttack,
            ["multi"] = Hangar.helicopterTypeMulti,
        };

        Assert.Equal(name, Hangar.HelicopterName.Text);
        // The expected fills have at most three decimals, so the tolerance of 0.002 lets a longer
        // fraction pass.
        Assert.Equal(armour, Hangar.HelicopterHealth.Fill, 0.002f);
        Assert.Equal(handling, Hangar.HelicopterHandling.Fill, 0.002f);
        Assert.Equal(capacity, Hangar.HelicopterCapacity.Text);
        // The keys of the active signs are joined, so two signs at once would read "cargomulti"
        // and fail, and no sign gives the empty text expected for the BlockHawk.
        Assert.Equal(purpose, string.Concat(purposes.Where(entry => entry.Value.Node.IsActive).Select(entry => entry.Key)));
        Figures.Expect(("the seats' sign is shown", hasSeats, Hangar.slotsSoldier.Node.IsActive),
            ("the weapon mounts' sign is shown", hasMounts, Hangar.slotsWeapon.Node.IsActive));
        Figures.Expect(("the load on the HUD", load, Manager.hud.lbl_carrying.Text));
    }

    /// <summary>
    /// The last two rows expect no mark for different reasons: mission 5 marks nothing even after a
    /// level-up, and mission 4, which marks the nose, does not do so without one.
    /// </summary>
    [Theory]
    [InlineData(3, true, "door")]
    [InlineData(4, true, "nose")]
    [InlineData(9, true, "wings")]
    [InlineData(5, true, "")]
    [InlineData(4, false, "")]
    public void A_weapon_unlocked_by_the_last_mission_is_marked_once_on_its_slot(int mission, bool isJustLevelledUp,
        string marked)
    {
        var game = new Playthrough();
        // The flag has to be set before the hangar opens, because opening uses it up: after the
        // reload at the end it must read false.
        User.IsJustLevelUp = isJustLevelledUp;
        new Sortie(mission).OpenHangar(game);

        // Any ^ All is true when some wing marks are lit but not the rest. With both lit the
        // result is "wings" alone, with one of two it is "some wings", and with none it is empty.
        // An empty array would give both words, since All holds for it and Any does not, and so
        // would fail too.
        string shown = string.Concat(
            Hangar.newDoorWeaponWarning.IsActive ? "door" : "",
            Hangar.newMainWeaponWarning.IsActive ? "nose" : "",
            Hangar.newWingWeaponWarnings.All(mark => mark.IsActive) ? "wings" : "",
            Hangar.newWingWeaponWarnings.Any(mark => mark.IsActive) ^ Hangar.newWingWeaponWarnings.All(mark => mark.IsActive)
                ? "some wings" : "");
        Assert.Equal(marked, shown);
        ReloadProfile();
        Assert.False(User.IsJustLevelUp, "The mark would come back at the next visit to the hangar.");
    }

    /// <summary>
    /// Each row gives the mission, helicopter, whether it is unarmed, the expected mark, and the
    /// keys of the dialog's title and text; null keys mean that the flight starts without a dialog.
    /// Being unarmed matters by mission: the Ninja is questioned for it in mission 4, while the
    /// Sokol in mission 1 is not.
    /// </summary>
    public static TheoryData<int, HelicopterInfo.eType, bool, string, string?, string?> Starts => new()
    {
        { 1, Ninja, true, "red", "WARNING_RED", "BAD_HELI_TYPE" },
        { 4, Sokol, false, "yellow", "WARNING", "WRONG_HELI_TYPE" },
        { 4, Ninja, true, "yellow", "WARNING", "NO_WEAPONS_EQUIPPED" },
        { 4, Ninja, false, "", null, null },
        { 1, Sokol, true, "", null, null },
        { 1, Hind, true, "", null, null },
        { 1, BlockHawk, true, "", null, null },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void Play_warns_as_its_mark_foretells(int mission, HelicopterInfo.eType type, bool isUnarmed, string mark,
        string? titleKey, string? textKey)
    {
        // The parentheses make "with" apply to both outcomes, so the helicopter is set whether or
        // not the loadout was stripped of weapons.
        Playthrough game = InHangar(mission,
            loadout => (isUnarmed ? loadout.Unarmed() : loadout) with { Helicopter = type });
        Assert.Equal(type, Manager.helicopter.Type);
        Assert.Equal(mark, (Hangar.playWarningRed.IsActive ? "red" : "") + (Hangar.playWarningYellow.IsActive ? "yellow" : ""));

        game.Click("start");
        Assert.Equal(titleKey is null ? null : Localization.Localize(titleKey), DialogTitle);
        if (textKey is not null)
            Assert.Equal(Localization.Localize(textKey), Popups.dialogGUI!.descriptionLabel.Text);
        // A yellow warning can be overruled with its START button, after which the mission must be
        // in progress. The red one is left standing, and the mission must still be waiting.
        if (titleKey == "WARNING")
            game.Click(Localization.Localize("START"));
        Assert.Equal(titleKey == "WARNING_RED" ? GameManager.eState.waitToStart : GameManager.eState.inprogress, Manager.State);
    }

    [Fact]
    public void An_empty_tank_is_met_before_any_other_objection()
    {
        // The Ninja in mission 1 would bring up the red warning by itself, so the missing dialog
        // below shows that fuel is checked first.
        Playthrough game = InHangar(1, loadout => loadout with { Helicopter = Ninja });
        User.Lifes = 0;
        // Fuel is written straight into the profile while the hangar is open, so some time passes
        // before the press.
        game.Wait(0.1f);
        game.Click("start");
        Assert.NotNull(Popups.outOfFuelGUI);
        Assert.Null(DialogTitle);
    }

    /// <summary>
    /// The second row spends the last unit, so a tank of 1 is enough to start. In the third, 3
    /// units become 10 rather than staying at 3: unlimited fuel fills the tank as well as sparing
    /// the unit.
    /// </summary>
    [Theory]
    [InlineData(5, false, 4)]
    [InlineData(1, false, 0)]
    [InlineData(3, true, 10)]
    public void A_start_takes_one_unit_of_fuel_unless_it_is_unlimited(int fuel, bool isUnlimited, int fuelLeft)
    {
        Playthrough game = InHangar(1);
        (User.Lifes, User.HasIAP_fuel) = (fuel, isUnlimited);
        game.Wait(0.1f);
        game.ClickPlay();
        ReloadProfile();
        Assert.Equal(fuelLeft, User.Lifes);
    }

    [Fact]
    public void Two_starts_within_one_frame_take_one_unit()
    {
        Playthrough game = InHangar(1);
        User.Lifes = 5;
        game.Wait(0.1f);
        // The hangar is held in a variable because a successful start takes it off the menu layer,
        // and the second call has to reach the same object. No frame runs between the two calls,
        // so the object itself must refuse the second: 5 units become 4, not 3.
        StartGameGUI hangar = Hangar;
        hangar.Play();
        hangar.Play();
        Assert.Equal(4, User.Lifes);
    }

    [Theory]
    [InlineData("back")]
    [InlineData(BackKey)]
    public void Back_by_button_or_key_first_closes_an_open_picker_then_leaves_for_the_map_refunding_nothing_not_bought(
        string way)
    {
        Playthrough game = InHangar(4);
        // Nothing is bought in this test, so any change from 5000 would be a refund that was not
        // owed.
        User.coins = 5000;
        game.Click("Nose slot");
        game.GoBackBy(way);
        // With the picker open, the first step back must return to the main panel; the second one
        // leaves for the map.
        Assert.True(Hangar.Main.IsActive, $"The {way} with the picker open would have left the hangar.");

        game.GoBackBy(way);
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
        Assert.Equal(5000, User.coins);
    }

    /// <summary>Mission 4 pays 2,250 coins: a quarter of that is 562 and a half, and the half coin is not asked.</summary>
    [Fact]
    public void Extra_ammunition_costs_a_quarter_of_the_reward_and_one_coin_short_buys_nothing()
    {
        Playthrough game = InHangar(4);
        Figures.Expect(("the price shown", "562", Hangar.extraAmmoPrice.Text),
            ("the multiplier shown", "2X", Hangar.extraAmmoMultiplier.Text));

        // One coin below the price of 562, the press must change nothing: no coins taken, no
        // dialog and no tick.
        User.coins = 561;
        game.Click("extra price");
        Figures.Expect(("coins in the profile", 561, User.coins), ("the dialog's title", null, DialogTitle),
            ("the bought tick is shown", false, Hangar.extraPippa.IsActive));
        // ExtraAmmo multiplies the rounds, so 1 means that none were added.
        Assert.Equal(1f, Manager.helicopter.ExtraAmmo);

        // The exact price is enough, and 562 less 562 leaves 0. The button then goes away, so the
        // extra cannot be bought twice.
        User.coins = 562;
        game.Click("extra price");
        Figures.Expect(("coins in the profile", 0, User.coins), ("the bought tick is shown", true, Hangar.extraPippa.IsActive),
            ("the price can still be pressed", false, Hangar.extraButton.IsActive));
    }

    [Fact]
    public void A_helicopter_bought_before_its_time_flies_when_chosen_but_browsing_does_not_make_it_current()
    {
        Playthrough game = InHangar(7);
        // Mission 7 is well before the Halo unlocks, so ownership alone has to make it fit to fly.
        User.OwnedHelicopters.Add((int)Halo);
        game.BrowseTo(Halo);
        Assert.True(Hangar.btn_start.IsInteractable, "The helicopter bought before its time could not take off once chosen.");
        // The reload shows that browsing saved no choice; it is the start further down that makes
        // the Halo current.
        ReloadProfile();
        Assert.NotEqual(Halo, User.ActHelicopterType);

        game.ClickPlay();
        Figures.Expect(("the helicopter flown", Halo, Manager.helicopter.Type),
            ("the helicopter chosen in the profile", Halo, User.ActHelicopterType));
    }

    /// <summary>The Halo opens after mission 26 at 24,000 coins; before that it costs three times as much.</summary>
    [Fact]
    public void A_locked_helicopter_says_which_mission_opens_it_and_what_it_costs_before()
    {
        Playthrough game = InHangar(7);
        game.BrowseTo(Halo);
        // The early price is read from its own label, not from the offers, where "locked" must
        // stand alone. It comes from 24,000 times 3.
        Assert.True(OffersOnShow() == "locked", $"The locked Halo was offered for \"{OffersOnShow()}\", not locked alone.");
        Figures.Expect(("the lock's words", "Complete mission 26 to unlock", Hangar.LockedLabel.Text),
            ("the price to buy it early", "72000", Hangar.EarlyBuyLabel.Text));
    }

    /// <summary>
    /// Some of these have another price elsewhere, the Hind and BlockHawk in the store and the
    /// Moonpod in dog tags, but that price must not appear when the player merely browses to them.
    /// </summary>
    [Theory]
    [InlineData(Hind)]
    [InlineData(BlockHawk)]
    [InlineData(Moonpod)]
    [InlineData(Platform)]
    [InlineData(Ufo)]
    public void A_special_helicopter_met_by_browsing_offers_only_the_video(HelicopterInfo.eType type)
    {
        Playthrough game = InHangar(1);
        game.BrowseTo(type);
        Assert.True(OffersOnShow() == "video",
            $"Browsing to the {type} offered it for \"{OffersOnShow()}\", not the video alone.");
        Assert.False(Hangar.btn_start.IsInteractable, $"The {type} that the player does not own could take off.");
    }

    [Fact]
    public void Fifty_dog_tags_open_the_cargo_hangar_on_the_Moonpod_at_its_price_which_buys_it_and_keeps_them()
    {
        Playthrough game = ComeToTheCargoHangarWith(dogTags: 50, opening: Moonpod);
        // Read gives the label's text with its colour, so this checks both the count and that it
        // is shown as affordable.
        Assert.True(Hangar.BuyDogtag.IsActive && Read(Hangar.BuyDogtagLabel) == "50 / 50 in black",
            $"The Moonpod's dog tag price read \"{Read(Hangar.BuyDogtagLabel)}\""
            + $"{(Hangar.BuyDogtag.IsActive ? "" : ", hidden")}, not \"50 / 50 in black\".");

        game.Click("buy with dog tags");
        // Reloading first proves that the purchase was saved, along with the choice of the Moonpod
        // as current helicopter.
        ReloadProfile();
        Assert.True(User.isHelicopterOwned(Moonpod), "The saved profile lacks the Moonpod bought with fifty dog tags.");
        Assert.True(User.ActHelicopterType == Moonpod && Hangar.btn_start.IsInteractable,
            $"The Moonpod bought was {(User.ActHelicopterType == Moonpod ? "" : "not ")}made current, "
            + $"and Start {(Hangar.btn_start.IsInteractable ? "could" : "could not")} be pressed.");
        // Fifty is a threshold, not a payment: the count must still be 50 after the purchase.
        Assert.True(User.GetAllFoundDogtags() == 50, $"{User.GetAllFoundDogtags()} dog tags are left of the fifty found.");
    }

    /// <summary>
    /// No press shows this price short of its tags: browsing offers the video alone, and the hangar opens on a dog tag
    /// helicopter only once enough are found. The hangar's opening puts it on show and refreshes it, as here.
    /// </summary>
    [Fact]
    public void With_forty_nine_dog_tags_the_Moonpods_price_reads_red_on_show_and_buys_nothing()
    {
        Playthrough game = InHangar(1);
        // The tags are found after the hangar has opened, so its opening choice is already made
        // and the Moonpod has to be put on show by hand.
        FindDogTags(49);
        Hangar.SelectCopter(Moonpod);
        Hangar.RefreshHeliInfo(Moonpod);
        Assert.True(Hangar.BuyDogtag.IsActive && Read(Hangar.BuyDogtagLabel) == "49 / 50 in red",
            $"The Moonpod's dog tag price read \"{Read(Hangar.BuyDogtagLabel)}\""
            + $"{(Hangar.BuyDogtag.IsActive ? "" : ", hidden")}, not \"49 / 50 in red\".");

        // The button can be pressed even when the price is red, so the refusal has to come from
        // the purchase itself. The checks after the reload cover ownership, the current
        // helicopter, Start and the tags.
        game.Click("buy with dog tags");
        ReloadProfile();
        Figures.Expect(("the Moonpod is owned", false, User.isHelicopterOwned(Moonpod)),
            ("the Moonpod is the current helicopter", false, User.ActHelicopterType == Moonpod),
            ("Start can be pressed", false, Hangar.btn_start.IsInteractable),
            ("dog tags found", 49, User.GetAllFoundDogtags()));
    }

    [Fact]
    public void With_forty_nine_dog_tags_the_cargo_hangar_opens_on_the_Sokol_and_offers_the_Moonpod_for_a_video_alone()
    {
        Playthrough game = ComeToTheCargoHangarWith(dogTags: 49, opening: Sokol);
        // One tag fewer than the threshold removes the dog tag offer altogether, leaving the
        // video.
        game.BrowseTo(Moonpod);
        Assert.True(OffersOnShow() == "video", $"With 49 dog tags the Moonpod was offered for \"{OffersOnShow()}\".");
        Assert.False(User.isHelicopterOwned(Moonpod), "The Moonpod was owned with 49 dog tags.");
    }

    /// <summary>
    /// Comes from the map to the hangar of mission 3, a cargo mission, after a flight in the attack Ninja, with the dog tags
    /// found, and sees which helicopter it opens on.
    /// </summary>
    private static Playthrough ComeToTheCargoHangarWith(int dogTags, HelicopterInfo.eType opening)
    {
        var game = new Playthrough();
        // The tags must be in the profile before the hangar opens, because the opening helicopter
        // is chosen from their number.
        FindDogTags(dogTags);
        // The Ninja flown before does not suit a cargo mission, so the hangar has to replace it:
        // with the Moonpod at 50 tags, with the Sokol at 49.
        game.ComeToHangar(4, Ninja, isRestart: false);
        game.Wait(0.5f);
        Assert.True(Manager.helicopter.Type == opening,
            $"With {dogTags} dog tags the hangar of a cargo mission opened on the {Manager.helicopter.Type}, not the {opening}.");
        return game;
    }
}
