/*
 * Checks how forgiving Json is: one value can be read as text, number or flag without throwing,
 * and missing keys can be followed to any depth. Only misuse of a present value and malformed text
 * throw.
 */
using System.Text.Json;

namespace Vellmar.Engine.Tests;

public class JsonTests
{
    [Theory]
    [InlineData("""{ }""", false, "", 0, false)]
    [InlineData("""{ "a": null }""", false, "null", 0, false)]
    [InlineData("""{ "a": -2.9 }""", true, "-2.9", -2, true)]
    [InlineData("""{ "a": "12.5" }""", true, "12.5", 12, false)]
    [InlineData("""{ "a": "twelve" }""", true, "twelve", 0, false)]
    [InlineData("""{ "a": true }""", true, "true", 0, true)]
    [InlineData("""{ "A": 1 }""", false, "", 0, false)]
    public void A_value_reads_as_any_kind(string json, bool isPresent, string text, int number, bool flag)
    {
        // Numbers are cut towards zero, so -2.9 reads as -2. A null is absent yet has the text
        // "null", and keys are matched by case.
        var value = Json.Parse(json)["a"];
        Assert.Equal((isPresent, text, number, flag), (value.IsPresent, value.Text, value.Int, value.Bool));
        Assert.Empty(value.Items);
    }

    [Fact]
    public void What_is_missing_can_be_walked_into_but_a_text_cannot()
    {
        var root = Json.Parse("""{ "text": "x", "list": [] }""");
        Assert.False(root["group"]["key"][0]["deeper"].IsPresent);
        Assert.False(root["list"][0].IsPresent);
        Assert.Throws<JsonException>(() => root["text"]["key"]);
        Assert.Throws<JsonException>(() => root.RequireArray());
        // ThrowsAny is needed because the parser throws a subclass of JsonException, which Throws
        // would reject.
        Assert.ThrowsAny<JsonException>(() => Json.Parse("""[{ "cut": """));
    }
}
