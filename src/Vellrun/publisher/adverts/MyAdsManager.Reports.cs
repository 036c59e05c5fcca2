/*
 * Builds progress keys and hands them to the SDK, prefixed with the number of the launch. Once
 * StartRepeatReportData has been called, Frame drives a timed series of steps, while focus changes
 * keep a count and a clock of their own. CountLaunch has to run before the first report, or the
 * prefix is still 0.
 */
using System.Globalization;

namespace Vellrun;

// The progress keys that tell the publisher of the player's time in the game.
public partial class MyAdsManager
{
    private const int ReportSeconds = 15;
    private const int TimerSteps = 40;

    private int m_IntoGameTimes;
    private int m_TimerStep;
    private bool bRepeatReportData;
    private float m_ReportDataTimer;
    private int m_BackGroundStep;
    private DateTime m_BackGroundTime;

    public void StartRepeatReportData()
    {
        ReportTimerStep(seconds: 0);
        bRepeatReportData = true;
    }

    public void RepeatReportData()
    {
        if (!bRepeatReportData)
            return;
        m_ReportDataTimer += Time.RealDelta;
        // The step check matters when the series is started again after its end: that start sends
        // one report, but no timed ones follow.
        if (m_ReportDataTimer < ReportSeconds || m_TimerStep >= TimerSteps)
            return;
        m_ReportDataTimer = 0f;
        // The product is taken before the step goes up, so step 1 reports 15 seconds and step 39,
        // the last, 585.
        ReportTimerStep(m_TimerStep * ReportSeconds);
        bRepeatReportData = m_TimerStep < TimerSteps;
    }

    public void ReportData(string EventKey) => Report($"EventStep0_{EventKey}_0");

    protected override void Frame() => RepeatReportData();

    protected override void FocusChanged(bool hasFocus)
    {
        // Set at the first change only, so changes at 0, 10 and 40 seconds report 0, 10 and 40.
        if (m_BackGroundStep == 0)
            m_BackGroundTime = Clock.Now;
        double seconds = m_BackGroundStep == 0 ? 0 : (Clock.Now - m_BackGroundTime).TotalSeconds;

        // The two wordings read as if they were swapped, but this is how the publisher expects them.
        string wording = hasFocus ? "游戏切换到后台" : "后台切回到游戏";
        Report($"BackGroundStep{m_BackGroundStep++}_{wording}_{seconds.ToString("G15", CultureInfo.InvariantCulture)}");
    }

    private void CountLaunch()
    {
        string key = $"ReportIntoGameTimes{Device.Current.PackageId}";
        // This run keeps the number from before the increase, one less than what is stored next.
        m_IntoGameTimes = StoredSettings.GetInt(key);
        StoredSettings.SetInt(key, m_IntoGameTimes + 1);
    }

    private void ReportTimerStep(int seconds) => Report($"TimerStep{m_TimerStep++}_定时上报_{seconds}");

    private void Report(string key) => OrrinCallSDK.KelmCallSDKGameProgress($"GS_{m_IntoGameTimes}_{key}");
}
