namespace Vellrun;

/// <summary>Plays a radio message when the player enters, once or at most every half minute.</summary>
public sealed class MilitaryRadioTrigger : Script
{
    public enum eType { oneShot, always }

    private const float QuietSeconds = 30f;

    private float? lastPlayTime;

    public MilitaryRadio.eType RadioType { get; init; }
    public eType PlayType { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        bool isDue = lastPlayTime is null || (PlayType == eType.always && Time.Now > lastPlayTime + QuietSeconds);
        if (other.Tag != Tags.Player || !isDue)
            return;
        lastPlayTime = Time.Now;
        MilitaryRadio.PlayMilitaryRadio(RadioType);
    }
}
