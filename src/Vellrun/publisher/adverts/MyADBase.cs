/*
 * Carries one advert from request to close. Show looks up the state of the code and then refuses
 * the request, calls the SDK or, in the editor, schedules a mock panel whose close button leads
 * back to Close. Close runs the caller's action and then clears away what was showing. The
 * subclasses at the end only fix the kind.
 */
namespace Vellrun;

public enum MyADType { None = -1, InsertAd, InsertVd, Video, NativeAd, TopBanner, BottomBanner }

/// <summary>One request for an advert. Its close action, which is a video's reward, runs at most once.</summary>
public class MyADBase(string code, float delay, Action? action, MyADType kind)
{
    /// <summary>
    /// Null once it has run or the request was refused, so a later Close has nothing left to run.
    /// </summary>
    private Action? m_CloseAction = action;
    private uint m_AdTimer;
    private uint m_PCAdTimer;

    public string m_AdID => code;
    public MyADType m_AdType => kind;

    /// <summary>Seconds, of which only whole ones count.</summary>
    public float m_AdDelayTime => delay;

    public virtual void Show()
    {
        string state = MyAdsManager.GetAdState(code)[0];
        Log.Error($"--------------{state}");
        if (!MySDKWRN.IsAvailable(state))
            Refuse();
        else if (OrrinCallSDK.bOrrinEDITOR)
            PC_ShowAd(delay);
        else if (delay > 0f)
            m_AdTimer = After(delay, DelayShowAd);
        else
            OrrinCallSDK.KelmCallSDK(code);
    }

    public void DelayShowAd()
    {
        TimerScheduler.RemoveTimer(m_AdTimer);
        OrrinCallSDK.KelmCallSDK(code);
    }

    /// <summary>The advert is finished.</summary>
    public virtual void Close()
    {
        (Action? due, m_CloseAction) = (m_CloseAction, null);
        // The field is already null here, so an action that itself leads to Close cannot run
        // twice.
        due?.Invoke();
        if (kind == MyADType.NativeAd)
            OrrinCallSDK.KelmCallSDK(ADsID.CloseNativeAd);
        if (OrrinCallSDK.bOrrinEDITOR)
            PC_HideAd();
    }

    public virtual void PC_ShowAd(float seconds) => m_PCAdTimer = After(seconds, DelayShowPCChaPing);

    public void DelayShowPCChaPing() => BaseAdsShown.Instance?.Show(this);

    public virtual void PC_HideAd()
    {
        TimerScheduler.RemoveTimer(m_PCAdTimer);
        // Hide is true only for a panel that was showing, so a second call, or one made before the
        // mock appears, sends no message.
        if (BaseAdsShown.Instance?.Hide(kind) == true && kind == MyADType.InsertAd)
            MyOrrinCallSDK.Instance.SDKCallKelm($"{code}|0");
    }

    public virtual void Click() { }

    public virtual void Skip() { }

    /// <summary>
    /// The cast binds before the multiplication: 2.7 becomes 2 and then 2000, while 0.9 becomes 0.
    /// </summary>
    private static uint After(float seconds, Action handler) => TimerScheduler.AddTimer((uint)seconds * 1000, 0, handler);

    private void Refuse()
    {
        m_CloseAction = null;
        if (kind == MyADType.Video)
            DialogMgr.ShowDialog("暂无广告！");
    }
}

public sealed class MyInsertAd(string code, float delay, Action? action) : MyADBase(code, delay, action, MyADType.InsertAd);

public sealed class MyInsertVd(string code, float delay, Action? action) : MyADBase(code, delay, action, MyADType.InsertVd);

public sealed class MyNativeAd(string code, float delay, Action? action) : MyADBase(code, delay, action, MyADType.NativeAd);

public sealed class MyVideos(string code, float delay, Action? action) : MyADBase(code, delay, action, MyADType.Video);
