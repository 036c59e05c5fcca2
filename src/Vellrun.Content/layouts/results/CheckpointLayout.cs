/*
 * Builds the checkpoint screen: a service button and a panel with three bays, rewarded videos and
 * store offers. ScreenParts.Screen adds the returned CheckpointGUI to the root only after this
 * layout has run, so no handler can hold it yet; each looks it up at the moment of the click. Bay
 * and StoreOffer build the repeated pieces, and the component receives the parts it has to update.
 */
namespace Vellrun.Content;

/// <summary>The service station: a button while the game runs, and then a panel each for repair, ammunition and saving.</summary>
public static class CheckpointLayout
{
    private const float BayWidth = 300f;

    /// <summary>
    /// Shared places within a bay. Price serves the price tag, the free button and the note for an
    /// unarmed helicopter alike, so these lie on top of each other and are meant to be shown one at
    /// a time.
    /// </summary>
    private static readonly At Price = At.Bottom(BayWidth - 56, 72, y: 30);
    private static readonly At Done = At.Bottom(64, 64, y: 34);
    private static readonly At Dial = At.Top(BayWidth - 56, 150, y: 80);
    private static readonly At Figure = At.BottomBand(60, 6, 12);

    public static Template<CheckpointGUI> Template { get; } = ScreenParts.Screen<CheckpointGUI>(root =>
    {
        Button open = root.Button("service", At.Bottom(280, 76, y: 130), Keycap.Amber, "service", Icons.Wrench)
            .Calls(station => station.OnCheckpointButton());
        open.Node.Pulses(0.05f);
        Label autosave = root.Readout("autosave", At.Bottom(260, 52, y: 140), Icons.Save, Inks.Green).Says("checkpoint_saved");

        Node panel = root.Veil(0.6f).Node;
        panel.Name = CheckpointGUI.Background;
        // The whole backdrop listens for the take-off click. The take-off key below is a picture
        // without a handler of its own, so OnTakeoff is reached from here and is given the
        // pointer.
        panel.Add(new PointerArea { Clicked = pointer => root.Require<CheckpointGUI>().OnTakeoff(pointer) });
        panel.Caption("service", At.TopLeft(420, 64, 28, 16), Pen.PanelHeading.Sized(48).Left);
        SupplyBar supplies = panel.SupplyBar(() => root.Require<CheckpointGUI>().OnShop());
        Node takeOff = panel.Picture("take off", At.Bottom(340, 84, y: 54), Surfaces.AmberKey).Node;
        takeOff.Icon(Icons.TakeOff, At.Left(42, 42, 26, 2), Inks.Black);
        takeOff.Caption("take_off", At.Inset(76, 4, 14, 9), Pen.Heading.Sized(40));

        (Node repair, Node repairDial) = Bay(panel, "HealthPanel", -1, "repair", Icons.Wrench);
        (Node ammo, Node ammoDial) = Bay(panel, "AmmoPanel", 0, "rearm", Icons.Ammo);
        (Node save, Node saveDial) = Bay(panel, "SavePanel", 1, "save_checkpoint", Icons.Flag);
        saveDial.Caption("save_checkpoint_hint", Figure, Pen.PanelBody.Sized(20));
        Button repairPrice = repair.PriceTag("Money.Button", Price, Icons.Coin).Calls(station => station.OnGetHealth());
        Button ammoPrice = ammo.PriceTag("Money.Button", Price, Icons.Coin).Calls(station => station.OnGetAmmo());
        Button savePrice = save.PriceTag("Money.Button", Price, Icons.Coin).Calls(station => station.OnCheckpoint());
        ammoPrice.Node.Icon(Icons.Hand, At.BottomRight(72, 72, -6, -44), Inks.Amber, "hand").Node.Bobs(0f, 12f).Hidden();

        // The row is as wide as the three bays with their gaps, 932. The service video spans the
        // first two, 616, and the save video the third, 300, which leaves the same gap of 16
        // between them.
        Node videos = panel.OnlyWith(Service.Adverts, At.Centre(3 * BayWidth + 32, 54, y: -126));
        Button serviceVideo =
            videos.Button("service video", At.LeftBand(2 * BayWidth + 16), Keycap.Paper, "service_for_video", Icons.Video);
        Button saveVideo = videos.Button("save video", At.RightBand(BayWidth), Keycap.Paper, "watch_video", Icons.Video);
        // The offers are 458 wide and centred at 237 either side, so they run from 8 to 466 and
        // line up with the outer edges of the bays.
        Button unlock = StoreOffer(panel, "offer_checkpoints", -237, station => station.OnBuyCheckpointsUnlock());
        Button freeSaves = StoreOffer(panel, "offer_free_saves", 237, station => station.OnBuyFreeSave());
        return new CheckpointGUI
        {
            ammoPrice = 150,
            healthPrice = 300,
            checkpointPrice = 100,
            CPButton = open,
            AutosaveIcon = autosave.Node.Parent!.Hidden(),
            Panel = panel,
            coins = supplies.Coins,
            Lifes = supplies.Fuel,
            LifesTimer = supplies.Timer,
            CoinAnims = [.. new[] { repairPrice, ammoPrice, savePrice }.Select(TurningCoin)],
            TakeOFFButtons = [takeOff, panel.Caption("take_off_hint", At.Bottom(700, 30, y: 16), Pen.PanelNote).Node],

            hp_percent = repairDial.Label("percent", Figure, Pen.PanelFigure.Sized(52)),
            hp_ok = repair.Badge("whole", Done, Icons.Check, Inks.Green),
            btn_health_coin = repairPrice,
            lbl_health_coin = repairPrice.Label,

            ammo_percent = ammoDial.Label("percent", Figure, Pen.PanelFigure.Sized(52)),
            ammo_ok = ammo.Badge("full", Done, Icons.Check, Inks.Green),
            ammo_unarmed = ammo.Caption("unarmed", Price, Pen.PanelNote.Sized(24)).Node,
            btn_ammo_coin = ammoPrice,
            lbl_ammo_coin = ammoPrice.Label,
            btn_ammo_video = serviceVideo.Calls(station => station.OnVideoHPAmmo()),
            lbl_ammo_video = serviceVideo.Label,

            cp_ok = save.Badge("saved", Done, Icons.Check, Inks.Green),
            btn_cp_free = save.Button("Free.Button", Price, Keycap.Paper, "free", Icons.Save)
                .Calls(station => station.OnCheckpointFree()),
            btn_cp_coin = savePrice,
            lbl_cp_coin = savePrice.Label,
            btn_cp_video = saveVideo.Calls(station => station.OnVideoCheckpoint()),
            lbl_cp_video = saveVideo.Label,

            IAP_Button_freeservice = unlock.Node.Parent!,
            buyAllCheckpointsPrice = unlock.Label,
            IAP_Button_freesave = freeSaves.Node.Parent!,
            buyAllCheckpointSavePrice = freeSaves.Label,
        };
    });

    /// <summary>
    /// Fixes the type, which the compiler cannot infer from a lambda such as station =&gt;
    /// station.OnShop(). The search for the component happens on each click, not here.
    /// </summary>
    private static Button Calls(this Button button, Action<CheckpointGUI> action) => button.Calls<CheckpointGUI>(action);

    /// <summary>
    /// Column -1, 0 or 1 puts the bay at -316, 0 or 316. The bay is returned for its buttons and
    /// badges, and the dial for its reading.
    /// </summary>
    private static (Node Bay, Node Dial) Bay(Node panel, string name, int column, string key, Sprite icon)
    {
        Node bay = panel.Panel(name, At.Centre(BayWidth, 356, column * (BayWidth + 16), 92));
        bay.Caption(key, At.TopBand(48, 22, 34), Pen.PanelHeading.Sized(36));
        Node dial = bay.Well("dial", Dial);
        dial.Icon(icon, At.Top(66, 66, y: 16), Inks.Khaki);
        return (bay, dial);
    }

    /// <summary>
    /// The caption stops 170 short of the right edge to clear the button, which takes 150 + 8. The
    /// button's parent is the plate, and callers rely on that to hand over the whole offer.
    /// </summary>
    private static Button StoreOffer(Node panel, string key, float x, Action<CheckpointGUI> action)
    {
        Node offer = panel.Plate(key, At.Centre(458, 62, x, -194));
        offer.Caption(key, At.Inset(16, 6, 170, 6), Pen.PanelBody.Sized(21).Left);
        return offer.StoreTag("buy", At.Right(150, 48, 8)).Calls(action);
    }

    /// <summary>
    /// The coin rests for 1.6 seconds, flattens to 0.15 of its height by 1.8 and is round again at
    /// 2, where the loop restarts without a jump. Real time keeps it turning while game time stands
    /// still. The button must have been given an icon, or Find has nothing to return.
    /// </summary>
    private static Animator TurningCoin(Button price)
    {
        var turn = new Track(
            "", Channel.Scale, (0f, Vector3.One), (1.6f, Vector3.One), (1.8f, new(1f, 0.15f, 1f)), (2f, Vector3.One));
        return price.Node.Find("icon")!
            .Add(new Animator(new AnimationClip("coinRotate", 2f, Loops: true, turn)) { UsesRealTime = true });
    }
}
