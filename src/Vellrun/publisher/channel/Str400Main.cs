namespace Vellrun;

/// <summary>The main menu's privacy consent. Where the SDK does not ask for it, the toggle stays hidden and on.</summary>
public sealed class Str400Main : Script
{
    static Str400Main() => ClassState.AtLaunch(() => instance = null);

    public static Str400Main? instance { get; private set; }

    public required Toggle PrivacyToggle { get; init; }
    public required Button PrivacyBtn { get; init; }
    public required Node togglePrivacyObj { get; init; }
    public required Node tipTextObj { get; init; }

    /// <summary>Shows the tip from its beginning.</summary>
    public void ShowTipText()
    {
        tipTextObj.IsActive = false;
        tipTextObj.IsActive = true;
    }

    protected override void Created() => instance = this;

    protected override void Started()
    {
        tipTextObj.IsActive = false;
        togglePrivacyObj.IsActive = OrrinCallSDK.KelmCallSDKReturnString(ADsID.ConsentToggle) is ["1", ..];
        PrivacyToggle.IsOn = true;
        PrivacyBtn.Clicked += MyOrrinAdsManager.Instance.OpenPrivacy;
    }
}

/// <summary>Hides a tip some seconds of real time after it was shown.</summary>
public sealed class HideTipText : Script
{
    public required float Seconds { get; init; }

    public void HideSelf() => Node.IsActive = false;

    protected override void Enabled() => Run(HideLater());

    private Routine HideLater()
    {
        yield return Wait.RealSeconds(Seconds);
        HideSelf();
    }
}
