/*
 * Names the string codes that the bridge sends to the SDK through KelmCallSDK, uses to query
 * states, and compares with the first field of a reply. They are constants because the bridge
 * matches replies against them in patterns, which accept nothing else. The Code method joins the
 * MyAdID adverts to these codes, so an enum member can be sent like a constant.
 */
namespace Vellrun;

/// <summary>The codes by which the publisher's SDK is commanded and asked, and with which it answers.</summary>
public static class ADsID
{
    public const string initAndroid = "800";
    /// <summary>
    /// Arrives as the first field of a reply, such as 801|0; the bridge then records the start as
    /// successful.
    /// </summary>
    public const string StartSucceeded = "801";
    public const string StartFailed = "802";
    public const string GameStarted = "500";

    /// <summary>The splash advert.</summary>
    public const string KaiPing = "103";

    /// <summary>The timed interstitial.</summary>
    public const string InsertAD_01 = "106";

    /// <summary>
    /// Sending this code through KelmCallSDK also sets loadingDoing on the bridge, if there is one.
    /// </summary>
    public const string LoadingInterstitial = "113";
    public const string OpenBannerTop = "104";
    public const string OpenBannerBottom = "126";
    public const string CloseBanner = "112";
    public const string CloseNativeAd = "906";

    public const string ConsentToggle = "400";
    public const string PrivacyPolicy = "911";
    /// <summary>
    /// Serves both as a query, whose first field decides whether the button shows, and as the
    /// command that opens the page.
    /// </summary>
    public const string MoreGames = "902";
    public const string HideAgeBadge = "904";
    public const string ShowAgeBadge = "905";
    public const string ReviewPrompt = "310";
    public const string ReviewAnswered = "907";
    public const string ReviewConfirmed = "151";
    public const string InformationBoard = "132";

    // Known to the SDK, but not used by this game.
    public const string kefu = "100";
    public const string DontOpen = "暂不开放";
    public const string GoToAchievement = "118";
    public const string GoToSetting = "119";
    public const string GoToMusic = "120";
    public const string GoToShop = "121";
    public const string GoToGameSetting = "122";
    public const string GoToMission = "123";
    public const string GoToDot = "124";
    public const string GoToWeapons = "125";
    public const string Vd_CallTank = "57";
    public const string Vd_InfinityHP = "58";
    public const string Vd_InfinityEnergy = "59";
    public const string Vd_WeaponPack = "60";
    public const string Vd_ClothesPack = "61";
    public const string Vd_CarPack = "62";
    public const string Vd_RangdomAmmo = "63";
    public const string Vd_DoubleQwestReward = "64";
    public const string InsertAd_Weapon = "160";
    public const string InsertAd_Clothes = "161";
    public const string InsertAd_Car = "162";
    public const string InsertAd_FinishQwest = "163";
    public const string InsertAd_Dialog = "164";
    public const string InsertVd_FinishQwest = "165";
    public const string NativeAd_Game = "200";
    public const string NativeAd_Weapon = "201";
    public const string NativeAd_Clothes = "202";
    public const string NativeAd_Car = "203";

    /// <summary>
    /// The code is the member's number, not its name: MyAdID.InsertAd_GameSucceed is 114 and gives
    /// "114".
    /// </summary>
    public static string Code(this MyAdID advert) => Invariant.Text((int)advert);
}
