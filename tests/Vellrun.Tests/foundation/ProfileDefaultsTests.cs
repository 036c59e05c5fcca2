/*
 * Checks what the profile makes of a stored text that is absent, empty or damaged. Each test
 * launches through BareGame.Start with a MemoryStore, which loads whatever lies under "saveData".
 * It then asks User directly, or calls User.Save and compares the JSON that Saved reads back from
 * the same store. The key lists and Defaults spell out a fresh profile.
 */
using System.Text.Json.Nodes;

namespace Vellrun.Tests;

/// <summary>What a profile holds when it starts afresh, and when a member of the stored one is missing or damaged.</summary>
public sealed class ProfileDefaultsTests
{
    /// <summary>
    /// Each of these must make the player premium on its own, and all of them must stay off when
    /// their stored value is damaged.
    /// </summary>
    private static readonly string[] Purchases = ["HIF", "hcpf", "HIR", "fuel", "HIC", "HID", "freesave"];

    /// <summary>The store purchases, the hints already shown and the unlock that the hangar has yet to show.</summary>
    private static readonly string[] OffUntilEarned = [.. Purchases, "FSH", "CHS", "IJL"];

    /// <summary>The asks that may still come, the music, the sound and the free download.</summary>
    private static readonly string[] OnUntilChanged = ["asknotif", "askrate", "ISE", "IVE", "IFr"];

    /// <summary>
    /// Compared as one text with what was saved, so the order of the keys counts and a newly saved
    /// key has to be added here. The test replaces {coins} and {version} by hand; this string does
    /// not interpolate.
    /// </summary>
    private const string Defaults = """
        {"asknotif":"1", "askrate":"1", "TUTOR":"0", "CONGRAT":"0", "nextrate":"4", "destroyenemy":"0", "transportsoldier":"0",
         "buyallhelis":"0", "getallweapons":"0", "OWH":["1", "2"], "OWW":[], "MON":"{coins}", "LIV":"10", "FSH":"0", "AL":"2",
         "ISE":"1", "IVE":"1", "Ver":"{version}", "AHT":"1", "AWT":"0", "ADT":"0", "AWI":"0", "AWM":"0", "AWO":"0", "IJL":"0",
         "HIF":"0", "hcpf":"0", "HIR":"0", "fuel":"0", "HIC":"0", "HID":"0", "freesave":"0", "IFr":"1", "QTY":"1", "CDY":"1",
         "CHS":"0", "DTD":[], "LLP":"2"}
        """;

    /// <summary>
    /// No stored profile at all gives the 1000 starting coins. One that is there but lacks its
    /// members gives 0 coins and version 1.0, and a list in place of an object counts the same.
    /// </summary>
    [Theory]
    [InlineData(null, 1000, "")]
    [InlineData("{}", 0, "1.0")]
    [InlineData("[]", 0, "1.0")]
    public void A_profile_starts_with_nothing_earned_nothing_bought_and_every_sound_on(
        string? stored, int coins, string version)
    {
        MemoryStore store = stored is null ? new() : BareGame.StoreWith("saveData", stored);
        BareGame.Start(BareGame.Launch(store));
        User.Save();

        JsonObject saved = Saved(store);
        // Without a profile the dates stay at their minimum; with one that lacks them they become
        // the present. The exact comparison needs the game's clock to stand still since the load.
        DateTime due = stored is null ? DateTime.MinValue : Clock.Now;
        Figures.Expect(("the next refill is due", due, User.NextLifeDate),
            ("the next weapon unlocks", due, User.NextWeaponUnlocked));
        // The best time of a mission never won is about the largest float, so any real time beats
        // it.
        foreach ((string key, string never) in new[] { ("MT", "3.402823E+38"), ("MR", "0"), ("ACP", "False") })
        {
            Assert.Equal(GameSettings.LevelCount, saved[key]!.AsArray().Count);
            Assert.All(saved[key]!.AsArray(), entry => Assert.Equal(never, (string?)entry));
        }
        foreach (string key in new[] { "MT", "MR", "ACP", "TIW", "TIM" })
            saved.Remove(key);
        string expected = Defaults.Replace("{coins}", $"{coins}").Replace("{version}", version);
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), saved.ToJsonString());
    }

    /// <summary>A number other than 1 is a plain no; only what is no number at all takes the default.</summary>
    [Theory]
    [InlineData(null, "1")]
    [InlineData("\"2\"", "0")]
    [InlineData("\"-1\"", "0")]
    [InlineData("\"yes\"", "1")]
    [InlineData("\"\"", "1")]
    [InlineData("null", "1")]
    [InlineData("[\"1\"]", "1")]
    [InlineData("{\"a\":\"1\"}", "1")]
    public void A_flag_is_set_only_by_a_1_and_takes_its_default_when_it_holds_no_number(string? damage, string onFlagsRead)
    {
        // Every entry brings its own leading comma, because it follows "MON" in the text below;
        // without damage the flags are simply absent.
        string flags = damage is null
            ? ""
            : string.Concat(OffUntilEarned.Concat(OnUntilChanged).Select(key => $", \"{key}\":{damage}"));
        MemoryStore store = BareGame.StoreWith("saveData", $$"""{"MON":"5000"{{flags}}}""");

        BareGame.Start(BareGame.Launch(store));
        User.Save();

        JsonObject saved = Saved(store);
        Assert.False(User.IsPremium(), "The player would have had the store's purchases for nothing.");
        // Pairs of key and value let a failure name its flag. These flags cannot tell a plain no
        // from a default, as both are 0; the next line can, where "2" gives 0 and "yes" gives 1.
        Assert.Equal(OffUntilEarned.Select(key => $"{key} 0"), OffUntilEarned.Select(key => $"{key} {saved[key]}"));
        Assert.Equal(OnUntilChanged.Select(key => $"{key} {onFlagsRead}"), OnUntilChanged.Select(key => $"{key} {saved[key]}"));
        Assert.Equal(5000, User.coins);
    }

    [Theory]
    [MemberData(nameof(EachPurchase))]
    public void Any_single_purchase_makes_the_player_premium(string purchase)
    {
        BareGame.Start(BareGame.Launch(BareGame.StoreWith("saveData", $$"""{"{{purchase}}":"1"}""")));
        Assert.True(User.IsPremium(), $"A profile that had bought {purchase} was not premium.");
    }

    [Fact]
    public void Bare_numbers_and_flags_in_a_stored_profile_count_as_their_texts_even_with_a_leading_zero()
    {
        // The 5 stars fit one star for each bit set in "MR": none for 0, three for 7 and two for
        // 3.
        const string Profile = """{"MON":"5000", "LIV":0, "AL":07, "nextrate":9, "MR":[0, 07, 3], "ACP":[false, true]}""";
        BareGame.Start(BareGame.Launch(BareGame.StoreWith("saveData", Profile)));
        Figures.Expect(("coins in the profile", 5000, User.coins), ("fuel in the tank", 0, User.Lifes),
            ("mission reached", 7, User.ActLevel), ("wins before the rating ask", 9, User.nextRateAsk),
            ("stars collected", 5, User.CollectedStars));
        // Only the entry at index 1 is true, and the third, missing from the text, must read as
        // false.
        Assert.Equal("the second", Player.Named(User.allcheckpoints.Take(3), "the first", "the second", "the third"));
    }

    public static TheoryData<string> EachPurchase() => [.. Purchases];

    /// <summary>
    /// Call it after User.Save. The strict parser also fails the test if the saved text is not
    /// valid JSON.
    /// </summary>
    private static JsonObject Saved(MemoryStore store) => JsonNode.Parse((string)store.Values["saveData"])!.AsObject();
}
