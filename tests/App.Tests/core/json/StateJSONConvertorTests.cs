/*
 * Checks the typed getters that pull single values, numbered runs of members and enumeration names
 * out of a parsed JSON dictionary. The getter tests name a getter as text: Parse turns the fixture
 * into a dictionary, Read calls the getter of that name, and the boxed result or the exception is
 * checked. The list and enumeration tests call StateJSONConvertor directly on texts of their own.
 * Failures are told apart by exception type: a value of the wrong type, a missing key and a name
 * that is no member each have their own.
 */
namespace Brindlecut.Tests.Core;

public class StateJSONConvertorTests
{
    /// <summary>
    /// The value of "big" is 2^32 + 1, so GetLong returns it whole while GetInt keeps the low 32
    /// bits and returns 1 without throwing.
    /// </summary>
    private const string Fixture = "{\"i\":2,\"f\":2.5,\"big\":4294967297,\"s\":\"text\",\"b\":true,\"n\":null,\"o\":{\"k\":1},\"l\":[1]}";

    [Theory]
    [InlineData("GetInt", "i", 2)]
    [InlineData("GetInt", "big", 1)]
    [InlineData("GetLong", "big", 4294967297L)]
    [InlineData("GetFloat", "i", 2f)]
    [InlineData("GetFloat", "f", 2.5f)]
    [InlineData("GetDouble", "i", 2.0)]
    [InlineData("GetDouble", "f", 2.5)]
    [InlineData("GetObject<bool>", "b", true)]
    [InlineData("GetObject<string>", "s", "text")]
    [InlineData("GetObject<string>", "n", null)]
    public void Getters_ReadTheirTypes(string getter, string key, object? expected)
    {
        Assert.Equal(expected, Read(getter, Parse(Fixture), key));
    }

    /// <summary>
    /// GetObject does not convert between number types: GetObject&lt;int&gt; refuses the 2 that
    /// GetInt reads from the same key. A null passes as a string but not as a bool or a number.
    /// </summary>
    [Theory]
    [InlineData("GetInt", "f")]
    [InlineData("GetInt", "s")]
    [InlineData("GetInt", "n")]
    [InlineData("GetLong", "f")]
    [InlineData("GetFloat", "s")]
    [InlineData("GetDouble", "n")]
    [InlineData("GetDouble", "b")]
    [InlineData("GetObject<string>", "i")]
    [InlineData("GetObject<int>", "i")]
    [InlineData("GetObject<bool>", "n")]
    [InlineData("GetObject<string>", "o")]
    public void Getters_RefuseAValueOfAnotherType(string getter, string key)
    {
        Assert.Throws<InvalidCastException>(() => Read(getter, Parse(Fixture), key));
    }

    [ExpectLogged("HAsh key not found")]
    [Theory]
    [InlineData("GetInt")]
    [InlineData("GetLong")]
    [InlineData("GetFloat")]
    [InlineData("GetDouble")]
    [InlineData("GetObject<string>")]
    public void Getters_LogAMissingKeyThenFail(string getter)
    {
        // The engine must be running before the getter is called, because the error is looked for
        // in its log. Exactly one entry is expected, written before the exception leaves the
        // getter.
        using var engine = GameEngine.Boot(new EngineOptions());
        Assert.Throws<KeyNotFoundException>(() => Read(getter, Parse(Fixture), "nope"));
        var entry = Assert.Single(engine.LogInstance.Entries);
        Assert.Equal((LogType.Error, "HAsh key not found: nope"), (entry.Type, entry.Message));
    }

    [Fact]
    public void GetList_TakesOnlyTheKeyFollowedByADecimalIndexInTextOrder()
    {
        // The accepted keys are Messages1, Messages0, Messages10 and Messages4, giving b, a, g and
        // null in that order: neither sorted by index nor checked for gaps. The near misses are a
        // sign, a trailing letter, a bare prefix, another case, a leading letter and U+0663, which
        // Unicode counts as a digit but which is not 0 to 9.
        var message = Parse(
            "{\"Messages1\":\"b\",\"Other\":\"x\",\"MessagesCount\":2,\"Messages0\":\"a\",\"xMessages2\":\"c\",\"Messages\":\"d\"," +
            "\"Messages-1\":\"e\",\"Messages1a\":\"f\",\"Messages10\":\"g\",\"Messages\\u0663\":\"h\",\"messages3\":\"i\",\"Messages4\":null}");

        Assert.Equal(["b", "a", "g", null], StateJSONConvertor.GetList<string>(message, "Messages"));
        Assert.Throws<InvalidCastException>(() => StateJSONConvertor.GetList<long>(message, "Messages"));
    }

    [Fact]
    public void GetList_WithAReaderTakesEachMemberAsAnObject()
    {
        var message = Parse("{\"P0\":{\"n\":1},\"PCount\":{\"n\":9},\"P1\":{\"n\":2}}");
        Assert.Equal([1, 2], StateJSONConvertor.GetList(message, "P", p => StateJSONConvertor.GetInt(p, "n")));
        Assert.Throws<InvalidCastException>(() => StateJSONConvertor.GetList(Parse("{\"P0\":[1]}"), "P", p => p.Count));
    }

    [Theory]
    [InlineData("\"TWO\"", true)]
    [InlineData("\"THREE\"", true)]
    [InlineData("\"two\"", false)]
    [InlineData("\"1\"", false)]
    [InlineData("\"7\"", false)]
    [InlineData("\"ONE,TWO\"", false)]
    [InlineData("\" ONE\"", false)]
    [InlineData("\"FOUR\"", false)]
    [InlineData("\"\"", false)]
    [InlineData("null", false)]
    public void GetEnum_AcceptsOnlyTheExactNameOfAMember(string value, bool accepted)
    {
        // The value is pasted in as raw JSON, which is why the cases carry their own quotes and
        // why null can be a case. A null is an ArgumentException here, whereas a number is an
        // InvalidCastException.
        var message = Parse("{\"e\":" + value + "}");
        if (accepted)
            Assert.Equal(Enum.Parse<eEnum>((string)message["e"]!), StateJSONConvertor.GetEnum<eEnum>(message, "e"));
        else
            Assert.Throws<ArgumentException>(() => StateJSONConvertor.GetEnum<eEnum>(message, "e"));
    }

    [Fact]
    public void GetEnum_OfANumberIsAnInvalidCast()
    {
        Assert.Throws<InvalidCastException>(() => StateJSONConvertor.GetEnum<eEnum>(Parse("{\"e\":1}"), "e"));
    }

    private static Dictionary<string, object?> Parse(string json) => (Dictionary<string, object?>)JSONConvertor.DeserialiseString(json)!;

    private static object? Read(string getter, Dictionary<string, object?> message, string key) => getter switch
    {
        "GetInt" => StateJSONConvertor.GetInt(message, key),
        "GetLong" => StateJSONConvertor.GetLong(message, key),
        "GetFloat" => StateJSONConvertor.GetFloat(message, key),
        "GetDouble" => StateJSONConvertor.GetDouble(message, key),
        "GetObject<bool>" => StateJSONConvertor.GetObject<bool>(message, key),
        "GetObject<int>" => StateJSONConvertor.GetObject<int>(message, key),
        "GetObject<string>" => StateJSONConvertor.GetObject<string>(message, key),
        _ => throw new ArgumentOutOfRangeException(nameof(getter)),
    };
}
