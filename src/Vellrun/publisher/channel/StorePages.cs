namespace Vellrun;

/// <summary>
/// The store pages of this game and of the maker's other one. This edition has none, so the player gets a notice.
/// </summary>
public static class StorePages
{
    static StorePages() => ClassState.AtLaunch(() => ThisGame = OtherGame = "");

    public static string ThisGame { get; set; } = "";
    public static string OtherGame { get; set; } = "";

    public static void OpenThisGame() => Open(ThisGame);

    public static void OpenOtherGame() => Open(OtherGame);

    private static void Open(string address)
    {
        if (!Web.OpenLink(address))
            DialogMgr.ShowDialog(Localization.Localize("NO_STORE_PAGE"));
    }
}
