/*
 * Holds JsonTokens to two promises against Newtonsoft's JsonTextReader. On strict JSON it must
 * give the same sequence of token types and values, which is checked by draining both readers over
 * the same text. On text that is not strict JSON, or that the Newtonsoft reader would interpret in
 * its own way, it must throw instead of returning something different.
 */
using Newtonsoft.Json;

namespace Brindlecut.Tests.Core;

public class JsonTokensTests
{
    /// <summary>
    /// Takes the reader as three delegates, so one loop can drain both classes. Type and value are
    /// fetched after each successful read because they describe the current token. Values stay
    /// boxed, so a long 1 and a double 1 count as different.
    /// </summary>
    private static List<(JsonToken, object?)> Tokens(Func<bool> zRead, Func<JsonToken> zToken, Func<object?> zValue)
    {
        var tokens = new List<(JsonToken, object?)>();
        while (zRead())
            tokens.Add((zToken(), zValue()));
        return tokens;
    }

    /// <summary>
    /// The rows sit at the edges of what is accepted: the smallest and largest long, the largest
    /// and smallest positive double, and 63 nested lists. Some strings only resemble dates, such as
    /// one of 18 digits, and must stay plain text.
    /// </summary>
    public static TheoryData<string> StrictTexts => new()
    {
        "{}",
        "[]",
        " \t\r\n{ \"a\" : [ 1 , -2 , 0 , -0 , 9223372036854775807 , -9223372036854775808 ] }\n",
        "[0.5, -1.25e-3, 1E5, 2e+2, 1.7976931348623157E308, 5e-324, -0.0, 0e0]",
        "[\"\", \"plain\", \"q\\\"uote\\\\back\\/slash\", \"\\b\\f\\n\\r\\t\", \"\\u00e9\\u00C9\", \"é 日本 عربي 😀\"]",
        "{\"nested\": {\"deeper\": [[{}], {\"x\": null}]}, \"t\": true, \"f\": false}",
        "[\"2020-01-01\", \"123456789012345678\", \"a/Date(0)/\", \"x2020-01-01T00:00:00\"]",
        "{\"\\u0041\": 1, \"name with \\\"quote\\\"\": 2}",
        "3",
        "\"root text\"",
        new string('[', 63) + new string(']', 63),
    };

    [Theory]
    [MemberData(nameof(StrictTexts))]
    public void A_strict_text_gives_the_tokens_and_values_the_Newtonsoft_reader_gives(string zText)
    {
        // Left on its default settings, under which the reader turns ISO date strings into dates.
        // This is why such strings belong among the refused texts and not the strict ones.
        using var newtonsoft = new JsonTextReader(new StringReader(zText));
        var ours = new JsonTokens(zText);

        Assert.Equal(Tokens(newtonsoft.Read, () => newtonsoft.TokenType, () => newtonsoft.Value), Tokens(ours.Read, () => ours.TokenType, () => ours.Value));
    }

    /// <summary>
    /// The first string names the case and the second is the text. Several rows are the nearest
    /// neighbours of strict ones: 9223372036854775808 is one past the largest long, the string of
    /// digits has 19 instead of 18, and the nesting is 64 instead of 63. An emoji is accepted raw
    /// but refused when escaped as a surrogate pair.
    /// </summary>
    public static TheoryData<string, string> RefusedTexts => new()
    {
        { "a comment", "{ /* hi */ }" },
        { "a line comment", "[1] // end" },
        { "single quotes", "{ 'a': 1 }" },
        { "a name without quotes", "{ a: 1 }" },
        { "a trailing comma in a list", "[1,]" },
        { "a trailing comma in an object", "{\"a\": 1,}" },
        { "two values without a comma", "[1 2]" },
        { "a missing colon", "{\"a\" 1}" },
        { "a missing value", "{\"a\":}" },
        { "a bracket that does not match", "[1}" },
        { "NaN", "[NaN]" },
        { "Infinity", "[-Infinity]" },
        { "a leading zero", "[010]" },
        { "hexadecimal", "[0x1F]" },
        { "a plus sign", "[+1]" },
        { "a bare decimal point", "[.5]" },
        { "a decimal point without digits after it", "[1.]" },
        { "an exponent without digits", "[1e]" },
        { "a whole number past a long", "[9223372036854775808]" },
        { "a number past a double", "[1e400]" },
        { "letters after a number", "[12abc]" },
        { "an unknown word", "[nul]" },
        { "a word run on", "[truex]" },
        { "an ISO date", "[\"2020-01-01T00:00:00\"]" },
        { "a date with an offset", "[\"2020-01-01T00:00:00.123+02:00\"]" },
        { "a Microsoft date", "[\"/Date(0)/\"]" },
        { "a long text beginning with a digit, as a date does", "[\"1234567890123456789\"]" },
        { "an escaped surrogate pair", "[\"\\ud83d\\ude00\"]" },
        { "an escaped half of a surrogate pair", "[\"\\ud800\"]" },
        { "a raw tab in a text", "[\"a\tb\"]" },
        { "a raw line feed in a text", "[\"a\nb\"]" },
        { "an unknown escape", "[\"\\x41\"]" },
        { "a short unicode escape", "[\"\\u12\"]" },
        { "a text not closed", "[\"abc" },
        { "a list not closed", "[1" },
        { "text after the root", "{} x" },
        { "a second root", "{} {}" },
        { "other white space", "[1,\u00a02]" },
        { "nesting to the reader's limit", new string('[', 64) + new string(']', 64) },
        { "empty", "" },
    };

    [Theory]
    [MemberData(nameof(RefusedTexts))]
    public void A_text_outside_strict_json_or_read_its_own_way_by_the_reader_is_refused(string zCase, string zText)
    {
        // Built outside Assert.Throws, so the constructor must accept the text and the failure has
        // to come from Read. Reading goes on in a loop because the fault may follow good tokens,
        // as in {} x. For empty text the first Read must throw and not return false.
        var tokens = new JsonTokens(zText);
        Assert.True(Assert.Throws<JsonReaderException>(() => { while (tokens.Read()) { } }) != null, zCase);
    }
}
