/*
 * Builds the popup for an empty tank and returns an OutOfFuelGUI holding its labels and buttons.
 * Two cards from Wares.Card offer fuel for coins and unlimited fuel, and a row of buttons on root
 * leads back, to a video or to the shop. Captions and prices that the popup has to write are
 * handed over as labels.
 */
namespace Vellrun.Content;

/// <summary>The empty tank: fuel for coins and unlimited fuel side by side, and the way to the shop.</summary>
public static class OutOfFuelLayout
{
    public static Template<OutOfFuelGUI> Template { get; } = ScreenParts.Screen<OutOfFuelGUI>(root =>
    {
        root.Veil(0.86f);
        (Node cover, Label heading, Node sheet) = root.Folder("Folder", At.Centre(720, 430, y: 20));
        cover.PopsUp();
        sheet.Caption("out_of_fuel_text", At.TopBand(84, 20, 60), Pen.Body);
        // Both cards use this place for their button, so the two feet stay level.
        At foot = At.Bottom(270, 66, y: 14);
        // The amount comes from FuelSellerGUI.UnitsForCoins, so the card follows that constant.
        // Its caption gets no words here and goes to the popup as buyfueltext.
        Node units = sheet.Card(
            "units", At.BottomLeft(310, 250, 24, 22), Icons.Fuel, $"+{FuelSellerGUI.UnitsForCoins}", out Label unitsCaption);
        Node endless = sheet.Card("endless", At.BottomRight(310, 250, 24, 22), Icons.Fuel, "§", out Label endlessCaption);
        endlessCaption.Says("unlimited_fuel");
        Button coins = units.PriceTag("fuel for coins", foot, Icons.Coin).Calls<OutOfFuelGUI>(popup => popup.OnBuyFuelCoins5());
        Button store = endless.StoreTag("unlimited fuel", foot).Calls<OutOfFuelGUI>(popup => popup.OnBuy());
        Button back = root.Button("back", At.Centre(200, 70, -260, -250), Keycap.Olive, "", Icons.Back)
            .Calls<OutOfFuelGUI>(popup => popup.OnClose());
        Button shop = root.Button("shop", At.Centre(250, 78, 235, -250), Keycap.Amber, "", Icons.Cart)
            .Calls<OutOfFuelGUI>(popup => popup.OnShop());
        // The video button fills a node tied to the advert service. It spans -145 to 95, which
        // leaves 15 on each side between back, ending at -160, and shop, starting at 110.
        return new OutOfFuelGUI
        {
            windowtitle = heading,
            buyfueltext = unitsCaption,
            backtext = back.Label,
            shoptext = shop.Label,
            LifeBuy5 = coins,
            LifePriceLabel5 = coins.Label,
            LifeBuyEndless = store,
            IAP_label_fuel = store.Label,
            LifeBuy1 = root.OnlyWith(Service.Adverts, At.Centre(240, 70, -25, -250))
                .Button("fuel video", At.Fill(), Keycap.Olive, "fuel_for_video", Icons.Video)
                .Calls<OutOfFuelGUI>(popup => popup.OnBuyFuelVideo()),
        };
    });
}
