/*
 * Checks what JsonCodec forgives and what it rejects, then what becomes of broken text in the
 * game's own storage. The small tests write decoded text out again or expect null. The last one
 * has CsCheck make up texts, which LoadEverything stores under each key before it loads the
 * profile and the counters.
 */
using CsCheck;

namespace Vellrun.Tests;

public sealed class JsonCodecTests
{
    /// <summary>
    /// In the second case stray and missing commas are forgiven, the later "a" wins and what
    /// follows the closing brace is ignored.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"1","b":["x",true,null,-1.5e2]}""", """{"a":"1", "b":["x", true, null, -150]}""")]
    [InlineData("""{,"a":1 "a":2,,} trailing""", """{"a":2}""")]
    [InlineData("[1 2 truefalse]", "[1, 2, true, false]")]
    [InlineData("""["\/ \\/ \q\u0041\n\"é"]""", """["/ / A\n\""]""")]
    public void Lenient_text_is_read_and_written_plainly(string text, string written) =>
        Assert.Equal(written, JsonCodec.JsonEncode(JsonCodec.JsonDecode(text)));

    /// <summary>
    /// Nothing is salvaged: the sound "c" in the second case is lost with the faulty "b".
    /// </summary>
    [Theory]
    [InlineData("""{"a":}""")]
    [InlineData("""{"a":{"b" 1}, "c":2}""")]
    [InlineData("""["open]""")]
    [InlineData("[1-2]")]
    [InlineData("""["\u00zz", 1]""")]
    [InlineData("[1, 2")]
    public void A_fault_anywhere_makes_the_whole_result_absent(string text) => Assert.Null(JsonCodec.JsonDecode(text));

    [Fact]
    public void A_text_that_begins_with_no_value_is_reported_with_its_beginning()
    {
        Assert.Null(JsonCodec.JsonDecode("tru"));
        Figures.Expect(("the last text was read", false, JsonCodec.LastDecodeSuccessful()),
            ("the place of the failure", 0, JsonCodec.GetLastErrorIndex()),
            ("the beginning reported", "tru", JsonCodec.GetLastErrorSnippet()));
    }

    [Fact]
    public void Escaped_surrogate_halves_give_their_character() => Assert.Equal("🚁", JsonCodec.JsonDecode("\"\\ud83d\\ude81\""));

    /// <summary>
    /// The 5 is an int, and numbers are written from floats, so it spoils the whole text from
    /// within the inner list.
    /// </summary>
    [Fact]
    public void An_unsupported_value_at_any_depth_gives_no_text() =>
        Assert.Null(JsonCodec.JsonEncode(new Dictionary<string, object?> { ["a"] = new List<object?> { "fine", 5 } }));

    [Fact]
    public void No_stored_text_breaks_the_profile_or_the_counters()
    {
        BareGame.Start();
        string[] pieces =
        [
            "{", "}", "[", "]", ":", ",", "\"", "\\", "\\u", "d8", "-", "1e99", "7", "true", "null", "é", "\ud800", "\"-1\"",
                "\"NaN\"",
            "\"MT\":[", "\"DTD\":[\"", "\"AL\":", "\"TIM\":", "\"OWH\":[", "\"UAS\":[", "\"MVA\":[", "\"99999999999999999999\"",
        ];
        Gen<string> scraps =
            Gen.Int[0, pieces.Length - 1].Array[0, 12].Select(picks => string.Concat(picks.Select(pick => pieces[pick])));

        // One thread only, because every sample goes through the same static settings and profile.
        Gen.OneOf(Gen.String, scraps, scraps.Select(text => $"{{{text}}}"), scraps.Select(text => $"{{{text}]}}"))
            .Sample(LoadEverything, iter: 3000, threads: 1);
        // Deep nesting could exhaust the stack of a recursive reader, and that ends the whole test
        // process, not just one test.
        LoadEverything(new string('[', 100_000));
        LoadEverything(string.Concat(Enumerable.Repeat("{\"a\":", 100_000)));

        static void LoadEverything(string text)
        {
            StoredSettings.RemoveAll();
            foreach (string key in new[] { "saveData", "AnalyticsData", "SessionQuitDate", "TotalSessionTimeOneDay" })
                StoredSettings.SetText(key, text);
            User.Load();
            UserAnalytics.InitAnalytics();
            // However damaged the text, the list must come out with one entry more than there are
            // missions.
            Assert.Equal(GameSettings.Missions!.Count + 1, User.MissionTimes.Count);
        }
    }
}
