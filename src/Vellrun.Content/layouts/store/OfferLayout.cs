/*
 * Puts the posters from Wares in a folder, all in the same place, and gives their panels and price
 * labels to an IngameOfferGUI. Nothing here chooses which poster is seen; the panels go into
 * Offers for that.
 */
namespace Vellrun.Content;

/// <summary>The special offer after a lost mission: one of the store's posters in a folder.</summary>
public static class OfferLayout
{
    public static Template<IngameOfferGUI> Template { get; } = ScreenParts.Screen<IngameOfferGUI>(root =>
    {
        root.Veil(0.85f);
        (Node cover, Label heading, Node sheet) = root.Folder("Folder", At.Centre(780, 350, y: 10));
        cover.PopsUp();
        heading.Says("special_offer");
        // The IngameOfferGUI is created only by the return below, so the callback looks it up when
        // a price is pressed and not while the posters are built.
        Dictionary<eIAP, Poster> posters =
            Wares.AddPosters(sheet, At.Fill(22), item => root.Require<IngameOfferGUI>().OnBuy((int)item));
        root.Button("close", At.Centre(300, 76, y: -222), Keycap.Amber, "no_thanks")
            .Calls<IngameOfferGUI>(offer => offer.ClosePopup());
        // The lookups by item throw if Wares stops making a poster for one of them.
        return new IngameOfferGUI
        {
            Offers = [.. posters.Values.Select(poster => poster.Panel)],
            IAP_label_hind = posters[eIAP.Hind].Price.Label,
            IAP_label_blockhawk = posters[eIAP.Blockhawk].Price.Label,
            IAP_label_hind_cp_fuel = posters[eIAP.HindFullCPFuel].Price.Label,
            IAP_label_hawkpack = posters[eIAP.HawkPack].Price.Label,
            IAP_label_superpack = posters[eIAP.SuperPack].Price.Label,
        };
    });
}
