namespace Vellrun;

/// <summary>Shows the rights lines.</summary>
public sealed class HealthandCopyright : Script
{
    private AppConfig? shown;

    public required Label copyrightText { get; init; }
    public bool bShowOneLine { get; init; } = true;

    protected override void Started() => Refresh();

    protected override void Frame()
    {
        if (!ReferenceEquals(shown, ChannelManager.m_CurChannelCfg))
            Refresh();
    }

    private void Refresh() =>
        (shown, copyrightText.Text) = (ChannelManager.m_CurChannelCfg, ChannelManager.GetCopyright(bShowOneLine));
}

/// <summary>Shows, or hides, the SDK's age badge for as long as it is enabled.</summary>
public sealed class AgeInfoHideOrShow : Script
{
    public bool bIsShow { get; init; }

    protected override void Enabled() => ShowBadge(bIsShow);

    protected override void Disabled() => ShowBadge(!bIsShow);

    private static void ShowBadge(bool show) => OrrinCallSDK.KelmCallSDK(show ? ADsID.ShowAgeBadge : ADsID.HideAgeBadge);
}

/// <summary>The buttons that open the SDK's privacy page and, where it has one, its more-games page.</summary>
public sealed class PrivacyPolicyButtonMoreWonderful : Script
{
    public required Button privacyPolicyButton { get; init; }
    public required Button moreWonderfulButton { get; init; }

    protected override void Started()
    {
        moreWonderfulButton.Node.IsActive = MyAdsManager.GetAdState(ADsID.MoreGames) is ["1", ..];
        moreWonderfulButton.Clicked += () => OrrinCallSDK.KelmCallSDK(ADsID.MoreGames);
        privacyPolicyButton.Clicked += MyOrrinAdsManager.Instance.OpenPrivacy;
    }
}

/// <summary>The five-star review prompt, which is gone for good once it has been answered.</summary>
public sealed class WuXingHaoPing : Script
{
    private const string AnsweredKey = "HaoPingClick";

    public required Node wuXingHaoPingPanel { get; init; }
    public required Button haoPingClickButton { get; init; }
    public required Button closeButton { get; init; }

    protected override void Enabled() =>
        wuXingHaoPingPanel.IsActive =
            MyAdsManager.GetAdState(ADsID.ReviewPrompt) is ["1", ..] && StoredSettings.GetInt(AnsweredKey) == 0;

    protected override void Started()
    {
        haoPingClickButton.Clicked += () =>
        {
            OrrinCallSDK.KelmCallSDK(ADsID.ReviewAnswered);
            StoredSettings.SetInt(AnsweredKey, 1);
            wuXingHaoPingPanel.IsActive = false;
        };
        closeButton.Clicked += () =>
        {
            MyGameAdsManager.instance?.bInGame = false;
            wuXingHaoPingPanel.IsActive = false;
        };
    }
}
