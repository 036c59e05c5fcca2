/*
 * Lists what the store sells as one IAPItem for each row: Item fills in the kind and its id, and a
 * with-expression then sets the coins or flags of that purchase.
 */
namespace Vellrun.Content;

/// <summary>The store's items, with the coins of each coin pack.</summary>
public static class StoreTable
{
    /// <summary>
    /// Each read builds a new list, so rows added to or removed from one copy do not reach the next
    /// reader.
    /// </summary>
    public static List<IAPItem> Rows =>
    [
        Item(eIAP.CoinPack1) with { ammount = 10_000, noads = true },
        Item(eIAP.CoinPack2) with { ammount = 30_000, noads = true },
        Item(eIAP.CoinPack3) with { ammount = 80_000, noads = true },
        Item(eIAP.CoinPack4) with { ammount = 200_000, noads = true },
        Item(eIAP.Checkpoint) with { checkpoint = true },
        Item(eIAP.CheckpoinSave),
        Item(eIAP.Fuel) with { fuel = true },
        Item(eIAP.DoubleReward),
        Item(eIAP.Hind) with { hind = true },
        Item(eIAP.Blockhawk),
        Item(eIAP.HindFullCPFuel) with { hind = true, checkpoint = true, fuel = true },
        Item(eIAP.HawkPack) with { checkpoint = true, fuel = true },
        Item(eIAP.SuperPack) with { hind = true, checkpoint = true, fuel = true },
    ];

    /// <summary>
    /// A kind needs its id in PluginManager.IAP_Ids before it can have a row, since the id is
    /// looked up while the list is built.
    /// </summary>
    private static IAPItem Item(eIAP kind) => new() { eid = kind, id = PluginManager.IAP_Ids[kind] };
}
