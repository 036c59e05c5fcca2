/*
 * Names the keys under which values are kept in the stored settings; the text is the key, so
 * changing it loses touch with what was saved under the old one.
 */
namespace Vellrun;

/// <summary>The stored settings that the publisher's layer reserves.</summary>
public static class PlayerPrefsIDS
{
    public const string CheckFirstInGame = "CheckFirstInGame";
    public const string CommonLevel = "Level";
    public const string DoubleCoinDNA = "DoubleCoinDNATime";
    public const string m_HPLastSecond = "m_HPLastSecond";
    public const string m_EnergyLastSecond = "m_EnergyLastSecond";
    public const string m_LastStoreHPTime = "m_LastStoreHPTime";
    public const string m_LastStoreEnergyTime = "m_LastStoreEnergyTime";
}
