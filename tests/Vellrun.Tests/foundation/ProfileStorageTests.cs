/*
 * Checks how the profile is written to and read from the "saveData" entry of a store. Most tests
 * put JSON text in a MemoryStore, let StartAndSave load it and write it back, and compare the
 * result with AssertHolds. Loading comes before saving, and a profile that was never loaded must
 * not be written. The Veteran text is the common starting point, and tests damage or shorten it to
 * see what is repaired.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vellrun.Tests;

public sealed class ProfileStorageTests
{
    /// <summary>Every member differs from its default. The lists by level are cut short after their changed entries.</summary>
    private const string Veteran = """
        {"asknotif":"0", "askrate":"0", "TUTOR":"1", "CONGRAT":"1", "nextrate":"-1", "destroyenemy":"11", "transportsoldier":"12",
         "buyallhelis":"13", "getallweapons":"14", "TIW":"02/03/2031 04:05:06", "TIM":"12/11/2030 22:09:08", "OWH":["1", "2", "15"],
         "OWW":["9", "13"], "MON":"123456789", "LIV":"3", "FSH":"1", "AL":"9", "ISE":"0", "IVE":"0", "Ver":"0.9", "AHT":"15",
         "AWT":"3", "ADT":"13", "AWI":"2", "AWM":"6", "AWO":"12", "IJL":"1", "HIF":"1", "hcpf":"1", "HIR":"1", "fuel":"1", "HIC":"1",
         "HID":"1", "freesave":"1", "IFr":"0", "QTY":"3", "CDY":"2", "CHS":"1", "MT":["3.402823E+38", "61.25", "1234.5"],
         "MR":["0", "7", "3"], "DTD":["3,4,1", "7"], "ACP":["False", "True"], "LLP":"5"}
        """;

    /// <summary>
    /// These cultures differ in decimal separator, date order or calendar: de-DE writes 61,25 and
    /// ar-SA does not use the Gregorian calendar by default. Text formatted or parsed by the
    /// current culture would therefore change on the way.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "ko-KR")]
    [InlineData("de-DE", "ar-SA")]
    [InlineData("ar-SA", "en-US")]
    public void A_whole_profile_survives_a_fresh_start_under_another_culture(string savedUnder, string loadedUnder)
    {
        MemoryStore store = BareGame.StoreWith("saveData", Veteran);

        Under(savedUnder, () => StartAndSave(store));
        AssertHolds(Veteran, store);
        Under(loadedUnder, () => StartAndSave(store));

        AssertHolds(Veteran, store);
        // The 5 stars come from the "MR" entries 7 and 3, which have 3 and 2 bits set.
        Figures.Expect(("coins in the profile", 123456789, User.coins), ("fuel in the tank", 3, User.Lifes),
            ("mission reached", 9, User.ActLevel), ("mission last flown", 5, User.LastLevelPlayed),
            ("stars collected", 5, User.CollectedStars));
        // Level 1 reads the second "MT" entry, as the lists are indexed by level from 0. The date
        // is month first, so 12/11/2030 is 11 December.
        Figures.Expect(("best time of mission 1", 61.25f, User.GetMissionTime(1)),
            ("the next refill is due", new DateTime(2030, 12, 11, 22, 9, 8), User.NextLifeDate));
        Figures.Expect(("the helicopter chosen", HelicopterInfo.eType.WarmWind, User.ActHelicopterType),
            ("the middle wing weapon fitted", WeaponInfo.eType.TOW, User.ActWingMiddleWeaponType));
        // In "3,4,1" the first number is the mission and the rest are places, so mission 3 has two
        // tags.
        Assert.Equal(2, User.GetFoundDogtags(3));
    }

    /// <summary>
    /// Each row holds the sound text, its damaged form and what must be saved instead. The fallback
    /// can depend on other data: a null "LLP" becomes 9, the mission reached in "AL". In lists, an
    /// unreadable or unknown entry is dropped and the rest stay, so "x" and "40" go but "13"
    /// remains.
    /// </summary>
    [Theory]
    [InlineData("\"MON\":\"123456789\"", "\"MON\":\"lots\"", "\"MON\":\"0\"")]
    [InlineData("\"LIV\":\"3\"", "\"LIV\":[]", "\"LIV\":\"10\"")]
    [InlineData("\"ISE\":\"0\"", "\"ISE\":\"\"", "\"ISE\":\"1\"")]
    [InlineData("\"AHT\":\"15\"", "\"AHT\":\"16\"", "\"AHT\":\"1\"")]
    [InlineData("\"AWT\":\"3\"", "\"AWT\":\"99\"", "\"AWT\":\"0\"")]
    [InlineData("\"QTY\":\"3\"", "\"QTY\":\"4\"", "\"QTY\":\"1\"")]
    [InlineData("\"CDY\":\"2\"", "\"CDY\":\"0\"", "\"CDY\":\"1\"")]
    [InlineData("\"LLP\":\"5\"", "\"LLP\":null", "\"LLP\":\"9\"")]
    [InlineData("\"TUTOR\":\"1\"", "\"TUTOR\":\"?\"", "\"TUTOR\":\"1\"")]
    [InlineData("\"12/11/2030 22:09:08\"", "\"soon\"", "\"06/01/2030 12:00:00\"")]
    [InlineData("\"61.25\"", "\"NaN\"", "\"3.402823E+38\"")]
    [InlineData("[\"9\", \"13\"]", "[\"x\", \"40\", \"13\"]", "[\"13\"]")]
    [InlineData("[\"3,4,1\", \"7\"]", "[\"3,,1\", \"7\"]", "[\"7\"]")]
    public void A_damaged_member_takes_its_default_and_costs_no_other(string sound, string damaged, string mended)
    {
        // Without this check a row with a misspelt sound text would replace nothing and test an
        // undamaged profile.
        Assert.Contains(sound, Veteran);
        MemoryStore store = BareGame.StoreWith("saveData", Veteran.Replace(sound, damaged));

        StartAndSave(store);

        AssertHolds(Veteran.Replace(sound, mended), store);
    }

    [Fact]
    public void Unreadable_profiles_are_kept_before_a_save_replaces_them()
    {
        // The first 200 characters end in the middle of the JSON, so it cannot be parsed. The
        // later "[]" does parse but is not an object. Both texts must survive under keys of their
        // own.
        MemoryStore store = BareGame.StoreWith("saveData", Veteran[..200]);
        StartAndSave(store);
        store.Values["saveData"] = "[]";
        StartAndSave(store);

        Figures.Expect(("coins in the profile", 0, User.coins), ("mission reached", 2, User.ActLevel));
        Assert.Equal(
            [Veteran[..200], "[]"], store.Values.Where(pair => pair.Key.StartsWith("saveDataDamaged")).Select(pair => pair.Value));
    }

    [Fact]
    public void Nothing_is_saved_over_a_profile_that_has_not_been_loaded()
    {
        MemoryStore store = BareGame.StoreWith("saveData", Veteran);
        // The game is launched here but the profile is not loaded, so neither the coin nor the
        // quit may write the nearly empty User over the stored text.
        _ = new Playthrough(BareGame.Launch(store));

        User.RegisterCoin(5);
        Runtime.ReportQuit();

        Assert.Equal(Veteran, store.Values["saveData"]);
    }

    private static void StartAndSave(MemoryStore store)
    {
        BareGame.Start(BareGame.Launch(store));
        User.Save();
    }

    private static void AssertHolds(string expected, MemoryStore store)
    {
        JsonObject stored =
            JsonNode.Parse((string)store.Values["saveData"])!.AsObject(), wanted = JsonNode.Parse(expected)!.AsObject();
        // Veteran's lists by level are shorter than the saved ones, which have an entry for each
        // mission plus index 0. The expected lists are filled with defaults up to that length
        // before comparing.
        foreach ((string key, string filler) in new[] { ("MT", "3.402823E+38"), ("MR", "0"), ("ACP", "False") })
        {
            while (wanted[key]!.AsArray().Count <= GameSettings.Missions!.Count)
                wanted[key]!.AsArray().Add(filler);
        }
        // Comparing the JSON text makes the order of members and the exact spelling of values
        // count as well.
        Assert.Equal(wanted.ToJsonString(), stored.ToJsonString());
    }

    /// <summary>
    /// The culture is put back even if the action throws, so that it does not leak into whatever
    /// runs next on this thread.
    /// </summary>
    private static void Under(string culture, Action action)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
