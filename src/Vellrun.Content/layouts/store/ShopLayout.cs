/*
 * Builds the shop and returns a ShopPopupGUI with its buttons, price labels and owned marks. Two
 * cards on the left give coins for a video and fuel for coins; on the right AddCarousel stacks the
 * posters above a shelf of six tiles made by Tile. Purchases of store items go to OnBuy with the
 * eIAP value as a number. Handlers find the popup when pressed, since it is created last.
 */
namespace Vellrun.Content;

/// <summary>The shop: coins for a video and fuel for coins on the left, the store's carousel and shelf on the right.</summary>
public static class ShopLayout
{
    /// <summary>
    /// The card shows this number and the button passes the same one to OnBuyCoinCount, so the
    /// offer and the call cannot drift apart.
    /// </summary>
    private const int CoinsForVideo = 30000;
    /// <summary>
    /// The left cards end at 18 + 292 = 310, so the store part starts 22 further on. Carousel and
    /// tiles both start from StoreLeft.
    /// </summary>
    private const float TileWidth = 196f, TileHeight = 108f, StoreLeft = 332f;

    /// <summary>
    /// The place of the button in both left-hand cards.
    /// </summary>
    private static readonly At Foot = At.Bottom(256, 66, y: 14);

    public static Template<ShopPopupGUI> Template { get; } = ScreenParts.Screen<ShopPopupGUI>(root =>
    {
        root.Veil(0.72f);
        SupplyBar supplies = root.SupplyBar();
        (Node cover, Label heading, Node sheet) = root.Folder("Folder", At.Centre(990, 576, y: -4), tabWidth: 300);
        cover.PopsUp();
        heading.Says("SHOP");
        root.Button("back", At.Centre(220, 68, -385, -338), Keycap.Olive, "back", Icons.Back).Calls(shop => shop.OnClose());

        Node coins = sheet.Card("coins", At.TopLeft(292, 244, 18, 18), Icons.Coin, $"{CoinsForVideo}", out Label coinsCaption);
        coinsCaption.Says("shop_coins_text");
        coins.Button("coins video", Foot, Keycap.Amber, "watch_video", Icons.Video)
            .Calls(shop => shop.OnBuyCoinCount(CoinsForVideo));
        Node fuel = sheet.Card(
            "fuel", At.BottomLeft(292, 244, 18, 18), Icons.Fuel, $"+{FuelSellerGUI.UnitsForCoins}", out Label fuelCaption);
        fuelCaption.Says("shop_fuel_text");
        Button fuelPrice = fuel.PriceTag("fuel for coins", Foot, Icons.Coin).Calls(shop => shop.OnBuyFuelCoins5());

        // Require runs on a press, when the popup returned below is in place; calling it here
        // would be too early.
        Dictionary<eIAP, Poster> posters = AddCarousel(sheet, item => root.Require<ShopPopupGUI>().OnBuy((int)item));
        // The coin packs take places 0 to 3, and the two tiles after them take 4 and 5, which
        // completes two rows of three.
        Button[] packs = [.. Enumerable.Range(0, 4).Select(n => CoinTile(sheet, n))];
        Button endless = Tile(sheet, 4, eIAP.Fuel, Icons.Fuel, label => label.Says("unlimited_fuel"));
        Button checkpoints = Tile(sheet, 5, eIAP.Checkpoint, Icons.Flag, label => label.Says("free_service"));

        Node extras = root.Row("extras", At.Centre(750, 60, 120, -338), gap: 10, gravity: 1f);
        // The service condition sits on the outer node, while restoreFeature below gets the
        // button's own node inside it.
        Button restore = extras.OnlyWith(Service.Store, At.Sized(230, 60))
            .Button("restore", At.Fill(), Keycap.Olive, "restore_purchases");
        Button fuelVideo = extras.OnlyWith(Service.Adverts, At.Sized(230, 60))
            .Button("fuel video", At.Fill(), Keycap.Olive, "fuel_for_video", Icons.Video);
        Button freeCoins = extras.Button("free coins", At.Sized(250, 60), Keycap.Olive, "", Icons.Video)
            .Calls(shop => shop.OnOfferWall());
        (Button hind, Button freedom) = (posters[eIAP.Hind].Price, posters[eIAP.HindFullCPFuel].Price);
        // Posters are read by item, so each one named here must be among those made by
        // Wares.AddPosters, or the lookup throws.
        return new ShopPopupGUI
        {
            Money = supplies.Coins,
            actLifes = supplies.Fuel,
            Timeleft = supplies.Timer,
            LifeBuy1 = fuelVideo.Calls(shop => shop.OnBuyFuelVideo()),
            LifeBuy5 = fuelPrice,
            LifePriceLabel5 = fuelPrice.Label,
            LifeBuyEndless = endless,
            restoreFeature = restore.Calls(shop => shop.OnRestore()).Node,
            offerwall_button = freeCoins.Node,
            offerwall_label = freeCoins.Label,
            IAP_label_pack1 = packs[0].Label,
            IAP_label_pack2 = packs[1].Label,
            IAP_label_pack3 = packs[2].Label,
            IAP_label_pack4 = packs[3].Label,
            IAP_label_fuel = endless.Label,
            IAP_label_checkpoints = checkpoints.Label,
            IAP_label_hind = hind.Label,
            IAP_label_hind_cp_fuel = freedom.Label,
            IAP_label_blockhawk = posters[eIAP.Blockhawk].Price.Label,
            IAP_label_hawkpack = posters[eIAP.HawkPack].Price.Label,
            IAP_label_superpack = posters[eIAP.SuperPack].Price.Label,
            only = hind.Node.Caption("only", At.Left(80, 30, -86), Pen.Note.In(Inks.Stamp).Right).Node,
            hindPrice = hind.Node,
            hindPipa = OwnedMark(hind),
            freedomPrice = freedom.Node,
            freedomPipa = OwnedMark(freedom),
            iapFuelMoney = endless.Node,
            fuelPipa = OwnedMark(endless),
        };
    });

    /// <summary>
    /// Fixes the component type so that the lambdas in this class need not name it. The explicit
    /// type argument inside selects the generic Calls, so this method does not call itself.
    /// </summary>
    private static Button Calls(this Button button, Action<ShopPopupGUI> action) => button.Calls<ShopPopupGUI>(action);

    /// <summary>
    /// Makes the posters, one selector for each and the Offers component that joins them. Panels
    /// and animators are gathered in the order of the same dictionary, so index n means the same
    /// offer in both arrays and in ChangeOffer. The width, 3 * 196 + 16 = 604, is that of three
    /// tiles with two gaps of 8.
    /// </summary>
    private static Dictionary<eIAP, Poster> AddCarousel(Node sheet, Action<eIAP> buy)
    {
        Node carousel = sheet.Group("carousel", At.TopLeft(3 * TileWidth + 16, 266, StoreLeft, 18));
        Dictionary<eIAP, Poster> posters = Wares.AddPosters(carousel, At.Inset(bottom: 32), buy);
        // Only x grows, from 0 to 1 over SecondsPerOffer; y and z stay 1, so the bar keeps its
        // height.
        var filling = new Track("fill", Channel.Scale, (0f, new(0f, 1f, 1f)), (Offers.SecondsPerOffer, Vector3.One));
        var countDown = new AnimationClip("count", Offers.SecondsPerOffer, Loops: false, filling);
        Node selectors = carousel.Row("selectors", At.BottomBand(30), gap: 8);
        var animators = new List<Animator>();
        foreach ((int index, eIAP item) in posters.Keys.Index())
        {
            // The loop variable is new on each pass, so every handler keeps its own index.
            Node selector = selectors.Hotspot($"show {item}", At.Sized(70, 30))
                .Calls<Offers>(offers => offers.ChangeOffer(index)).Node;
            selector.Picture("track", At.Centre(70, 10), Surfaces.Rounded4, Inks.Manila);
            // The name has to match the one given to the track above.
            selector.Picture("fill", At.Left(70, 10), Surfaces.Rounded4, Inks.Stamp);
            // The selectors share one clip, but each has its own animator.
            animators.Add(selector.Add(new Animator(countDown) { UsesRealTime = true }));
        }
        carousel.Add(new Offers { offers = [.. posters.Values.Select(poster => poster.Panel)], offersButton = [.. animators] });
        return posters;
    }

    /// <summary>
    /// Adding n to CoinPack1 needs the coin packs to be consecutive in eIAP. If GetIAPItem returns
    /// null, the label is left empty.
    /// </summary>
    private static Button CoinTile(Node sheet, int n) =>
        Tile(sheet, n, eIAP.CoinPack1 + n, Icons.Coin,
            label => label.Text = $"{GameSettings.GetIAPItem(eIAP.CoinPack1 + n)?.ammount}");

    /// <summary>
    /// Places run from left to right, upper row first. The label is filled by the caller's write
    /// action, because coin packs show an amount and the others a text key.
    /// </summary>
    private static Button Tile(Node sheet, int place, eIAP item, Sprite icon, Action<Label> write)
    {
        // The height counts from the bottom, so row 0 is the upper one: place 0 lands at (332,
        // 134) and place 4 at (536, 18). Place 6 would fall to -98, so the shelf holds places 0 to
        // 5.
        At at = At.BottomLeft(
            TileWidth, TileHeight, StoreLeft + place % 3 * (TileWidth + 8), 18 + (1 - place / 3) * (TileHeight + 8));
        Node tile = sheet.Patch(item.ToString(), at);
        // A coloured icon gets no ink and keeps its own colours.
        tile.Icon(icon, At.TopLeft(36, 36, 12, 9), Icons.IsColoured(icon) ? null : Inks.Olive);
        write(tile.Label("name", At.TopLeft(TileWidth - 62, 46, 56, 4), Pen.Figure.Sized(24).Left));
        return tile.StoreTag("buy", At.Bottom(TileWidth - 20, 46, y: 8)).Calls(shop => shop.OnBuy((int)item));
    }

    /// <summary>
    /// The mark is a sibling of the price button, so the popup can hide the price without hiding
    /// the mark. The button must already have a parent.
    /// </summary>
    private static Node OwnedMark(Button price) =>
        price.Node.Parent!.Badge("owned", At.BottomRight(40, 40, 8, 12), Icons.Check, Inks.Green);
}
