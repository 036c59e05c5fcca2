namespace Vellrun.Content;

/// <summary>The title and the ways on down the left, fuel and coins at the top right, and the helicopter in the open between them.</summary>
public static class MainMenuLayout
{
    public static Template<MainMenuGUI> Template { get; } = new("MainMenuGUI", root =>
    {
        root.Icon(Emblem.Title, At.TopLeft(510, 170, 28, 26));
        Label slogan = root.Label("slogan", At.TopLeft(440, 60, 62, 214), Pen.PanelBody.Bold.Sized(24).TopLeft);
        TextPlate.PutBehind(slogan);

        Node supplies = root.Row("supplies", At.TopRight(420, 54, 20, 20), gap: 10, gravity: 1f);
        Label fuel = supplies.Readout("fuel", At.Sized(164, 54), Icons.Fuel, Inks.Red);
        Label coins = supplies.Readout("coins", At.Sized(190, 54), Icons.Coin);
        Label timer = fuel.Node.Parent!.Readout("timer", At.Bottom(124, 36, y: -42), Icons.Clock, Inks.Khaki);
        MainMenuGUI menu = root.Add(new MainMenuGUI { Lifes = fuel, Timeleft = timer, Money = coins, lbl_slogan = slogan });
        supplies.Button("buy", At.Sized(56, 54), Keycap.Olive, icon: Icons.Plus).Does(menu.OnShop);

        Node ways = root.Panel("panel", At.BottomLeft(348, 430, 36, 30)).Column("ways", At.Fill(), gap: 10, gravity: 0.5f);
        At way = At.Sized(288, 60);
        ways.Button("start", At.Sized(288, 94), Keycap.Amber, "PLAY", Icons.Play).Does(menu.OnStart);
        ways.Button("tutorial", way, Keycap.Olive, "TUTORIAL", Icons.Book).Does(menu.OnTutorial);
        ways.Button("shop", way, Keycap.Olive, "SHOP", Icons.Cart).Does(menu.OnShop);
        ways.Button("options", way, Keycap.Olive, "OPTIONS", Icons.Gear).Does(menu.OnOptions);
        ways.Button("quit", way, Keycap.Olive, "QUIT", Icons.Power).Does(menu.OnQuit);

        ComplianceLayout.AddTo(root);
        root.Localize();
    });
}
