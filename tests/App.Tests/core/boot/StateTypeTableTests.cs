using System.Text;

namespace Brindlecut.Tests.core.boot;

/// <summary>
/// The state file reader allows the types of a written table; it must be the set that a walk over the
/// state classes and their persisted fields finds, so a new state class is refused until it is added.
/// </summary>
public class StateTypeTableTests
{
    private const string TABLE_FILE = "src/App/core/boot/StateTypeTable.cs";

    [Fact]
    public void The_table_of_state_types_is_the_set_the_state_classes_reach()
    {
        string expected = Render(StateTypeBinder.WalkAllowList());
        string actual = File.ReadAllText(Path.Combine(Brindlecut.Tests.Core.WritableStateRoadTests.RepositoryRoot(), TABLE_FILE)).Replace("\r", "");
        Assert.True(expected == actual, TABLE_FILE + " is out of date; its text should be:\n" + expected);
    }

    private static string Render(Dictionary<string, Type> zTypes)
    {
        var text = new StringBuilder();
        text.Append("namespace Brindlecut.Core;\n\n");
        text.Append("/// <summary>Every type a state file may name, by the name it gives it; StateTypeTableTests holds it to the state classes and prints it anew when it is out of date.</summary>\n");
        text.Append("internal static class StateTypeTable\n{\n    public static readonly (Type Type, string Name)[] Types =\n    [\n");
        foreach (var (csharp, name) in zTypes.Select(e => (CSharpName(e.Value), e.Key)).OrderBy(e => e.Item1, StringComparer.Ordinal))
            text.Append("        (typeof(").Append(csharp).Append("), \"").Append(name).Append("\"),\n");
        text.Append("    ];\n}\n");
        return text.ToString();
    }

    internal static string CSharpName(Type zType)
    {
        if (!zType.IsGenericType)
            return "global::" + zType.FullName!.Replace('+', '.');
        string definition = zType.GetGenericTypeDefinition().FullName!;
        return "global::" + definition[..definition.IndexOf('`')].Replace('+', '.') + "<" + string.Join(", ", zType.GetGenericArguments().Select(CSharpName)) + ">";
    }
}
