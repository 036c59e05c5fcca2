/*
 * Enabling the node shows the advert once or starts a routine that shows it repeatedly. Disabling
 * stops the routine before it closes the advert, so no later pass can bring it back.
 */
namespace Vellrun;

/// <summary>Has a native advert laid over a picture for as long as it is enabled.</summary>
public sealed class NativeAdCtl : Script
{
    public MyAdID m_AdID { get; init; } = MyAdID.Native_200;
    public required Node m_AdImage { get; init; }
    public Node? m_AdButton { get; init; }
    public string m_SceneName { get; init; } = "";
    public float m_AdAlpha { get; init; } = 1f;
    public float m_ButtonAlpha { get; init; } = 1f;
    public bool m_bScaleAdButton { get; init; }
    public bool bRepeatShow { get; init; }

    /// <summary>Seconds of real time, unless the SDK names an interval.</summary>
    public float m_RepeatInterval { get; set; } = 15f;

    protected override void Enabled()
    {
        if (bRepeatShow)
            Run(ShowAgainAndAgain());
        else
            Show();
    }

    protected override void Disabled()
    {
        StopAllRoutines();
        MyOrrinAdsManager.Instance.CloseNativeAd();
    }

    private Routine ShowAgainAndAgain()
    {
        // An interval of 30 replaces the default with 30 seconds. Zero or a negative number fails
        // the pattern and leaves m_RepeatInterval as it was.
        if (Invariant.ToFloat(MyAdsManager.GetAdState(m_AdID.Code()).ElementAtOrDefault(1)) is > 0f and float interval)
            m_RepeatInterval = interval;
        while (true)
        {
            Show();
            // Real time keeps the repeats coming while a panel such as the checkpoint's holds
            // Time.Scale at 0.
            yield return Wait.RealSeconds(m_RepeatInterval);
        }
    }

    private void Show() => MyOrrinCallSDK.Instance.ShowNativeAd(
        m_AdID, m_AdImage, m_AdButton, m_SceneName, m_AdButton.Exists(), m_AdAlpha, m_ButtonAlpha, m_bScaleAdButton);
}
