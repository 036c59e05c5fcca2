namespace Vellrun;

/// <summary>The widgets of one kind of mock advert, whose size is given in the advert manager's mock units.</summary>
public sealed record MockAdvert(Node Panel, Button Close, Label Caption, Vector2 Units);

/// <summary>Shows the adverts of mock mode, in which no SDK takes part.</summary>
public sealed class BaseAdsShown : Script
{
    static BaseAdsShown() => ClassState.AtLaunch(() => Instance = null);

    public static BaseAdsShown? Instance { get; private set; }

    public required Dictionary<MyADType, MockAdvert> Mocks { get; init; }

    public void Show(MyADBase advert) => Show(advert.m_AdType, advert.m_AdID, advert.Close);

    /// <summary>
    /// The item gives the banner's text, its distance from the edge in units, and its size in per cent of the screen.
    /// </summary>
    public void ShowBanner(BannerType side, ADItem? item)
    {
        bool isTop = side == BannerType.Top;
        if (Show(isTop ? MyADType.TopBanner : MyADType.BottomBanner, item?.SP ?? "", HideBanner) is not { } box)
            return;
        box.Position = new Vector2(0f, (Invariant.ToFloat(item?.BSP) ?? 0f) * (isTop ? -1f : 1f));
        if (Invariant.ToFloat(item?.BWP) is { } width && Invariant.ToFloat(item?.BHP) is { } height)
            box.Size = Canvas.Size * new Vector2(width, height) / 100f;
    }

    /// <summary>True when that kind was showing.</summary>
    public bool Hide(MyADType kind)
    {
        if (Mocks.GetValueOrDefault(kind) is not { Panel.IsActive: true } mock)
            return false;
        mock.Panel.IsActive = false;
        return true;
    }

    public void HideBanner()
    {
        Hide(MyADType.TopBanner);
        Hide(MyADType.BottomBanner);
    }

    protected override void Created()
    {
        if (Lasting.KeepFirst(this, Instance))
            Instance = this;
    }

    private Box? Show(MyADType kind, string caption, Action close)
    {
        if (Mocks.GetValueOrDefault(kind) is not { } mock)
            return null;
        (mock.Caption.Text, mock.Close.Clicked, mock.Panel.IsActive) = (caption, close, true);
        mock.Panel.Box.Size = mock.Units * MyAdsManager.boxSide / Canvas.PixelsPerUnit;
        return mock.Panel.Box;
    }
}
