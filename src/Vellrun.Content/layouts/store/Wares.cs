using static Vellrun.HelicopterInfo.eType;

namespace Vellrun.Content;

/// <summary>A poster for a store item, and the tag with its price.</summary>
public readonly record struct Poster(Node Panel, Button Price);

/// <summary>The posters and cards on which the store screens show what they sell.</summary>
public static class Wares
{
    /// <summary>A poster for each helicopter and bundle of the store, one over the other.</summary>
    public static Dictionary<eIAP, Poster> AddPosters(Node parent, At at, Action<eIAP> buy)
    {
        (eIAP Item, HelicopterInfo.eType[] Helicopters)[] items =
        [
            (eIAP.Hind, [Hind]), (eIAP.Blockhawk, [BlockHawk]), (eIAP.HindFullCPFuel, [Hind]), (eIAP.HawkPack, [BlockHawk]),
            (eIAP.SuperPack, [BlockHawk, Hind]),
        ];
        return items.ToDictionary(entry => entry.Item, entry =>
        {
            Node panel = parent.Patch($"{entry.Item} poster", at);
            panel.Picture("glow", At.Shares(-0.05f, -0.1f, 0.55f, 1.1f), Surfaces.Glow, Inks.Amber.Thinned(0.55f));
            foreach ((int index, HelicopterInfo.eType helicopter) in entry.Helicopters.Index())
            {
                float rise = entry.Helicopters.Length == 1 ? 0f : 0.17f - 0.34f * index;
                panel.Icon(Portraits.Of(helicopter), At.Shares(0.01f, rise, 0.5f, 1f + rise));
            }
            Node words = panel.Group("words", At.Shares(0.51f, 0f, 0.975f, 1f));
            words.Caption($"offer_{entry.Item}", At.TopBand(44, 10), Pen.Heading.Sized(34).Left);
            words.Caption($"offer_{entry.Item}_text", At.Inset(top: 56, bottom: 70), Pen.Body.Sized(21).TopLeft);
            return new Poster(panel, words.StoreTag("buy", At.BottomRight(190, 54, 0, 12)).Does(() => buy(entry.Item)));
        });
    }

    /// <summary>A card with a picture, an amount beside it and a caption; its foot is left free for a button.</summary>
    public static Node Card(this Node parent, string name, At at, Sprite icon, string amount, out Label caption)
    {
        Node card = parent.Patch(name, at);
        card.Icon(icon, At.Top(68, 68, -76, 18), Icons.IsColoured(icon) ? null : Inks.Stamp);
        card.Label("amount", At.Top(160, 68, 44, 18), Pen.Figure.Sized(52), amount);
        caption = card.Label("caption", At.Inset(14, 90, 14, 88), Pen.Body.Sized(23));
        return card;
    }
}
