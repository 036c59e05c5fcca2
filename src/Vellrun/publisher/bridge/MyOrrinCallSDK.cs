/*
 * Specialises the SDK bridge for this game. InitSDK leaves mock mode, sends the start command and
 * sets the advert configuration; when the SDK replies to the start, the base SDKCallKelm runs the
 * InitSucced override, which hands over to the advert manager. ShowNativeAd works apart from that:
 * it measures widgets with UiPosToScreenPos, turns the areas into top-left coordinates and sends
 * them to the SDK as JSON.
 */
using System.Text.Json;

namespace Vellrun;

/// <summary>This game's bridge: what follows the start of the SDK, and the placing of native adverts.</summary>
public sealed class MyOrrinCallSDK : OrrinCallSDK
{
    private const float StartInterstitialDelaySeconds = 1f;

    /// <summary>The bridge, which is made on first use and lasts for the run.</summary>
    public static new OrrinCallSDK Instance => OrrinCallSDK.Instance ??= Lasting.Create(NodeName, new MyOrrinCallSDK());

    public override void InitSDK()
    {
        bOrrinEDITOR = false;
        base.InitSDK();
        MyOrrinAdsManager.Instance.InitAPPConfig("1001", "2001", logoheight: 100, logowidth: 100);
    }

    public override void InitSucced()
    {
        // The base step comes first, so GameStarted has gone out before the calls below. All of
        // this also runs when the start failed.
        base.InitSucced();
        Log.Info("--------------------初始化成功");
        MyAdsManager adverts = MyOrrinAdsManager.Instance;
        adverts.ShowInsertAd(MyAdID.InsertAd_120, StartInterstitialDelaySeconds);
        adverts.StartFiftyAdShow();
        adverts.StartRepeatReportData();
    }

    public override void SDKCallKelm(string? s)
    {
        base.SDKCallKelm(s);
        if (CodeOf(s) == ADsID.ReviewConfirmed && DemoHaoPingController.Instance.OrNull() is { bClickHaoPing: true } review)
            review.GiveReward();
    }

    public override void ShowNativeAd(
        MyAdID id, Node icon, Node? btnIcon, string sceneName, bool bShowInfoButton, float alpha, float buttonAlpha,
            bool bScaleInfo)
    {
        (int width, int height, int x, int y) = FromTopLeft(icon);
        // The serializer's default options keep property names as they are, so the names in
        // PosJson and ButtonPosJson are the JSON keys the SDK receives.
        List<string> placements = [JsonSerializer.Serialize(new PosJson(width, height, x, y, alpha, sceneName))];
        Log.Info($"info>>>>>>>>>>>>>>>>>>>{placements[0]}");
        string state = MyAdsManager.GetAdState(id.Code())[0];
        if (bShowInfoButton && btnIcon.Exists())
        {
            (width, height, x, y) = FromTopLeft(btnIcon);
            string? picture = btnIcon.Get<Picture>()?.Sprite?.Name;
            placements.Add(JsonSerializer.Serialize(new ButtonPosJson(width, height, x, y, buttonAlpha, picture, bScaleInfo)));
            Log.Info($"btn_info>>>>>>>>>>>>>>>>>>>{placements[1]}");
        }
        // State 3, which IsAvailable accepts for banners, does not pass here. One placement goes
        // out with strNull after it; two fill both argument places.
        if (state == "1")
            KelmCallSDK(id.Code(), [.. placements]);
    }

    public override Area UiPosToScreenPos(Node image)
    {
        Log.Info($"Canvas-------------{image.GetInParents<Canvas>()?.Node.Name}");
        return image.Box.OnScreen;
    }

    public override float CalculateNativeAdjustor(float targetWidth, float targetHeight)
    {
        if (targetWidth == 0f || targetHeight == 0f)
            return 1f;
        float target = targetWidth / targetHeight;
        int screen = Device.Current.ScreenWidth / Device.Current.ScreenHeight;
        return target <= screen ? screen / target : target / screen;
    }

    private (int Width, int Height, int X, int Y) FromTopLeft(Node image)
    {
        Area area = UiPosToScreenPos(image);
        // Areas count y upwards from the bottom, so the distance from the top is the screen height
        // less the upper edge: 1080 - 300 = 780. The casts drop fractions.
        return ((int)area.Size.X, (int)area.Size.Y, (int)area.Min.X, (int)(Device.Current.ScreenHeight - area.Max.Y));
    }
}

/// <summary>Where a native advert goes, in pixels from the top left.</summary>
public sealed record PosJson(float width, float height, float x, float y, float alpha, string scene_name);

/// <summary>Where a native advert's info button goes.</summary>
public sealed record ButtonPosJson(
    float btn_width, float btn_height, float btn_x, float btn_y, float btn_alpha, string? btn_name, bool btn_isscale);
