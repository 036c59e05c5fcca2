/*
 * Checks JsonCodec at its limits: failure reports, numbers that end the text and values it refuses
 * to write. JsonDecode leaves its verdict in shared state, so each test of a report decodes first
 * and asks afterwards.
 */
namespace Vellrun.Tests;

/// <summary>The ends of the codec's range: what it reports of a failure, a text that is one number, and what it will not write.</summary>
public sealed class JsonCodecEdgeTests
{
    /// <summary>
    /// A fault further in, as in "[1, 2", still counts as read. The snippet is cut to 16
    /// characters: "not a value, and".
    /// </summary>
    [Theory]
    [InlineData("tru", false, "tru")]
    [InlineData("not a value, and a long text after it", false, "not a value, and")]
    [InlineData("\"text\"", true, "")]
    [InlineData("{\"a\":}", true, "")]
    [InlineData("[1, 2", true, "")]
    public void Only_a_text_that_begins_with_no_value_is_reported_with_its_beginning(string text, bool succeeded, string snippet)
    {
        JsonCodec.JsonDecode(text);
        Figures.Expect(("the last text was read", succeeded, JsonCodec.LastDecodeSuccessful()),
            ("the beginning reported", snippet, JsonCodec.GetLastErrorSnippet()));
    }

    [Fact]
    public void No_text_decodes_to_nothing_and_leaves_the_last_failure_standing()
    {
        JsonCodec.JsonDecode("tru");
        Assert.Null(JsonCodec.JsonDecode(null));
        // The flag and the index still tell of "tru", while its snippet is gone.
        Figures.Expect(("the last text was read", false, JsonCodec.LastDecodeSuccessful()),
            ("the place of the failure", 0, JsonCodec.GetLastErrorIndex()),
            ("the beginning reported", "", JsonCodec.GetLastErrorSnippet()));
    }

    /// <summary>
    /// 16777217 is 2^24 + 1, the first whole number a float cannot hold, so it is read as 16777216.
    /// </summary>
    [Theory]
    [InlineData("7", 7f)]
    [InlineData(" -0.5e1", -5f)]
    [InlineData("[16777217]", 16777216f)]
    public void A_number_reaching_the_end_of_the_text_is_read_whole(string text, float number) =>
        Assert.Equal(number, JsonCodec.JsonDecode(text) is List<object?> list ? list.Single() : JsonCodec.JsonDecode(text));

    [Fact]
    public void Every_printable_character_is_written_and_read_back_and_nothing_else_is_written()
    {
        string printable = new([.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)]);
        // The three characters added lie outside the range from space to tilde and are dropped in
        // writing; a tab, below, survives as its escape.
        Assert.Equal(printable, JsonCodec.JsonDecode(JsonCodec.JsonEncode(printable + "\u001f\u007fé")));
        Assert.Equal("[\"x\", \"\\t\"]", JsonCodec.JsonEncode(new List<object?> { 'x', '\t' }));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_number_that_could_not_be_read_back_is_not_written(float number) =>
        Assert.Null(JsonCodec.JsonEncode(new Dictionary<string, object?> { ["time"] = number }));
}
