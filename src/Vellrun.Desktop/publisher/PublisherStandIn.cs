/*
 * Answers the calls that the game makes to the publisher's plugin, using the offers to decide what
 * is available. Queries return text directly or send it back as a named message through Reply.
 * Commands go to Obey, which handles fixed codes itself and passes offered adverts on to Show.
 * KindOf sorts codes into kinds, and availability, intervals and display all rest on it. Cards
 * reports back through the callbacks given to it.
 */
using System.Text.Json;

namespace Vellrun.Desktop;

/// <summary>Stands in for the publisher's Android SDK, behind the same calls and named replies.</summary>
public sealed class PublisherStandIn(PublisherOffers offers) : INativePlugin
{
    private enum Kind { Other, Video, Interstitial, Banner, Native }

    /// <summary>
    /// Created at first use, so queries alone put no card script into the game.
    /// </summary>
    private PublisherCards Cards => field ??= Lasting.Create(nameof(PublisherCards), new PublisherCards());

    /// <summary>The plugins of a launch on a device that has the stand-in.</summary>
    public static Func<string, INativePlugin?> Offering(PublisherOffers offers) =>
        className => className == OrrinCallSDK.PluginClass ? new PublisherStandIn(offers) : null;

    public object? Call(string method, params string[] arguments)
    {
        switch (method)
        {
            case "KelmCallIOS":
                Obey(code: arguments[0], argument: arguments[1]);
                return null;
            case "KelmCallIOSBackString":
                // State and interval joined by a comma: a banner code gives "1,30" when banners
                // are offered with the default interval, and "0,30" when they are not.
                return $"{StateOf(arguments[0])},{IntervalOf(arguments[0])}";
            case "getAndRe":
                // The answer travels as a message to ThreadGetState, and the returned text stays
                // empty.
                var state = new MySDKWRN.Data(arguments[0], StateOf(arguments[0]), IntervalOf(arguments[0]));
                Reply(nameof(OrrinCallSDK.ThreadGetState), JsonSerializer.Serialize(state));
                return "";
            case "KelmCallIOSBackAppIdCpId":
                return JsonSerializer.Serialize(offers.Channel);
            case "KelmCallIOSBackAppIdCpIdArray":
                return offers.Logo;
            case "getGameProgress" or "getGameProgressQorvSDK":
                return null;
            default:
                // An unknown method fails loudly, whereas Obey passes over an unknown code in
                // silence.
                throw new MissingMethodException(OrrinCallSDK.PluginClass, method);
        }
    }

    /// <summary>
    /// Four codes are matched directly. Others are read as a MyAdID number, and the part of its
    /// name before the first underscore decides. A number without a name turns into digits, which
    /// match no kind, and so counts as Other.
    /// </summary>
    private static Kind KindOf(string code) => code switch
    {
        ADsID.OpenBannerTop or ADsID.OpenBannerBottom => Kind.Banner,
        ADsID.KaiPing or ADsID.InsertAD_01 => Kind.Interstitial,
        _ => ((MyAdID?)Invariant.ToInt(code))?.ToString().Split('_')[0] switch
        {
            "Video" => Kind.Video,
            "InsertAd" => Kind.Interstitial,
            "Native" => Kind.Native,
            _ => Kind.Other,
        },
    };

    private static void Reply(string message, string argument) => NativeBridge.Send(OrrinCallSDK.NodeName, message, argument);

    private static void ReportFinished(string code) => Reply(nameof(OrrinCallSDK.SDKCallKelm), $"{code}|0");

    /// <summary>
    /// The last figure tells the state: 1 when the cover opens, 2 when it has closed.
    /// </summary>
    private static void ReportCovering(bool isCovering) =>
        Reply(nameof(OrrinCallSDK.SDKCallKelmNew), $"{ADsID.InsertAD_01}_203_{(isCovering ? 1 : 2)}");

    /// <summary>
    /// Outside the four advert kinds, just the consent toggle can be offered.
    /// </summary>
    private bool IsOffered(string code) => KindOf(code) switch
    {
        Kind.Video => offers.Videos,
        Kind.Interstitial => offers.Interstitials,
        Kind.Banner => offers.Banners,
        Kind.Native => offers.NativeAdverts,
        _ => code == ADsID.ConsentToggle && offers.Consent,
    };

    private string StateOf(string code) => IsOffered(code) ? "1" : "0";

    private string IntervalOf(string code) => Invariant.Text(KindOf(code) switch
    {
        Kind.Banner => offers.BannerSeconds,
        Kind.Interstitial => offers.InterstitialSeconds,
        _ => 0,
    });

    /// <summary>
    /// A guarded case is skipped when its offer is missing, and the code then falls to the last
    /// case, where IsOffered decides. What is not offered there gets no card and no reply.
    /// </summary>
    private void Obey(string code, string argument)
    {
        switch (code)
        {
            case ADsID.initAndroid:
                ReportFinished(ADsID.StartSucceeded);
                break;
            case ADsID.PrivacyPolicy when offers.PrivacyPage:
                Cards.ShowPrivacyPage();
                break;
            case ADsID.ShowAgeBadge or ADsID.HideAgeBadge when offers.AgeRating is { } age:
                Cards.SetAgeBadge(code == ADsID.ShowAgeBadge ? age : null);
                break;
            case ADsID.CloseBanner when offers.Banners:
                Cards.CloseBanners();
                break;
            case ADsID.CloseNativeAd when offers.NativeAdverts:
                Cards.SetNativeAdvert(null);
                break;
            case var advert when IsOffered(advert):
                Show(advert, argument);
                break;
        }
    }

    private void Show(string code, string argument)
    {
        switch (KindOf(code))
        {
            case Kind.Banner:
                Cards.ShowBanner(isAtTop: code == ADsID.OpenBannerTop);
                break;
            case Kind.Native:
                Cards.SetNativeAdvert(MySDKWRN.FromJson<PosJson>(argument));
                break;
            case Kind.Video:
                // The reply depends on the video being watched to its end; closing it early sends
                // nothing.
                Cards.ShowVideo(watched: () => ReportFinished(code));
                break;
            // An interstitial does not displace a card that already covers the game, and it is
            // dropped without a reply. A video has no such check and replaces the cover.
            case Kind.Interstitial when Cards.IsCovering:
                break;
            // This code reports both opening and closing through SDKCallKelmNew. Other
            // interstitials send one finished message, on closing.
            case Kind.Interstitial when code == ADsID.InsertAD_01:
                ReportCovering(true);
                Cards.ShowInterstitial(closed: () => ReportCovering(false));
                break;
            case Kind.Interstitial:
                Cards.ShowInterstitial(closed: () => ReportFinished(code));
                break;
        }
    }
}
