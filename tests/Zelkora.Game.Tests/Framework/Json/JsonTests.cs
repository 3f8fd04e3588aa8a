/*
 * Pins down how the JSON helpers map objects, treat unfit text and convert between strings and
 * numbers, with the private Sample class as the target.
 */
namespace Zelkora.Game.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Maps_fields_of_any_visibility_and_leaves_computed_properties_out()
    {
        // The string "3" fills the int Level, and the unknown key is ignored. Doubled is computed
        // as 7 * 2 = 14, so the 99 has no effect.
        Sample sample = Json.Read<Sample>("""{"hidden":7,"open":"é+","Level":"3","unknown":1,"Doubled":99}""");

        Assert.Equal(14, sample.Doubled);
        Assert.Equal("""{"Level":3,"open":"é+","hidden":7}""", Json.Write(sample));
        Assert.Equal("""{"coin":5}""", Json.Write(new { coin = 5 }));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"hidden":{}}""")]
    [InlineData("""{"hidden":1,"hidden":2}""")]
    public void Unfit_text_gives_nothing_and_throws_nothing(string text)
    {
        Assert.Null(Json.TryRead<Sample>(text));
        Assert.Null(Json.Parse(text).Int("hidden"));
        Assert.Equal(0, JsonHelper.optLong(Json.Parse(text), "hidden"));
    }

    [Fact]
    public void A_numeric_string_is_a_long_but_not_an_integer()
    {
        var node = Json.Parse("""{"text":"123","number":123}""");

        Assert.Equal([123, 123], new[] { "text", "number" }.Select(key => JsonHelper.optLong(node, key)));
        // Int refuses the quoted number that optLong parses, so callers of the two get different
        // answers for the same text.
        Assert.Equal([null, 123], new[] { "text", "number" }.Select(key => node.Int(key)));
        Assert.Equal(["123", null], new[] { "text", "number" }.Select(key => JsonHelper.getJson<string>(node, key)));
    }

    private sealed class Sample
    {
        public string open = "";
        /// <summary>
        /// The default differs from the 7 in the test, so a private field left unread would show up
        /// as a Doubled of 2.
        /// </summary>
        private int hidden = 1;

        public int Level { get; set; }
        public int Doubled => hidden * 2;
    }
}
