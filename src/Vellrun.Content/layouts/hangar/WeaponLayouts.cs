/*
 * Supplies the hangar's weapon pictures in two forms. AddTo registers a small template for each
 * weapon, and one for an empty slot, under the path that StartGameGUI gives for its type.
 * AddPicker builds the hidden picker with a card for each weapon in Weapons, and HangarLayout
 * passes the result on to the screen. Both forms draw their gauges from the shared Stats table,
 * and the cards' backgrounds are painted in three pieces.
 */
using static Vellrun.WeaponInfo;

namespace Vellrun.Content;

/// <summary>The weapon picker with its cards, and the pictures in the hangar's slots.</summary>
public static class WeaponLayouts
{
    private const int CardEnd = 16;

    /// <summary>
    /// AddCard takes the value of SlotOf for each type here without a check, so a weapon that has
    /// no slot must not be listed. That is why eType.None is missing and is appended only in AddTo.
    /// </summary>
    private static readonly eType[] Weapons =
    [
        eType.MinimiDoorMounted, eType.M60DoorMounted, eType.MinigunDoorMounted, eType.GrenadeLauncherDoorMounted,
        eType.M60, eType.Minigun, eType.GrenadeLauncherNose, eType.Gunpod, eType.Rocket, eType.GunpodGatling, eType.TOW,
    ];

    /// <summary>
    /// The order sets the rows from top to bottom and also the indices 0 to 2 by which AddCard
    /// fills the ammo, fire rate and damage fields.
    /// </summary>
    private static readonly (string Name, Sprite Icon, Color Color)[] Stats =
        [("ammo", Icons.Ammo, Inks.Yellow), ("firerate", Icons.Speed, Inks.Blue), ("damage", Icons.Blast, Inks.Red)];

    /// <summary>Left end, middle and right end of a card that is fitted, unlocked and locked.</summary>
    public static Sprite[] CardBackgrounds { get; } =
        [.. from rgb in new[] { 0xD3E3A4, 0xFBF4DD, 0xCFC8B2 } from piece in Enumerable.Range(0, 3) select PaintCard(rgb, piece)];

    public static void AddTo(Resources resources)
    {
        foreach (eType type in Weapons.Append(eType.None))
        {
            string path = StartGameGUI.GetWeaponImagePrefab(type);
            // The template is made only when the resource is asked for. Path and type belong to a
            // single pass of the loop, so each lambda keeps its own pair.
            resources.Add(path, () => new Template(path, node => LayOutSlotPicture(node, type)));
        }
    }

    public static (Node Picker, Box Cards) AddPicker(Node hangar)
    {
        (Node cover, Label heading, Node sheet) = hangar.Folder("WeaponPicker", At.Bottom(900, 488, y: 40));
        heading.Says("choose_weapon");
        // The close button sits from 64 to 6 above the cover's top edge, so it would be cut off if
        // the cover clipped its children.
        cover.Unclipped();
        cover.Button("close", At.TopRight(64, 58, 0, -64), Keycap.Olive, icon: Icons.Close)
            .Calls<StartGameGUI>(screen => screen.HideWeaponPicker());
        Box cards = sheet.Scroller("cards", At.Inset(16, 20, 16, 16), 0f, isHorizontal: false).Content;
        // Cards go by unlock level. A type without weapon info has a null level and sorts first;
        // equal levels keep their order in Weapons, as OrderBy is stable.
        foreach (eType type in Weapons.OrderBy(type => GameSettings.GetWeaponInfo(type)?.UnlockLevel))
            AddCard(cards.Node, type);
        return (cover.PopsUp().Hidden(), cards);
    }

    private static void LayOutSlotPicture(Node node, eType type)
    {
        if (type == eType.None)
        {
            Node empty = node.Well("empty", At.Fill());
            empty.Icon(Icons.Plus, At.Left(28, 28, 18), Inks.Amber);
            empty.Caption("tap_to_select", At.Inset(58, 6, 10, 6), Pen.PanelBody.Sized(22).Left);
            // Only the empty slot has a text to translate; the pictures of weapons have none and
            // skip this.
            node.Localize();
            return;
        }
        node.Picture("mat", At.LeftBand(122), Surfaces.Rounded4, Inks.Paper).Node.Icon(Portraits.Of(type), At.Fill(1));
        foreach ((int row, (string name, Sprite icon, Color color)) in Stats.Index())
        {
            // Rows are 22 apart and 19 high, so the last ends at 44 + 19 = 63.
            Node stat = node.Group(name, At.TopRight(136, 19, 0, row * 22));
            stat.Icon(icon, At.Left(17, 17), Inks.Cream);
            // The gauge gets the same name in all three rows, so it is the group's name that tells
            // them apart.
            stat.Gauge("track", At.Inset(24, 2, 0, 2), color).Node.Name = "progressbar_color";
        }
    }

    private static void AddCard(Node cards, eType type)
    {
        Node card = cards.Group(type.ToString(), At.TopBand(StartGameGUI.CardHeight - 6));
        // The three pictures start without a sprite and are passed to WeaponCard. The ends are as
        // wide as a painted piece, so only the middle is stretched.
        Picture left = card.Picture("left", At.LeftBand(CardEnd), null);
        Picture middle = card.Picture("middle", At.Inset(left: CardEnd, right: CardEnd), null);
        Picture right = card.Picture("right", At.RightBand(CardEnd), null);
        card.Icon(Portraits.Of(type), At.Left(156, 88, 8));
        (Label Name, Picture Bar)[] stats =
        [
            .. Stats.Select((stat, row) => (
                card.Label(stat.Name, At.TopLeft(104, 24, 380, 10 + row * 26), Pen.Note.Sized(16).Right),
                card.Gauge(stat.Name, At.TopLeft(130, 16, 492, 14 + row * 26), stat.Color))),
        ];

        // Equip and the locked hint share this place, as buy and unequip share the lower one, so a
        // card should show just one of each pair.
        At action = At.Right(180, 62, 14);
        Button buy = card.PriceTag("buy", At.BottomRight(180, 58, 14, 8), Icons.Coin, Keycap.Amber)
            .Calls<WeaponCard>(own => own.OnInstantUnlock());
        Button equip = card.Button("equip", action, Keycap.Amber, "").Calls<WeaponCard>(own => own.OnFreeEquip());
        Button unequip = card.Button("unequip", At.BottomRight(180, 58, 14, 8), Keycap.Olive, "")
            .Calls<WeaponCard>(own => own.OnUnequip());
        Node locked = card.Group("locked", action);
        locked.Icon(Icons.Lock, At.Left(30, 30), Inks.Faded);
        card.Add(new WeaponCard
        {
            Slot = WeaponCard.SlotOf(type)!.Value,
            Type = type,
            Name = card.Label("name", At.TopLeft(206, 28, 172, 10), Pen.Body.Sized(20).In(Inks.Faded).Left),
            Caption = card.Label("caption", At.TopLeft(206, 52, 172, 36), Pen.Figure.Sized(27).Left),
            bg_left = left,
            bg_mid = middle,
            bg_right = right,
            LBL_Ammo = stats[0].Name,
            Ammo = stats[0].Bar,
            LBL_FireRate = stats[1].Name,
            FireRate = stats[1].Bar,
            LBL_Damage = stats[2].Name,
            Damage = stats[2].Bar,
            InstantUnlockButton = buy.Node,
            InstantUnlockLabel = buy.Label,
            BuyLabel = buy.Node.Label("caption", At.TopBand(24, -26), Pen.Note),
            FreeEquipButton = equip.Node,
            EquipLabel = equip.Label,
            UnEquipButton = unequip.Node,
            Equipped = card.Label("equipped", At.TopRight(180, 24, 14, 4), Pen.Note.In(Inks.Olive)).Node,
            LockedLevel = locked,
            LockedLevelLabel = locked.Label("hint", At.Inset(left: 38), Pen.Body.Sized(19).Left),
        });
    }

    /// <summary>
    /// Each piece paints the same outline, 46 wide, shifted left by 16 per piece, and its canvas
    /// cuts out its share: piece 0 starts at 1, piece 1 at -15, piece 2 at -31. The radius of 9
    /// fits inside the ends, so the middle is the same all along and can be stretched. In
    /// CardBackgrounds a piece stands at state * 3 + piece, so the right end of a locked card is at
    /// 8.
    /// </summary>
    private static Sprite PaintCard(int rgb, int piece) => Sprite.Painted($"card {rgb} {piece}", CardEnd, 96, canvas =>
    {
        string outline = Brush.Rounded(1 - piece * CardEnd, 1, 3 * CardEnd - 2, 94, 9);
        canvas.Fill(outline, Color.Hex(rgb));
        canvas.Stroke(outline, Color.Hex(rgb) * 0.72f, 2f);
    });
}
