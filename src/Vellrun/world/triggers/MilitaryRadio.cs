/*
 * Turns a message's enum value n into 10 * n - 5 for the sound manager: radio_1 gives 5, radio_10
 * gives 95, none plays nothing.
 */
namespace Vellrun;

/// <summary>The messages that come over the radio.</summary>
public static class MilitaryRadio
{
    /// <summary>
    /// The order matters, because the numeric values enter that sum.
    /// </summary>
    public enum eType { none, radio_1, radio_2, radio_3, radio_4, radio_5, radio_6, radio_7, radio_8, radio_9, radio_10 }

    public static void PlayMilitaryRadio(eType type)
    {
        if (type is >= eType.radio_1 and <= eType.radio_10)
            SoundManager.Instance.PlayMilitaryRadio(null, 10 * (int)type - 5);
    }
}
