/*
 * Works the hangar screen by clicks until the helicopter and weapons of a loadout are in place,
 * buying what the player does not own. Equip chooses the helicopter first, because the slots that
 * Fit looks for depend on it. Each choice ends by waiting until the game's own state shows it, and
 * a lack of coins throws.
 */
using static Vellrun.WeaponCard;

namespace Vellrun.Workbench;

// Buying and fitting a loadout.
public sealed partial class Career
{
    private static StartGameGUI Hangar => CGame.menuLayer.StartGameGUI!;

    private void Equip(Loadout loadout)
    {
        Choose(loadout.Helicopter);
        Fit(eWeaponSlot.Door, loadout.Door);
        Fit(eWeaponSlot.Nose, loadout.Nose);
        // The station is added to the inner slot's enum value, so the wing slots must stay
        // consecutive there, from the inside out.
        foreach ((int station, WeaponInfo.eType weapon) in loadout.Wings.Index())
            Fit(eWeaponSlot.WingInner + station, weapon);
    }

    private void Choose(HelicopterInfo.eType helicopter)
    {
        List<HelicopterInfo.eType> order = GameSettings.HelicopterOrder!;
        // The sign gives the direction: from index 1 to index 3 is +2, two clicks on "next"; the
        // reverse is -2, two on "previous".
        int steps = order.IndexOf(helicopter) - order.IndexOf(Hangar.currentHeliType);
        for (int step = 0; step < Math.Abs(steps); step++)
            game.Click(steps > 0 ? "next" : "previous");
        if (!User.isHelicopterOwned(helicopter))
            Buy("buy", $"{helicopter}", GameSettings.GetHelicopterInfo(helicopter)!.Price);
        game.WaitUntil(() => Hangar.currentHeliType == helicopter && Hangar.btn_start.IsInteractable, $"the {helicopter}");
    }

    /// <summary>Fits a weapon if the helicopter has the slot.</summary>
    private void Fit(eWeaponSlot slot, WeaponInfo.eType weapon)
    {
        if (game.FindButton($"{slot} slot") is not { } opener || StartGameGUI.WeaponIn(slot) == weapon)
            return;
        game.Click(opener);
        game.Wait(SettlingSeconds);
        // Buying is not followed by a click on equip, so the wait below counts on the purchase
        // fitting the weapon too.
        if (User.isWeaponOwned(weapon))
            game.Click($"{weapon}/equip");
        else
            Buy($"{weapon}/buy", $"{weapon}", GameSettings.GetWeaponInfo(weapon)!.UnlockPrice);
        game.WaitUntil(() => StartGameGUI.WeaponIn(slot) == weapon, $"the {weapon} to be fitted");
    }

    private void Buy(string button, string ware, int price)
    {
        // Checked before the click, so a shortage ends the run with the price and the balance
        // instead of a wait that times out.
        if (User.coins < price)
            throw new InvalidOperationException($"The {ware} costs {price} coins, and there are only {User.coins}.");
        game.Click(button);
        DeclineAsks();
    }
}
