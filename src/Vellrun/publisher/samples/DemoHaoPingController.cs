/*
 * ClickHaoPing reports the answer to the SDK and stores the click, which stops ShowHaoPingPage
 * from opening the prompt in later sessions too. GiveReward ends the exchange: it shows the
 * message, clears bClickHaoPing and hides the page.
 */
namespace Vellrun;

/// <summary>The publisher's sample of a review prompt that pays once the SDK confirms the review.</summary>
public sealed class DemoHaoPingController : Script
{
    private const string ClickedKey = "HaveClickHaoPing";

    static DemoHaoPingController() => ClassState.AtLaunch(() => Instance = null);

    public static DemoHaoPingController? Instance { get; private set; }

    public required Node m_page { get; init; }
    public bool bClickHaoPing { get; private set; }

    /// <summary>
    /// The |= can open the page but not close one that is already open.
    /// </summary>
    public void ShowHaoPingPage() => m_page.IsActive |= StoredSettings.GetInt(ClickedKey) == 0;

    public void HideHaoPingPage() => m_page.IsActive = false;

    public void ClickHaoPing()
    {
        OrrinCallSDK.KelmCallSDK(ADsID.ReviewAnswered);
        bClickHaoPing = true;
        StoredSettings.SetInt(ClickedKey, 1);
    }

    public void GiveReward()
    {
        DialogMgr.ShowDialog("好评成功，奖励已下发");
        bClickHaoPing = false;
        HideHaoPingPage();
    }

    protected override void Created() => Instance = this;
}
