using Brindlecut.Engine.Serialization;

[assembly: JsonFieldOrder(typeof(Brindlecut.Engine.Tests.JsonFieldOrderTests.Table))]

namespace Brindlecut.Engine.Tests;

/// <summary>An assembly's written table of declared order decides the order fields are written in; a class it does not list keeps reflection's.</summary>
public class JsonFieldOrderTests
{
    public class Listed
    {
        public int b = 2;
        public int a = 1;
        public int c = 3;
    }

    public class ListedChild : Listed
    {
        public int z = 26;
        public int y = 25;
    }

    public class Unlisted
    {
        public int b = 2;
        public int a = 1;
    }

    /// <summary>Lists two classes in an order that is neither reflection's nor their names'; the third field of one is left out.</summary>
    public sealed class Table : IJsonFieldOrder
    {
        public string[]? DeclaredFields(Type zType) =>
            zType == typeof(Listed) ? ["c", "b"] : zType == typeof(ListedChild) ? ["y", "z"] : null;
    }

    [Fact]
    public void Fields_go_in_the_table_order_base_first_and_a_field_the_table_leaves_out_follows()
    {
        Assert.Equal("{\"c\":3,\"b\":2,\"a\":1}", JsonUtility.ToJson(new Listed()));
        Assert.Equal("{\"c\":3,\"b\":2,\"a\":1,\"y\":25,\"z\":26}", JsonUtility.ToJson(new ListedChild()));
        Assert.Equal("{\"b\":2,\"a\":1}", JsonUtility.ToJson(new Unlisted()));
        Assert.Equal(4, JsonUtility.FromJson<Listed>("{\"a\":4}").a);
    }
}
