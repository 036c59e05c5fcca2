/*
 * Builds the hangar screen as a tree of nodes and hands the parts that change to a StartGameGUI,
 * which is returned last. Texts, prices and visibility are left to that component; this code sets
 * places, looks and click handlers. Main holds the helicopter's panel, the side column and the
 * start button, while the turntable, the mission's figures and the weapon picker hang from the
 * root beside it. Small helpers build the parts that come more than once, such as slots, offers
 * and gauges.
 */
using static Vellrun.WeaponCard;

namespace Vellrun.Content;

/// <summary>
/// The hangar, laid around the live helicopter: the mission above, its figures below, its weapons or its price on the
/// right.
/// </summary>
public static class HangarLayout
{
    private const float SideWidth = 284f;

    public static Template<StartGameGUI> Template { get; } = ScreenParts.Screen<StartGameGUI>(root =>
    {
        // Added before everything else, so the buttons and panels come after it among the root's
        // children.
        AddTurntable(root);
        root.Button("back", At.TopLeft(72, 72, 16, 16), Keycap.Olive, icon: Icons.Back).Calls(hangar => hangar.OnBack());
        Node mission = root.Plate("mission", At.TopLeft(330, 72, 98, 16));
        // The component is looked up when the shop is asked for, since it does not exist yet while
        // this line runs: it is created by the return statement below.
        SupplyBar supplies = root.SupplyBar(() => root.Require<StartGameGUI>().OnShop());
        Label time = root.Readout("time limit", At.TopLeft(132, 42, 98, 96), Icons.Clock, Inks.Khaki);
        // The four readouts lie on the same spot, so they are meant to be shown one at a time.
        // Their order is fixed by the indices used below: soldier, crate, target, convoy.
        // StartGameGUI gets each label for its text and the label's parent for the whole plate
        // with its icon.
        Label[] counts =
        [
            .. new[] { Icons.Soldier, Icons.Crate, Icons.Target, Icons.Truck }
                .Select(icon => root.Readout("objective", At.TopLeft(124, 42, 238, 96), icon, Inks.Khaki)),
        ];

        Node main = root.Group("Main", At.Fill());
        Node panel = main.Panel("helicopter", At.BottomLeft(680, 176, 16, 16));
        panel.Button("previous", At.Left(66, 112, 26), Keycap.Olive, icon: Icons.Left).Calls(hangar => hangar.OnPreviousCopter());
        panel.Button("next", At.Right(66, 112, 26), Keycap.Olive, icon: Icons.Right).Calls(hangar => hangar.OnNextCopter());
        Node nameplate = panel.Well("nameplate", At.Left(250, 136, 104));
        Node capacity = panel.Group("capacity", At.TopLeft(200, 30, 372, 126));

        Node side = main.Column("side", At.TopRight(SideWidth, 540, 16, 96), gap: 8);
        // Enum.GetValues sorts by numeric value, and the fields below pick slots by index: 0 nose,
        // 1 door, 2 to 4 the inner, middle and outer wing. Renumbering eWeaponSlot would hang
        // weapons on the wrong buttons without an error, and fewer than five values would fail on
        // the index.
        Slot[] slots = [.. Enum.GetValues<eWeaponSlot>().Select(slot => AddSlot(side, slot))];
        Node extra = side.Plate("extra ammunition", At.Sized(SideWidth, 72));
        // The right inset of 132 leaves room for the price tag, which takes up 10 + 120 = 130 from
        // that side.
        extra.Caption("extra_ammo", At.Inset(64, 8, 132, 8), Pen.PanelNote.Sized(17).Left);
        Button extraPrice = extra.PriceTag("extra price", At.Right(120, 54, 10), Icons.Coin).Calls(hangar => hangar.BuyExtraAmmo());

        // Each Offer gives two nodes: the place returned takes the button, and the panel in the
        // out parameter goes to StartGameGUI, which needs it to show that way of buying.
        Button buy = Offer(side, "for coins", "BUY", out Node forCoins).PriceTag("buy", At.Fill(), Icons.Coin);
        Button store = Offer(side, "from the store", "store_only", out Node fromStore).StoreTag("buy in store", At.Fill());
        Button tags = Offer(side, "for dog tags", "for_dogtags", out Node forDogtags)
            .PriceTag("buy with dog tags", At.Fill(), Icons.DogTag);
        Offer(side, "for a video", "for_video", out Node forVideo)
            .Button("video", At.Fill(), Keycap.Amber, "watch_video", Icons.Video)
            .Calls(hangar => hangar.OnLookVideoGetHelicopter());
        Node locked = side.Panel("locked", At.Sized(SideWidth, 290));
        locked.Icon(Icons.Lock, At.Top(52, 52, y: 24), Inks.Khaki);
        Button early = locked.PriceTag("buy early", At.Bottom(SideWidth - 52, 68, y: 28), Icons.Coin);
        // The negative offset puts this caption above the button: 28 high and starting 32 over its
        // top edge, it ends 4 above it.
        early.Node.Caption("unlock_early", At.TopBand(28, -32), Pen.PanelNote);
        buy.Calls(hangar => hangar.OnBuyHelicopter());
        store.Calls(hangar => hangar.OnBuyIAP());
        tags.Calls(hangar => hangar.OnBuyHelicopterDogtag());
        early.Calls(hangar => hangar.OnBuyHelicpoterEarly());

        Button start = main.Button("start", At.BottomRight(SideWidth, 100, 16, 16), Keycap.Amber, "take_off", Icons.TakeOff);
        (Node picker, Box cards) = WeaponLayouts.AddPicker(root);
        return new StartGameGUI
        {
            lbl_title = mission.Label("title", At.TopBand(40, 4, 16), Pen.PanelHeading.Sized(34).Left),
            lbl_description = mission.Label("kind", At.BottomBand(26, 6, 16), Pen.PanelNote.Left),
            lbl_objective_time = time,
            lbl_objective_soldier = counts[0],
            lbl_objective_crate = counts[1],
            lbl_objective_target = counts[2],
            lbl_objective_convoy = counts[3],
            objective_soldier = counts[0].Node.Parent!,
            objective_crate = counts[1].Node.Parent!,
            objective_target = counts[2].Node.Parent!,
            objective_convoy = counts[3].Node.Parent!,
            MoneyLabel = supplies.Coins,
            LifesLabel = supplies.Fuel,
            TimeLabel = supplies.Timer,

            Main = main,
            HelicopterName = nameplate.Label("name", At.TopBand(34, 10, 14), Pen.PanelBody.In(Inks.Khaki)),
            HelicopterCaption = nameplate.Label("caption", At.TopBand(50, 42, 14), Pen.PanelHeading.Sized(42).In(Inks.Amber)),
            helicopterTypeCargo = Purpose(nameplate, "purpose_transport", Inks.Blue),
            helicopterTypeAttack = Purpose(nameplate, "purpose_attack", Inks.Red),
            helicopterTypeMulti = Purpose(nameplate, "purpose_multi", Inks.Green),
            HelicopterHealth = Figure(panel, "armour", 18, Inks.Green),
            HelicopterHandling = Figure(panel, "handling", 68, Inks.Blue),
            slotsSoldier = capacity.Icon(Icons.Soldier, At.Left(22, 22), Inks.Khaki),
            slotsWeapon = capacity.Icon(Icons.Ammo, At.Left(20, 20, 7, -2), Inks.Khaki),
            HelicopterCapacity = capacity.Label("count", At.Inset(left: 27), Pen.PanelFigure.Sized(23).Left),

            NoseWeaponsHolder = slots[0].Button,
            DoorWeaponsHolder = slots[1].Button,
            WingInnerWeaponsHolder = slots[2].Button,
            WingMiddleWeaponsHolder = slots[3].Button,
            WingOuterWeaponsHolder = slots[4].Button,
            nose_info_holder = slots[0].Holder,
            door_info_holder = slots[1].Holder,
            inner_info_holder = slots[2].Holder,
            middle_info_holder = slots[3].Holder,
            outer_info_holder = slots[4].Holder,
            newMainWeaponWarning = slots[0].NewMark,
            newDoorWeaponWarning = slots[1].NewMark,
            newWingWeaponWarnings = [.. slots[2..].Select(slot => slot.NewMark)],
            WeaponPicker = picker,
            WeaponPickerHolder = cards,

            exrtabuttonholder = extra,
            extraAmmoMultiplier = extra.Label("multiplier", At.Left(50, 50, 10), Pen.PanelFigure.Sized(32).In(Inks.Amber)),
            extraButton = extraPrice.Node,
            extraAmmoPrice = extraPrice.Label,
            extraPippa = extra.Badge("bought", At.Right(44, 44, 46), Icons.Check, Inks.Green).Hidden(),

            Buy = forCoins,
            BuyLabel = buy.Label,
            BuyIAP = fromStore,
            BuyLabelIAP = store.Label,
            tapToBuy = store.Node.Icon(Icons.Cart, At.Left(28, 28, 16, 2), Inks.Black).Node,
            BuyDogtag = forDogtags,
            BuyDogtagLabel = tags.Label,
            lookVideoBtn = forVideo,
            Locked = locked,
            LockedLabel = locked.Label("hint", At.TopBand(70, 82, 26), Pen.PanelBody),
            EarlyBuyLabel = early.Label,

            btn_start = start,
            playWarningYellow = start.Node.Badge("caution", At.TopRight(46, 46, -8, -16), Icons.Warning, Inks.Yellow),
            playWarningRed = start.Node.Badge("refusal", At.TopRight(46, 46, -8, -16), Icons.Close, Inks.Red, Inks.Cream),
        };
    });

    /// <summary>
    /// Spares the handlers in this class the type argument. The call inside names StartGameGUI
    /// explicitly, so it binds to the generic method and does not call itself.
    /// </summary>
    private static Button Calls(this Button button, Action<StartGameGUI> action) => button.Calls<StartGameGUI>(action);

    private static void AddTurntable(Node root)
    {
        // The insets keep the dragging area clear of what lies above and below: the readouts end
        // at 96 + 42 = 138 from the top, and the helicopter panel reaches 16 + 176 = 192 from the
        // bottom. Move those and these numbers have to follow.
        Node area = root.Group("turntable", At.Inset(top: 150, bottom: 200));
        // The rotator has to exist before the pointer area, which takes its methods as handlers.
        HeliRotator rotator = area.Add(new HeliRotator { RotateSpeed = 30f });
        area.Add(new PointerArea { Pressed = rotator.PointerDown, Dragged = rotator.PointerDrag, Released = rotator.PointerUp });
    }

    /// <summary>
    /// Makes one slot button of the side column. The slot's numeric value is what OnWeaponSlot
    /// receives, and its name makes the caption's key, so a renamed enum member needs a new text
    /// key as well.
    /// </summary>
    private static Slot AddSlot(Node side, eWeaponSlot slot)
    {
        Node button = side.Button($"{slot} slot", At.Sized(SideWidth, 104), Keycap.Olive)
            .Calls(hangar => hangar.OnWeaponSlot((int)slot)).Node;
        button.Caption($"slot_{slot}", At.TopBand(26, 3, 12), Pen.PanelNote.Sized(17).In(Inks.Cream).Left);
        // The top inset of 29 is the caption's 3 + 26, so the weapon's picture starts right below
        // the caption. That leaves 104 - 29 - 12 = 63 in height, which the three stat rows of
        // WeaponLayouts fill exactly.
        Node holder = button.Group("holder", At.Inset(8, 29, 10, 12));
        Node mark = button.Picture("new", At.TopRight(70, 28, -6, -6), Surfaces.Rounded10, Inks.Red).Node.Pulses();
        mark.Caption("new", At.Fill(3), Pen.PanelNote.In(Color.White));
        return new Slot(button, holder, mark);
    }

    /// <summary>A hidden panel with one way to get the helicopter; the place for its button is returned.</summary>
    private static Node Offer(Node side, string name, string key, out Node panel)
    {
        // Starts hidden, so an offer appears only once something shows its panel.
        panel = side.Panel(name, At.Sized(SideWidth, 190)).Hidden();
        panel.Caption(key, At.TopBand(68, 18, 28), Pen.PanelBody);
        return panel.Group("offer", At.Bottom(SideWidth - 52, 68, y: 28));
    }

    /// <summary>
    /// The ribbons for the three purposes share one place on the nameplate, so just one should be
    /// visible at a time. The colour is darkened to 0.62 to carry the white caption.
    /// </summary>
    private static Picture Purpose(Node nameplate, string key, Color color)
    {
        Picture ribbon = nameplate.Picture(key, At.Bottom(170, 28, y: 12), Surfaces.Rounded10, color * 0.62f);
        ribbon.Node.Caption(key, At.Fill(3), Pen.PanelNote.Sized(17).In(Color.White));
        return ribbon;
    }

    /// <summary>
    /// A caption with its gauge 26 below. With y = 18 the gauge ends at 18 + 26 + 20 = 64, just
    /// above the next figure at 68; that one ends at 114, above the capacity at 126.
    /// </summary>
    private static Picture Figure(Node panel, string key, float y, Color color)
    {
        panel.Caption(key, At.TopLeft(200, 26, 372, y), Pen.PanelNote.Left);
        return panel.Gauge(key, At.TopLeft(200, 20, 372, y + 26), color);
    }

    /// <summary>
    /// The nodes of one slot that StartGameGUI needs: the button itself, the holder for the
    /// weapon's picture and the mark for something new.
    /// </summary>
    private readonly record struct Slot(Node Button, Node Holder, Node NewMark);
}
