namespace Vellrun;

/// <summary>The kinds of store item.</summary>
public enum eIAP
{
    Hind,
    NoAds,
    Checkpoint,
    CoinPack1,
    CoinPack2,
    CoinPack3,
    CoinPack4,
    Fuel,
    HindFullCPFuel,
    CheckpoinSave,
    DoubleReward,
    Blockhawk,
    HawkPack,
    SuperPack,
    None,
}

/// <summary>One product as the store presents it.</summary>
public sealed record IAPProduct(string name, string desc, string formattedPrice)
{
    public string currency { get; init; } = "";
    public string price { get; init; } = "";
}
