namespace Vellrun.Desktop;

/// <summary>What the stand-in for the publisher's SDK offers. Whatever is left off is reported as unavailable.</summary>
public sealed record PublisherOffers
{
    public static PublisherOffers Desktop { get; } = new() { Videos = true, Consent = true, PrivacyPage = true, AgeRating = 12 };

    public static PublisherOffers Everything { get; } = Desktop with { Interstitials = true, Banners = true, NativeAdverts = true };

    public bool Videos { get; init; }
    public bool Interstitials { get; init; }
    public bool Banners { get; init; }
    public bool NativeAdverts { get; init; }
    public bool Consent { get; init; }
    public bool PrivacyPage { get; init; }

    /// <summary>The age on the badge; without one there is no badge.</summary>
    public int? AgeRating { get; init; }

    public int BannerSeconds { get; init; } = 30;
    public int InterstitialSeconds { get; init; } = 50;
    public AppConfig Channel { get; init; } = new(CPID: "0000", APPID: "0000", GAMENAME: "Vellrun II");

    /// <summary>The channel logo as Base64 text in pieces.</summary>
    public string[] Logo { get; init; } = [];
}
