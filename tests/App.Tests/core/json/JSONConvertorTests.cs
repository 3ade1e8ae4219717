/*
 * Pins what JSONConvertor writes and reads: an object's fields go out as compact JSON, and text
 * comes back as dictionaries, lists, longs, doubles, strings, booleans or null. The tests that
 * check logging boot a GameEngine first, because a failure must show up twice, as an exception and
 * as a single entry in that engine's log. The remaining tests look only at the result or the
 * exception and run without an engine.
 */
using Newtonsoft.Json;

namespace Brindlecut.Tests.Core;

public class JSONConvertorTests
{
    /// <summary>
    /// The initial values are what the expected text spells out: THREE is written as the number 2,
    /// not as its name, and the fields appear in the order they are declared here.
    /// </summary>
    public class PlayerMessage
    {
        public string TypeString = "PlayerMessage";
        public eEnum choice = eEnum.THREE;
        public float score = 1.25f;
    }

    [Fact]
    public void SerialiseObject_WritesTheFieldsCompactly()
    {
        Assert.Equal("{\"TypeString\":\"PlayerMessage\",\"choice\":2,\"score\":1.25}", JSONConvertor.SerialiseObject(new PlayerMessage()));
    }

    [Fact]
    public void SerialiseObject_LogsAndRaisesAFailure()
    {
        // Must be booted before the failing call, since the entry is read from this engine's log.
        // Assert.Single also means that booting itself may log nothing.
        using var engine = GameEngine.Boot(new EngineOptions());
        Assert.Throws<JsonSerializationException>(() => JSONConvertor.SerialiseObject(new PlayerMessage { score = float.NaN }));
        var entry = Assert.Single(engine.LogInstance.Entries);
        Assert.Equal(LogType.Log, entry.Type);
        Assert.StartsWith("Error Serializing Object: ", entry.Message);
    }

    [Fact]
    public void DeserialiseString_BuildsOrderedDictionariesListsLongsAndDoubles()
    {
        var parsed = JSONConvertor.DeserialiseString(
            " {\"b\":1,\"a\":[1.5,\"x\",true,false,null,{\"n\":-2}],\"big\":12345678901234567890,\"exp\":1e5,\"frac\":2.0,\"dfrac\":-1.5E2," +
            "\"s\":\"\\u00e9\\n\\\"\\/\",\"b\":3} ");

        var root = Assert.IsType<Dictionary<string, object?>>(parsed);
        // The key b occurs first and last in the text, and it keeps its first place in the order
        // while taking its last value, 3.
        Assert.Equal(["b", "a", "big", "exp", "frac", "dfrac", "s"], root.Keys);
        Assert.Equal(3L, root["b"]);
        var list = Assert.IsType<List<object?>>(root["a"]);
        // The sixth element is a nested object, so it is left out here and unpacked on its own
        // below.
        Assert.Equal([1.5, "x", true, false, null], list.Take(5));
        Assert.Equal(-2L, Assert.IsType<Dictionary<string, object?>>(list[5])["n"]);
        // Without a decimal point a number must read as a long, else it is 0.
        Assert.Equal(0L, root["big"]);
        // An exponent alone does not make a double: 1e5 has no decimal point, so it gives 0 and
        // not 100000.
        Assert.Equal(0L, root["exp"]);
        Assert.Equal(2.0, Assert.IsType<double>(root["frac"]));
        // With a decimal point the exponent is applied: -1.5E2 is -1.5 times 100.
        Assert.Equal(-150.0, root["dfrac"]);
        Assert.Equal("\u00e9\n\"/", root["s"]);
    }

    [Theory]
    [InlineData("5", 5L)]
    [InlineData("\"x\"", "x")]
    [InlineData(" null ", null)]
    [InlineData("-0", 0L)]
    public void DeserialiseString_TakesAScalarRoot(string json, object? expected)
    {
        Assert.Equal(expected, JSONConvertor.DeserialiseString(json));
    }

    [Fact]
    public void DeserialiseString_OfNoTextIsNone()
    {
        Assert.Null(JSONConvertor.DeserialiseString(null));
    }

    /// <summary>
    /// Empty and blank text must raise, unlike null, which gives null. The last rows hold a
    /// complete root followed by something more, down to a single NUL character, so reading may not
    /// stop at the end of the first value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{")]
    [InlineData("{\"a\":1")]
    [InlineData("{\"a\":")]
    [InlineData("[1,2")]
    [InlineData("\"abc")]
    [InlineData("\"abc\\")]
    [InlineData("{\"a\":1,}")]
    [InlineData("[1,]")]
    [InlineData("[1 2]")]
    [InlineData("{\"a\" 1}")]
    [InlineData("{'a':1}")]
    [InlineData("{a:1}")]
    [InlineData("tru")]
    [InlineData("nul")]
    [InlineData("01")]
    [InlineData("1.")]
    [InlineData(".5")]
    [InlineData("-")]
    [InlineData("1e")]
    [InlineData("+1")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("\"a\\x\"")]
    [InlineData("\"\\u12\"")]
    [InlineData("\"\\u12G4\"")]
    [InlineData("\"a\tb\"")]
    [InlineData("// note\n{}")]
    [InlineData("{\"a\":1}}")]
    [InlineData("{\"a\":1} x")]
    [InlineData("[1] [2]")]
    [InlineData("1 2")]
    [InlineData("{}\u0000")]
    public void DeserialiseString_LogsAndRaisesOnMalformedTruncatedOrTrailingText(string json)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        Assert.Throws<FormatException>(() => JSONConvertor.DeserialiseString(json));
        var entry = Assert.Single(engine.LogInstance.Entries);
        Assert.Equal(LogType.Log, entry.Type);
        Assert.StartsWith("Error Deserializing Object: ", entry.Message);
    }

    /// <summary>
    /// 64 levels are the most accepted and 65 the first refused. A million levels must also end in
    /// a FormatException; unbounded recursion would overflow the stack and take the test process
    /// down.
    /// </summary>
    [Theory]
    [InlineData(64, true)]
    [InlineData(65, false)]
    [InlineData(1_000_000, false)]
    public void DeserialiseString_BoundsTheNesting(int depth, bool accepted)
    {
        // For a depth of 2 the texts are [[]] and {"a":{"a":0}}, so lists and objects are held to
        // the same limit and the innermost 0 does not count as a level.
        var arrays = new string('[', depth) + new string(']', depth);
        var objects = string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "0" + new string('}', depth);
        foreach (var json in new[] { arrays, objects })
        {
            if (accepted)
                Assert.NotNull(JSONConvertor.DeserialiseString(json));
            else
                Assert.Throws<FormatException>(() => JSONConvertor.DeserialiseString(json));
        }
    }
}
