/*
 * Tests JsonUtility in both directions through small message classes. Writing is pinned to exact
 * text, with the base class's public fields ahead of the derived ones, and must raise for values
 * and cycles it cannot write. Reading overwrites the fields the text names and leaves the others
 * at their initialisers, so the assertions compare against those initial values. Text that does
 * not fit must raise a JsonException.
 */
using Brindlecut.Engine.Serialization;
using Newtonsoft.Json;

namespace Brindlecut.Engine.Tests;

public class JsonUtilityTests
{
    /// <summary>
    /// B is 5 although it stands second, so the expected "kind":5 shows that the value is written,
    /// not the position or the name.
    /// </summary>
    public enum eKind
    {
        A = 0,
        B = 5,
    }

    public class Inner
    {
        public long x = 7;
    }

    public class BaseMessage
    {
        public string TypeString = "Reply";
        public int id;
    }

    public class Reply : BaseMessage
    {
        public eKind kind = eKind.B;
        public float ratio = 0.1f;
        public double big = 1e21;
        public bool ok = true;
        public string? note;
        public Inner? inner = new();
        public int[] numbers = [1, 2];
        public List<Inner> items = [new()];
        /// <summary>
        /// Reading "hidden":1 must leave this at 5; the test sees it through Hidden, as the field
        /// itself is out of its reach.
        /// </summary>
        private int hidden = 5;

        public int Property { get; set; } = 9;

        public int Hidden => hidden;
    }

    public class Node
    {
        public Node? next;
    }

    [Fact]
    public void ToJson_WritesPublicFieldsBaseFirstCompactWithEnumNumbers()
    {
        Assert.Equal(
            "{\"TypeString\":\"Reply\",\"id\":0,\"kind\":5,\"ratio\":0.1,\"big\":1E+21,\"ok\":true,\"note\":null," +
            "\"inner\":{\"x\":7},\"numbers\":[1,2],\"items\":[{\"x\":7}]}",
            JsonUtility.ToJson(new Reply()));
        Assert.Equal("{\"TypeString\":\"a\\\"b\\n\",\"id\":-3}", JsonUtility.ToJson(new BaseMessage { TypeString = "a\"b\n", id = -3 }));
    }

    public static TheoryData<object> Unwritable => new()
    {
        new Reply { ratio = float.NaN },
        new Reply { big = double.PositiveInfinity },
        new Dictionary<string, int>(),
        new Holder<Dictionary<string, int>> { value = new() },
        42,
        "text",
        new[] { 1 },
    };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void ToJson_RaisesForWhatJsonCannotHold(object value)
    {
        // Two exception types are accepted and Assert.Throws takes one exact type, so the
        // exception is recorded first. If nothing is thrown, ex is null and the assertion fails.
        var ex = Record.Exception(() => JsonUtility.ToJson(value));
        Assert.True(ex is JsonSerializationException or ArgumentException, ex?.ToString());
    }

    [Fact]
    public void ToJson_StopsAtTheDepthBoundOnACycle()
    {
        var node = new Node();
        node.next = node;
        Assert.Throws<JsonSerializationException>(() => JsonUtility.ToJson(node));
    }

    [Fact]
    public void FromJson_FillsFieldsByExactNameAndKeepsDefaultsOtherwise()
    {
        // Arrays replace the initial contents instead of adding to them: numbers ends empty, not
        // [1,2]. In items, {} makes an Inner that keeps its default 7, and {"x":3} gives 3. Names
        // without a public field are skipped, whatever value they hold.
        var reply = JsonUtility.FromJson<Reply>(
            "{\"id\":12,\"Kind\":0,\"kind\":0,\"ratio\":2,\"note\":\"n\",\"inner\":{\"x\":-4,\"y\":1},\"numbers\":[],\"items\":[{},{\"x\":3}]," +
            "\"hidden\":1,\"Property\":1,\"extra\":[1,{\"a\":null}]}");

        Assert.Equal("Reply", reply.TypeString);
        Assert.Equal(12, reply.id);
        Assert.Equal(eKind.A, reply.kind);
        Assert.Equal(2f, reply.ratio);
        Assert.True(reply.ok);
        Assert.Equal("n", reply.note);
        Assert.Equal(-4, reply.inner!.x);
        Assert.Empty(reply.numbers);
        Assert.Equal([7L, 3L], reply.items.Select(i => i.x));
        Assert.Equal(5, reply.Hidden);
        Assert.Equal(9, reply.Property);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"id\":1")]
    [InlineData("{\"id\":1} {}")]
    [InlineData("[1,2]")]
    [InlineData("{\"id\":\"12\"}")]
    [InlineData("{\"id\":1.5}")]
    [InlineData("{\"id\":99999999999}")]
    [InlineData("{\"ok\":1}")]
    [InlineData("{\"inner\":[]}")]
    [InlineData("{\"numbers\":[1,\"a\"]}")]
    public void FromJson_RaisesForTextThatIsNotAFittingObject(string json)
    {
        Assert.ThrowsAny<JsonException>(() => JsonUtility.FromJson<Reply>(json));
    }

    [Fact]
    public void FromJson_RaisesBeyondTheDepthBound()
    {
        // Both texts are balanced, so only depth can make the first one fail: 200 levels must
        // raise and 10 must pass.
        var deep = string.Concat(Enumerable.Repeat("{\"next\":", 200)) + "null" + new string('}', 200);
        Assert.ThrowsAny<JsonException>(() => JsonUtility.FromJson<Node>(deep));
        var fine = string.Concat(Enumerable.Repeat("{\"next\":", 10)) + "null" + new string('}', 10);
        Assert.NotNull(JsonUtility.FromJson<Node>(fine).next);
    }

    public class Holder<T>
    {
        public T? value;
    }
}
