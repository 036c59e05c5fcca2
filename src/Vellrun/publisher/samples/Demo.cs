/*
 * Creation starts the SDK and passes a callback that turns the delivered logo into a sprite. From
 * then on Frame polls ChannelManager for the age badge and the texts. The three Creat methods each
 * make one advert call with fixed arguments, and only the video passes a callback, which shows the
 * reward message.
 */
namespace Vellrun;

/// <summary>The publisher's sample screen, which shows how each call is made. No scene of the game holds it.</summary>
public sealed class Demo : Script
{
    public required Picture m_GameLogo { get; init; }
    public required Picture m_AgeBadge { get; init; }
    public required Label m_AgeText { get; init; }
    public required Label m_Copyright { get; init; }
    public required Label m_GameName { get; init; }
    public required Node m_NativeIcon { get; init; }
    public required Node m_Info { get; init; }

    public void CreatInsertAd() => MyOrrinAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_118, 2f);

    public void CreatVideo() =>
        MyOrrinAdsManager.Instance.ShowAVideo(MyAdID.Video_51, () => DialogMgr.ShowDialog("视频广告播放成功!奖励已下发"));

    public void CreatNativeAd() =>
        MyOrrinCallSDK.Instance.ShowNativeAd(MyAdID.Native_200, m_NativeIcon, m_Info, "", true, 1f, 1f, false);

    protected override void Created()
    {
        MyOrrinCallSDK.Instance.InitSDK();
        MyOrrinAdsManager.Instance.InitAPPConfig(
            "1003", "2003", logoheight: 100, logowidth: 200, logo => m_GameLogo.Sprite = new Sprite(logo));
    }

    protected override void Frame()
    {
        // A null badge leaves the picture alone until a later frame. The ??= builds a sprite only
        // while the picture has none, so polling does not create a new one each frame.
        if (ChannelManager.GetAgeTex() is { } badge)
            m_AgeBadge.Sprite ??= new Sprite(badge);
        m_AgeText.Text = ChannelManager.GetAgeInfo();
        m_Copyright.Text = ChannelManager.GetCopyright(Oneline: false);
        m_GameName.Text = ChannelManager.GetGameName();
    }
}

/// <summary>Marks a node as the holder of the SDK layer's configuration.</summary>
public sealed class MyAdConfig : Script;
