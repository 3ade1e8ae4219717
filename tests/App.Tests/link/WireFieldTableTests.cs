using System.Reflection;
using System.Text;
using Brindlecut.Tests.core.boot;

namespace Brindlecut.Tests.Link;

/// <summary>
/// The wire messages are written field by field in the order their classes declare them, taken from a
/// written table rather than from metadata that code compiled ahead of time does not keep; the table
/// must be what the classes declare, so a new or changed message fails here until the table is written
/// anew (the message gives its text).
/// </summary>
public class WireFieldTableTests
{
    private const string TABLE_FILE = "src/App/link/protocol/WireFieldTable.cs";

    [Fact]
    public void The_table_gives_every_class_on_the_wire_its_fields_in_declaration_order()
    {
        string expected = Render(WrittenClasses());
        string actual = File.ReadAllText(Path.Combine(Brindlecut.Tests.Core.WritableStateRoadTests.RepositoryRoot(), TABLE_FILE)).Replace("\r", "");
        Assert.True(expected == actual, TABLE_FILE + " is out of date; its text should be:\n" + expected);
    }

    [Fact]
    public void A_message_is_written_in_the_order_of_the_table_whatever_order_reflection_gives()
    {
        // a base's field first, then the class's own in the order they are declared, which is not the order of their names
        Assert.Equal("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":4,\"SlotID\":2,\"UDPPortOffset\":1,\"DisplayName\":\"Pip\",\"NIMBLID\":\"n\"}",
            JsonUtility.ToJson(new AssignPlayerIDAndSlotMessage { PlayerID = 4, SlotID = 2, UDPPortOffset = 1, DisplayName = "Pip", NIMBLID = "n" }));
        Assert.Equal(["TypeString"], new WireFieldTable().DeclaredFields(typeof(JSONMessage))!);
        Assert.Null(new WireFieldTable().DeclaredFields(typeof(WireFieldTableTests)));
    }

    /// <summary>Every wire class, its bases, and the records its fields hold, down to the app's own types.</summary>
    private static List<Type> WrittenClasses()
    {
        var found = new HashSet<Type>();
        var waiting = new Queue<Type>(WireMessageTable.Classes.Values);
        while (waiting.Count > 0)
        {
            var type = waiting.Dequeue();
            if (type.Assembly != typeof(JSONMessage).Assembly || type.IsEnum || !found.Add(type))
                continue;
            if (type.BaseType is { } parent)
                waiting.Enqueue(parent);
            foreach (var field in Declared(type))
                waiting.Enqueue(Element(field.FieldType));
        }
        return found.OrderBy(StateTypeTableTests.CSharpName, StringComparer.Ordinal).ToList();
    }

    private static Type Element(Type zType) =>
        zType.IsArray ? Element(zType.GetElementType()!)
        : zType.IsGenericType && zType.GetGenericTypeDefinition() == typeof(List<>) ? Element(zType.GetGenericArguments()[0])
        : zType;

    // the order the class was written in, which the JIT's metadata tokens keep
    private static FieldInfo[] Declared(Type zType) =>
        zType.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken).ToArray();

    private static string Render(List<Type> zTypes)
    {
        var text = new StringBuilder();
        text.Append("[assembly: global::Brindlecut.Engine.Serialization.JsonFieldOrder(typeof(global::Brindlecut.Link.WireFieldTable))]\n\n");
        text.Append("namespace Brindlecut.Link;\n\n");
        text.Append("/// <summary>The public fields each class on the wire declares, in the order it declares them, which is the order they are written in; WireFieldTableTests holds it to the classes and prints it anew when it is out of date.</summary>\n");
        text.Append("internal sealed class WireFieldTable : global::Brindlecut.Engine.Serialization.IJsonFieldOrder\n{\n");
        text.Append("    public string[]? DeclaredFields(Type zType)\n    {\n");
        foreach (var type in zTypes)
        {
            var fields = Declared(type);
            text.Append("        if (zType == typeof(").Append(StateTypeTableTests.CSharpName(type)).Append("))\n");
            text.Append("            return [").Append(string.Join(", ", fields.Select(f => "\"" + f.Name + "\""))).Append("];\n");
        }
        text.Append("        return null;\n    }\n}\n");
        return text.ToString();
    }
}
