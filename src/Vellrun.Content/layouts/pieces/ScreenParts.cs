namespace Vellrun.Content;

/// <summary>The read-outs of coins, fuel and the time to the next unit of fuel.</summary>
public readonly record struct SupplyBar(Label Coins, Label Fuel, Label Timer);

/// <summary>What the mission and store screens lay out alike.</summary>
public static class ScreenParts
{
    public const int DogtagsPerMission = 5;

    /// <summary>The template of a screen, named after its class, whose captions are filled when it starts.</summary>
    public static Template<T> Screen<T>(Func<Node, T> layOut) where T : GUILayer => new(typeof(T).Name, root =>
    {
        root.Add(layOut(root));
        root.Localize();
    });

    extension(Node parent)
    {
        /// <summary>In the top right corner, with a button for the shop if an action is given.</summary>
        public SupplyBar SupplyBar(Action? shop = null)
        {
            Node row = parent.Row("supplies", At.TopRight(520, 64, 16, 16), gap: 8, gravity: 1f);
            Label timer = row.Readout("fuel timer", At.Sized(118, 42), Icons.Clock, Inks.Khaki);
            Label fuel = row.Readout("fuel", At.Sized(146, 52), Icons.Fuel, Inks.Red);
            Label coins = row.Readout("coins", At.Sized(166, 52), Icons.Coin);
            if (shop is not null)
                row.Button("shop", At.Sized(68, 60), Keycap.Olive, icon: Icons.Cart).Does(shop);
            return new SupplyBar(coins, fuel, timer);
        }

        /// <summary>Five empty places on paper, each with a hidden dog tag named by its number.</summary>
        public Node DogtagPlaces(At at, float shade = 0.14f)
        {
            Node row = parent.Group("dogtags", at);
            for (int n = 0; n < DogtagsPerMission; n++)
            {
                At place = At.Shares((float)n / DogtagsPerMission, 0f, (n + 1f) / DogtagsPerMission, 1f);
                row.Icon(Icons.DogTag, place, Inks.Black.Thinned(shade), "place");
                row.Icon(Icons.DogTag, place, name: $"{n + 1}").Node.PopsUp().Hidden();
            }
            return row;
        }

        /// <summary>A paper button for a price, which the screen's code writes into its label.</summary>
        public Button PriceTag(string name, At at, Sprite? icon, Keycap keycap = Keycap.Paper)
        {
            Button tag = parent.Button(name, at, keycap, "", icon);
            (tag.Label.Style, tag.Label.IsUpperCase, tag.Label.Wraps) = (TextStyle.Bold, false, false);
            return tag;
        }

        /// <summary>A price tag that is unusable while there is no store.</summary>
        public Button StoreTag(string name, At at, Sprite? icon = null)
        {
            Button tag = parent.PriceTag(name, at, icon);
            tag.Node.Add(new NeedsService(Service.Store));
            return tag;
        }

        /// <summary>A group that shows only while a service is there.</summary>
        public Node OnlyWith(Service service, At at) =>
            parent.Group($"with {service}", at).Add(new NeedsService(service)).Node.Group("present", At.Fill());

        /// <summary>A round badge with a sign on it.</summary>
        public Node Badge(string name, At at, Sprite sign, Color color, Color? signColor = null)
        {
            Node badge = parent.Picture(name, at, Surfaces.Disc, Inks.Night.Thinned(0.8f)).Node;
            badge.Picture("face", At.Fill(2.5f), Surfaces.Disc, color);
            badge.Icon(sign, At.Shares(0.22f, 0.22f, 0.78f, 0.78f), signColor ?? Inks.Night);
            return badge;
        }

        /// <summary>Takes the paper clip off a folder whose page is filled to its corner.</summary>
        public Node Unclipped() => parent.Find(Hardware.PaperClip.Name)!.Hidden().Parent!;

        /// <summary>A faint patch of colour on paper, which sets a part of the page apart.</summary>
        public Node Patch(string name, At at) => parent.Picture(name, at, Surfaces.Rounded10, Inks.Manila.Thinned(0.3f)).Node;
    }

    /// <summary>Has a click call on the nearest screen or card of a type above the button.</summary>
    public static Button Calls<T>(this Button button, Action<T> action) where T : Component =>
        button.Does(() => action(button.Node.GetInParents<T>()!));
}
