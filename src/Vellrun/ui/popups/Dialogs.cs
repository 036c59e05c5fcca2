using static Vellrun.DialogGUI;
using static Vellrun.Localization;

namespace Vellrun;

/// <summary>The dialogs that several screens open alike.</summary>
public static class Dialogs
{
    /// <summary>The action of a button that only closes its dialog.</summary>
    public static void JustClose() { }

    /// <summary>A message with an OK button.</summary>
    public static void Notice(string title, string text, eDialogType icon = eDialogType.none) =>
        CGame.popupLayer.ShowDialogGUI(title, text, JustClose, null, Localize("OK"), "", icon);

    /// <summary>A warning whose first button goes back and whose second goes ahead.</summary>
    public static void Confirm(string titleKey, string textKey, string goAheadKey, Action goAhead, eDialogType icon) =>
        CGame.popupLayer.ShowDialogGUI(
            Localize(titleKey), Localize(textKey), JustClose, goAhead, Localize("back"), Localize(goAheadKey), icon);

    public static void ConfirmRestart(string textKey, Action restart) =>
        Confirm("RESTART_TITLE", textKey, "restart", restart, eDialogType.none);

    public static void InsufficientFunds() =>
        Propose("INSUFFICIENT_FUNDS_TITLE", "INSUFFICIENT_FUNDS_DESCRIPTION", "SHOP", CGame.popupLayer.ShowShopPopupGUI);

    /// <summary>Points out that a store item is also part of a bundle, before it is bought alone.</summary>
    public static void MentionBundle(string textKey, Action buyAnyway) =>
        Propose("Item_in_bigger_pack_title", textKey, "BUYANWAY", buyAnyway);

    public static void PurchaseFailed(string error) => Notice(Localize("PURCHASE"), Wording.Format("PURCHASE_FAILED", error));

    public static void PurchaseCancelled() => Notice(Localize("PURCHASE"), Localize("PURCHASE_CANCELLED"));

    public static void AskForNotificationsIfAllowed()
    {
        if (User.askedForNotification)
            CGame.popupLayer.ShowNotificationGUI();
    }

    private static void Propose(string titleKey, string textKey, string acceptKey, Action accept) =>
        CGame.popupLayer.ShowDialogGUI(
            Localize(titleKey), Localize(textKey), accept, JustClose, Localize(acceptKey), Localize("back"), eDialogType.coins);
}
