namespace Vellrun;

/// <summary>A row of the store table. The flags describe the item; what it grants is decided by its kind.</summary>
public sealed record IAPItem
{
    public const string IdPrefix = "com.morvaine.vellrun2.";

    public string id { get; init; } = IdPrefix;
    public eIAP eid { get; init; } = eIAP.NoAds;

    /// <summary>The coins of a coin pack.</summary>
    public int ammount { get; init; }

    public bool checkpoint { get; init; }
    public bool noads { get; init; }
    public bool hind { get; init; }
    public bool fuel { get; init; }
}
