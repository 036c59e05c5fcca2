/*
 * Lays out the main menu and ties its buttons to MainMenuGUI. The supply read-outs and the slogan
 * are made first because the component takes them as it is created, and the buttons follow because
 * their handlers are its methods.
 */
namespace Vellrun.Content;

/// <summary>
/// The title and the ways on down the left, fuel and coins at the top right, and the helicopter in the open between them.
/// </summary>
public static class MainMenuLayout
{
    public static Template<MainMenuGUI> Template { get; } = new("MainMenuGUI", root =>
    {
        root.Icon(Emblem.Title, At.TopLeft(456, 152, 26, 26));
        Label slogan = root.Label("slogan", At.TopLeft(380, 60, 58, 196), Pen.PanelBody.Bold.Sized(24).TopLeft);
        TextPlate.PutBehind(slogan);

        SupplyBar supplies = root.SupplyBar();
        MainMenuGUI menu = root.Add(new MainMenuGUI
        {
            Lifes = supplies.Fuel,
            Timeleft = supplies.Timer,
            Money = supplies.Coins,
            lbl_slogan = slogan
        });

        // The buttons take 94 + 4 * 60 = 334 and the four gaps 40, so 374 of the panel's 430 is
        // used. Another button of 60 with its gap would need 444 and no longer fit.
        Node ways = root.Panel("panel", At.BottomLeft(348, 430, 36, 30)).Column("ways", At.Fill(), gap: 10, gravity: 0.5f);
        At way = At.Sized(288, 60);
        ways.Button("start", At.Sized(288, 94), Keycap.Amber, "PLAY", Icons.Play).Does(menu.OnStart);
        ways.Button("tutorial", way, Keycap.Olive, "TUTORIAL", Icons.Book).Does(menu.OnTutorial);
        ways.Button("shop", way, Keycap.Olive, "SHOP", Icons.Cart).Does(menu.OnShop);
        ways.Button("options", way, Keycap.Olive, "OPTIONS", Icons.Gear).Does(menu.OnOptions);
        ways.Button("quit", way, Keycap.Olive, "QUIT", Icons.Power).Does(menu.OnQuit);

        if (StorePages.OtherGame != "")
            root.Button("more games", At.BottomLeft(64, 52, 398, 30), Keycap.Olive, icon: Icons.Globe).Does(menu.OnMoreGames);
        ComplianceLayout.AddTo(root);
        root.Localize();
    });
}
